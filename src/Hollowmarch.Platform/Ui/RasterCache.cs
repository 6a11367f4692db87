using System.Collections.Concurrent;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Images that were drawn once to be copied many times, kept within a budget of memory. What the present scene has shown
/// or may show is kept beyond the budget, up to <paramref name="sceneBudget"/>, so that going back to a screen of the
/// same scene never waits. Images that the scene may show next are made ahead, on a thread of the pool, but only while
/// they fit in that budget together with what is kept: what the frames draw may take the budget's room, foresight never.
/// </summary>
internal sealed class RasterCache<TKey>(long budget, long sceneBudget = 0) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly Dictionary<TKey, Ahead> ahead = [];
    private readonly HashSet<TKey> foreseen = [];
    private readonly ConcurrentQueue<Lazy<Raster?>> queue = [];
    private long frame;
    private long scene;
    private long bytes;
    private long reserved;
    private int draining;
    private volatile bool closed;

    /// <summary>The image for that key, which is good until the end of the frame, or null if none can be made.</summary>
    public Raster? Get<TSource>(TKey key, TSource source, Func<TKey, TSource, Raster?> make)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            // One that is being made ahead is waited for; one that is only queued is made here and now.
            var early = ahead.Remove(key, out var queued) ? TakeIn(queued) : null;
            if ((early ?? make(key, source)) is not { } made)
                return null;
            entry = Add(key, made);
            (entry.LastFrame, entry.LastScene) = (frame, scene);

            // A frame that makes many large images gives back those of the frames before as it goes.
            if (bytes > Math.Max(budget, sceneBudget))
                Trim();
        }

        (entry.LastFrame, entry.LastScene) = (frame, scene);
        return entry.Image;
    }

    /// <summary>
    /// Has the image made away from the frame, unless it is kept or on its way, and keeps it as one that the present scene may
    /// show. Each is made ahead at most once a scene, so that a scene that may show more than the budget holds never
    /// keeps on making the same images. One that does not fit in the scene's budget, even once the images of other scenes
    /// have made room, is left to the frame that shows it.
    /// </summary>
    /// <param name="size">How many bytes the image will take, or more.</param>
    /// <returns>Whether the image is kept, on its way, or was made ahead in this scene already.</returns>
    public bool Foresee(TKey key, long size, Func<Raster?> make)
    {
        if (entries.TryGetValue(key, out var entry))
            (entry.LastFrame, entry.LastScene) = (Math.Max(entry.LastFrame, frame - 1), scene);
        else if (ahead.ContainsKey(key) || foreseen.Contains(key))
            return true;
        else if (closed || !MakeRoom(size))
            return false;
        else
        {
            foreseen.Add(key);
            reserved += size;
            var early = ahead[key] = new Ahead(new Lazy<Raster?>(make), size);
            Queue(early.Image);
        }

        return true;
    }

    /// <summary>The bytes of what is kept and of what is being made ahead, which foresight keeps within the scene's budget.</summary>
    internal long Held => bytes + reserved;

    /// <summary>From now on, what the scene before showed may be dropped.</summary>
    public void BeginScene()
    {
        scene++;
        foreseen.Clear();
    }

    /// <summary>
    /// Keeps what was made ahead, then drops the images that have gone unused longest: first those of other scenes, and
    /// never one of this frame.
    /// </summary>
    public void EndFrame()
    {
        foreach (var (key, early) in ahead.Where(each => each.Value.Image.IsValueCreated).ToList())
        {
            ahead.Remove(key);
            if (TakeIn(early) is not { } made)
                continue;
            var entry = Add(key, made);
            (entry.LastFrame, entry.LastScene) = (frame, scene);
        }

        Trim();
        frame++;
    }

    public void Dispose()
    {
        closed = true;
        SpinWait.SpinUntil(() => Volatile.Read(ref draining) == 0);
        foreach (var early in ahead.Values.Where(early => early.Image.IsValueCreated))
            early.Image.Value?.Dispose();
        ahead.Clear();
        reserved = 0;
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    private void Queue(Lazy<Raster?> early)
    {
        queue.Enqueue(early);
        if (Interlocked.Exchange(ref draining, 1) == 0)
            ThreadPool.QueueUserWorkItem(_ => Drain());
    }

    /// <summary>Makes what is queued, one at a time, and gives the thread back when the queue is empty.</summary>
    private void Drain()
    {
        do
        {
            while (!closed && queue.TryDequeue(out var early))
                _ = early.Value;
            Volatile.Write(ref draining, 0);
        }
        while (!closed && !queue.IsEmpty && Interlocked.Exchange(ref draining, 1) == 0);
    }

    private void Trim()
    {
        if (bytes > budget)
            DropUnused(budget, entry => entry.LastScene < scene && entry.LastFrame < frame);
        if (bytes > Math.Max(budget, sceneBudget))
            DropUnused(Math.Max(budget, sceneBudget), entry => entry.LastFrame < frame);
    }

    /// <summary>Whether that many more bytes fit in the scene's budget, once the images of other scenes have made room.</summary>
    private bool MakeRoom(long size)
    {
        long limit = Math.Max(budget, sceneBudget);
        if (Held + size > limit)
            DropUnused(limit - reserved - size, entry => entry.LastScene < scene && entry.LastFrame < frame, spare: false);
        return Held + size <= limit;
    }

    private Raster? TakeIn(Ahead early)
    {
        reserved -= early.Size;
        return early.Image.Value;
    }

    private void DropUnused(long limit, Func<Entry, bool> mayGo, bool spare = true)
    {
        // Making more room than is needed spares the next frames this sort.
        long goal = spare ? limit * 7 / 8 : limit;
        foreach (var (key, entry) in entries.Where(each => mayGo(each.Value)).OrderBy(each => each.Value.LastFrame).ToList())
        {
            if (bytes <= goal)
                break;
            bytes -= entry.Image.Bytes;
            entry.Image.Dispose();
            entries.Remove(key);
        }
    }

    private Entry Add(TKey key, Raster image)
    {
        var entry = entries[key] = new Entry(image);
        bytes += image.Bytes;
        return entry;
    }

    private sealed record Ahead(Lazy<Raster?> Image, long Size);

    private sealed class Entry(Raster image)
    {
        public Raster Image { get; } = image;

        public long LastFrame { get; set; }

        public long LastScene { get; set; }
    }
}
