using System.Text;
using System.Text.Json.Nodes;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Services;

/// <summary>Keeps events on this computer, one JSON object to a line. A full file replaces the one that filled before it.</summary>
public sealed class FileAnalytics(string folder, TimeProvider time) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    internal const int FullSize = 128 * 1024;

    private readonly string path = Path.Combine(folder, FileName);
    private readonly DataFolder? held;
    private bool ready;

    /// <summary>Events kept in the data folder, and only while it is this game's, as the save is.</summary>
    public FileAnalytics(DataFolder folder, TimeProvider time)
        : this(folder.Path, time) => held = folder;

    public void Start() => ready |= IsOurs() && TryAppend(Entry("app_open"));

    public void AnalyticsLogEvent(string evt, int prm)
    {
        if (!ready || !IsOurs())
            return;

        var entry = Entry(evt);
        entry["prm"] = prm;
        TryAppend(entry);
    }

    private bool IsOurs()
    {
        try
        {
            held?.MakeAgainUnlessOurs();
            return true;
        }
        catch (FileWriteException)
        {
            return false;
        }
    }

    private JsonObject Entry(string evt) => new() { ["time"] = time.GetUtcNow().UtcDateTime, ["event"] = evt };

    /// <summary>
    /// Adds the entry, or drops it where anything other than a plain file has the record's name, or that of the record
    /// before it when the record is full: a FIFO there would hold the game, and a link or a folder is the player's own.
    /// </summary>
    private bool TryAppend(JsonObject entry)
    {
        byte[] line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");
        try
        {
            var file = RegularFile.OpenAppend(path);
            if (file.Length >= FullSize)
            {
                file.Dispose();
                ThrowUnlessPlainOrMissing(path + ".old");
                File.Move(path, path + ".old", overwrite: true);
                file = RegularFile.OpenAppend(path);
            }

            using (file)
                file.Write(line);
            return true;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            return false;
        }
    }

    /// <exception cref="IOException">Something other than a plain file has the name.</exception>
    private static void ThrowUnlessPlainOrMissing(string path)
    {
        try
        {
            RegularFile.OpenRead(path).Dispose();
        }
        catch (FileNotFoundException)
        {
        }
    }
}
