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

    private bool TryAppend(JsonObject entry)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= FullSize })
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllText(path, entry.ToJsonString() + "\n");
            return true;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            return false;
        }
    }
}
