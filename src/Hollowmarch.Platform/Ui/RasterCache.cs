namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Images that were drawn once to be copied many times, kept within a budget of memory. What the present scene has shown
/// or may show is kept beyond the budget, up to <paramref name="sceneBudget"/>, so that going back to a screen of the
/// same scene never waits.
/// </summary>
internal sealed class RasterCache<TKey>(long budget, long sceneBudget = 0) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private long scene;
    private long bytes;

    /// <summary>The image for that key, which is good until the end of the frame.</summary>
    public Raster Get<TSource>(TKey key, TSource source, Func<TKey, TSource, Raster> make)
    {
        if (!entries.TryGetValue(key, out var entry))
            entry = Add(key, make(key, source));
        entry.LastFrame = frame;
        entry.LastScene = scene;
        return entry.Image;
    }

    public bool Has(TKey key) => entries.ContainsKey(key);

    /// <summary>Keeps an image made ahead of need, as one that the present scene may show.</summary>
    public void Keep(TKey key, Raster image)
    {
        if (entries.ContainsKey(key))
        {
            image.Dispose();
            return;
        }

        var entry = Add(key, image);
        (entry.LastFrame, entry.LastScene) = (frame, scene);
    }

    /// <summary>Marks an image that is kept as one that the present scene may show.</summary>
    public void Touch(TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
            (entry.LastFrame, entry.LastScene) = (Math.Max(entry.LastFrame, frame - 1), scene);
    }

    /// <summary>From now on, what the scene before showed may be dropped.</summary>
    public void BeginScene() => scene++;

    /// <summary>Drops the images that have gone unused longest: first those of other scenes, and never one of this frame.</summary>
    public void EndFrame()
    {
        if (bytes > budget)
            DropUnused(budget, entry => entry.LastScene < scene);
        if (bytes > Math.Max(budget, sceneBudget))
            DropUnused(Math.Max(budget, sceneBudget), entry => entry.LastFrame < frame);
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    private void DropUnused(long limit, Func<Entry, bool> mayGo)
    {
        // Making more room than is needed spares the next frames this sort.
        foreach (var (key, entry) in entries.Where(each => mayGo(each.Value)).OrderBy(each => each.Value.LastFrame).ToList())
        {
            if (bytes <= limit * 7 / 8)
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

    private sealed class Entry(Raster image)
    {
        public Raster Image { get; } = image;

        public long LastFrame { get; set; }

        public long LastScene { get; set; }
    }
}
