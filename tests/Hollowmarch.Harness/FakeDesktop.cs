using Hollowmarch.Platform.Audio;
using Hollowmarch.Platform.Services;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Harness;

/// <summary>Notes down what the game plays, schedules, logs and opens.</summary>
public sealed class FakeDesktop : IAudio, INotifications, IAnalytics, IWebPages
{
    /// <summary>Every clip that was started, such as "sound/se/select".</summary>
    public List<string> Played { get; } = [];

    /// <summary>The clip that each channel was last given and has not been stopped.</summary>
    public Dictionary<int, string> Channels { get; } = [];

    public bool IsSoundPaused { get; private set; }

    public List<(string Message, int Seconds)> Scheduled { get; } = [];

    public List<(string Name, int Prm)> Events { get; } = [];

    /// <summary>Every page that the game asked to open, such as "terms.en", whether or not it could.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Whether the system hands pages to a browser; it has none while this is false.</summary>
    public bool OpensPages { get; set; } = true;

    /// <summary>The addresses that the settings give pages, in place of the files shipped in <see cref="GameFolder"/>.</summary>
    public Dictionary<string, Uri> PageAddresses { get; } = [];

    /// <summary>Where the game is installed, as pages that cannot be opened name it: at some depth, to show how it wraps.</summary>
    public string GameFolder { get; set; } = "/home/player/.local/share/games/Hollowmarch";

    void IAudio.Play(int channel, string clip, bool loop) => Played.Add(Channels[channel] = clip);

    void IAudio.Stop(int channel) => Channels.Remove(channel);

    void IAudio.SetPaused(bool paused) => IsSoundPaused = paused;

    void INotifications.RegisterChannel(string cannelId, string title, string description)
    {
    }

    void INotifications.AddSchedule(string title, string message, int badgeCount, int elapsedTime, string cannelId) =>
        Scheduled.Add((message, elapsedTime));

    void INotifications.AllClear() => Scheduled.Clear();

    void IAnalytics.Start()
    {
    }

    void IAnalytics.AnalyticsLogEvent(string evt, int prm) => Events.Add((evt, prm));

    bool IWebPages.Open(string page)
    {
        Opened.Add(page);
        return OpensPages;
    }

    PageLocation IWebPages.LocationOf(string page) =>
        new WebPages(Settings.Default with { Pages = PageAddresses }, new AssetFolder(Path.Combine(GameFolder, "assets"))).LocationOf(page);
}
