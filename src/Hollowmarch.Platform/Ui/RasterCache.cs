namespace Hollowmarch.Platform.Ui;

/// <summary>Images that were drawn once to be copied many times, kept within a budget of memory.</summary>
internal sealed class RasterCache<TKey>(long budget) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private long bytes;

    /// <summary>The image for that key, which is good until the end of the frame.</summary>
    public Raster Get<TSource>(TKey key, TSource source, Func<TKey, TSource, Raster> make)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(make(key, source));
            bytes += entry.Image.Bytes;
        }

        entry.LastFrame = frame;
        return entry.Image;
    }

    /// <summary>Drops the images that have gone unused longest, but none that this frame drew.</summary>
    public void EndFrame()
    {
        if (bytes > budget)
        {
            // Making more room than is needed spares the next frames this sort.
            foreach (var (key, entry) in entries.Where(each => each.Value.LastFrame < frame).OrderBy(each => each.Value.LastFrame).ToList())
            {
                if (bytes <= budget * 7 / 8)
                    break;
                bytes -= entry.Image.Bytes;
                entry.Image.Dispose();
                entries.Remove(key);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    private sealed class Entry(Raster image)
    {
        public Raster Image { get; } = image;

        public long LastFrame { get; set; }
    }
}
