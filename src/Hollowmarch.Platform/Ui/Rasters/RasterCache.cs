namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Images that were drawn once to be copied many times, kept within a budget of memory. What the present scene has shown
/// or may show is kept beyond the budget, up to <paramref name="sceneBudget"/>, so that going back to a screen of the
/// same scene never waits. Images that the scene may show next are made ahead, on the work queue, but only while
/// they fit in that budget together with what is kept: what the frames draw may take the budget's room, foresight never.
/// </summary>
/// <param name="work">
/// Where images are made ahead, or null for a cache that only keeps what the frames draw. Its owner closes it before this
/// cache is disposed.
/// </param>
/// <param name="failed">Told of an image that could not be made ahead; it is then made, or found missing, when it is drawn.</param>
internal sealed class RasterCache<TKey>(WorkQueue? work, long budget, long sceneBudget = 0, Action<Exception>? failed = null)
    : IDisposable where TKey : notnull
{
    /// <summary>
    /// The longest that a frame waits for an image that is being made ahead, before it makes one of its own: longer than
    /// the largest sprite takes to read and draw the first time, so that this only happens when a file holds the queue up.
    /// </summary>
    private static readonly TimeSpan FrameWait = TimeSpan.FromMilliseconds(500);

    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly Dictionary<TKey, Ahead> ahead = [];
    private readonly HashSet<TKey> foreseen = [];
    private readonly Action<Exception> failed = failed ?? (_ => { });
    private long frame;
    private long scene;
    private long bytes;
    private long reserved;
    private bool closed;

    /// <summary>The image for that key, which is good until the end of the frame, or null if none can be made.</summary>
    public Raster? Get<TSource>(TKey key, TSource source, Func<TKey, TSource, Raster?> make)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            // One that is being made ahead is waited for, a little; one that is only queued is made here and now.
            Raster? early = null;
            bool madeHere = true;
            if (!(ahead.Remove(key, out var queued) && TakeIn(queued, FrameWait, out early, out madeHere)))
                (early, madeHere) = (make(key, source), true);
            if (early is not { } made)
                return null;
            if (madeHere)
                MadeInFrames += made.Bytes;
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
        else if (closed || work is null || !MakeRoom(size))
            return false;
        else
        {
            var early = new Ahead(make, size);
            if (!work.TryAdd(early.MakeAhead, failed))
                return false;
            foreseen.Add(key);
            reserved += size;
            ahead[key] = early;
        }

        return true;
    }

    /// <summary>The bytes of the images that frames made themselves, having found them neither kept nor made ahead. For tests.</summary>
    internal long MadeInFrames { get; private set; }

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
        foreach (var (key, early) in ahead.Where(each => each.Value.IsDone).ToList())
        {
            ahead.Remove(key);
            if (!TakeIn(early, TimeSpan.Zero, out var image, out _) || image is not { } made)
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
        foreach (var early in ahead.Values)
            early.Abandon();
        ahead.Clear();
        reserved = 0;
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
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

    private bool TakeIn(Ahead early, TimeSpan wait, out Raster? image, out bool madeHere)
    {
        reserved -= early.Size;
        return early.TryTake(wait, out image, out madeHere);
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

    /// <summary>
    /// An image on its way. Whoever comes first makes it: the queue, or the frame that needs it before the queue got to it.
    /// A frame never waits long for the queue, which may be held up by a slow file: it makes its own, and what the queue
    /// then makes is let go.
    /// </summary>
    private sealed class Ahead(Func<Raster?> make, long size)
    {
        private const int Queued = 0, Making = 1, Taken = 2;
        private readonly TaskCompletionSource<Raster?> made = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int state;

        public long Size => size;

        public bool IsDone => made.Task.IsCompleted;

        public void MakeAhead()
        {
            if (Interlocked.CompareExchange(ref state, Making, Queued) != Queued)
                return;
            try
            {
                made.SetResult(make());
            }
            catch
            {
                made.SetResult(null);
                throw;
            }
        }

        /// <summary>
        /// The image: made here if the queue has not begun it, or made by the queue within that wait. Otherwise the caller
        /// makes its own.
        /// </summary>
        /// <param name="madeHere">Whether the image was made here, the queue not having begun it.</param>
        public bool TryTake(TimeSpan wait, out Raster? image, out bool madeHere)
        {
            image = null;
            madeHere = Interlocked.CompareExchange(ref state, Taken, Queued) == Queued;
            if (madeHere)
            {
                image = make();
                return true;
            }

            if (made.Task.Wait(wait))
            {
                image = made.Task.Result;
                return true;
            }

            Abandon();
            return false;
        }

        /// <summary>Lets go of the image whenever it is made, since nothing will take it.</summary>
        public void Abandon()
        {
            if (Interlocked.Exchange(ref state, Taken) == Making)
                made.Task.ContinueWith(task => task.Result?.Dispose(), TaskScheduler.Default);
        }
    }

    private sealed class Entry(Raster image)
    {
        public Raster Image { get; } = image;

        public long LastFrame { get; set; }

        public long LastScene { get; set; }
    }
}
