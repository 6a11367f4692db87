using System.Collections.Concurrent;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// What the folder keeps: the rasters that are in it or on their way, so that none is written twice, and the bytes that
/// they take, which stay within what <see cref="RasterSpace"/> allows by removing the files used longest ago. A quota
/// or a subvolume's limit does not show in the disk's free space, so a write that the disk refuses for room is taken
/// as the real answer: nothing more is written in this run, and much of what is kept is given back.
/// </summary>
internal sealed class KeptRasters(RasterFolder folder, TimeProvider time, long budget)
{
    /// <summary>A draft this old belongs to no write that is still going on.</summary>
    private static readonly TimeSpan AbandonedDraft = TimeSpan.FromHours(1);

    private readonly ConcurrentDictionary<string, bool> names = [];
    private readonly Lock landing = new();
    private long bytes;
    private volatile bool full;
    private bool emptied;

    /// <summary>Whether the disk refused a write for lack of room in this run, or the folder was emptied for the save.</summary>
    public bool Full => full;

    /// <summary>Claims a raster's name for a write; false if it is kept or being written already.</summary>
    public bool Claim(string path) => names.TryAdd(path, true);

    /// <summary>Lets the name go, so that the raster may be written again.</summary>
    public void Unclaim(string path) => names.TryRemove(path, out _);

    /// <summary>Notes that the file holds a good raster, so that it is not written again.</summary>
    public void Mark(string path) => names[path] = true;

    /// <summary>Notes that a file of that length was written.</summary>
    public void Added(long length) => Interlocked.Add(ref bytes, length);

    /// <summary>Removes a file that cannot be trusted or is no longer wanted, so that its raster is written again.</summary>
    public void Evict(string path)
    {
        Unclaim(path);
        Unclaim(RasterFolder.OwnName(path));
        RasterFolder.Delete(path);
    }

    /// <summary>Whether a file of that length may be written, once the files used longest ago have made room for it.</summary>
    public bool MakeRoom(long length)
    {
        if (Allowed() is not { } allowed || length > allowed)
            return false;
        if (Volatile.Read(ref bytes) + length > allowed)
            Trim(allowed - length);
        return Volatile.Read(ref bytes) + length <= allowed;
    }

    /// <summary>
    /// A write was refused for lack of room or quota: no more are made in this run, and the files used longest ago go
    /// until less than half of what was kept is left, so that the room is there for the save.
    /// </summary>
    public void GiveBack()
    {
        full = true;
        Trim(Volatile.Read(ref bytes) / 2);
    }

    /// <summary>
    /// Removes every raster and draft, and writes no more in this run: the save needs the room. A write under way may land
    /// no raster from now on, so what is given back stays free for the save.
    /// </summary>
    public void Empty()
    {
        lock (landing)
            emptied = full = true;
        Trim(0);
    }

    /// <summary>Renames a written draft to the first of the raster's names that it can take, unless the folder has been emptied.</summary>
    /// <returns>Whether the raster landed; if not, the draft is the caller's to remove.</returns>
    /// <exception cref="IOException">Both names are in the way, or the rename was refused (for room or quota, among others).</exception>
    public bool Land(string draft, string[] paths)
    {
        lock (landing)
        {
            if (emptied)
                return false;
            if (!paths.Any(path => RasterFolder.TryRename(draft, path)))
                throw new IOException("Both of the raster's names are in the way.");
            return true;
        }
    }

    /// <summary>Marks a file as used now, so that it is among the last to be removed.</summary>
    public void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, time.GetUtcNow().UtcDateTime);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // Removed by another run, or read-only: it is only the order of removal that suffers.
        }
    }

    /// <summary>
    /// Removes abandoned drafts, and the files used longest ago while the folder holds more than the limit: by default, what
    /// it is allowed once its files are counted.
    /// </summary>
    public void Trim(long? limit)
    {
        try
        {
            var now = time.GetUtcNow().UtcDateTime;
            var files = folder.Files();
            var drafts = files.Where(RasterFolder.IsDraft).ToList();
            foreach (var draft in drafts.Where(draft => now - draft.LastWriteTimeUtc > AbandonedDraft))
                RasterFolder.Delete(draft.FullName);

            // A draft that a killed run left takes room as a raster does, and holds none: it goes before any raster.
            var young = drafts.Where(draft => now - draft.LastWriteTimeUtc <= AbandonedDraft);
            var rasters = files.Where(RasterFolder.IsRaster).OrderBy(file => file.LastWriteTimeUtc);
            var removable = young.OrderBy(file => file.LastWriteTimeUtc).Concat(rasters).ToList();
            long total = removable.Sum(file => file.Length);
            Volatile.Write(ref bytes, total);
            long most = limit ?? Allowed() ?? budget;

            // Making more room than is needed spares the next writes a trim each.
            if (total > most)
            {
                foreach (var oldest in removable.TakeWhile(_ => total > most * 3 / 4))
                {
                    total -= oldest.Length;
                    Evict(oldest.FullName);
                }
            }

            Volatile.Write(ref bytes, total);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // The folder went away or cannot be listed: the files stay as they are.
        }
    }

    private long? Allowed() => RasterSpace.AllowedIn(folder.Path, Volatile.Read(ref bytes), budget);
}
