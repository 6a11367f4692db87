using System.Text.Json.Nodes;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Services;

/// <summary>Keeps events on this computer, one JSON object to a line. A full file replaces the one that filled before it.</summary>
public sealed class FileAnalytics(string folder, TimeProvider time) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    internal const int FullSize = 128 * 1024;

    private readonly string path = Path.Combine(folder, FileName);
    private bool ready;

    public void Start() => ready |= TryAppend(Entry("app_open"));

    public void AnalyticsLogEvent(string evt, int prm)
    {
        if (!ready)
            return;

        var entry = Entry(evt);
        entry["prm"] = prm;
        TryAppend(entry);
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
