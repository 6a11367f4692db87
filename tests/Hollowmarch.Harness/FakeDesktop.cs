using Hollowmarch.Platform.Audio;
using Hollowmarch.Platform.Services;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Harness;

/// <summary>Notes down what the game plays, schedules, logs and opens.</summary>
public sealed class FakeDesktop : IAudio, INotifications, IAnalytics, IWebPages
{
    private readonly List<(string Name, TaskCompletionSource<bool> Answer)> unanswered = [];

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

    /// <summary>
    /// Whether the system takes its time to tell how a page went, as xdg-open does: each page then waits for
    /// <see cref="Answer"/>. While false, <see cref="OpensPages"/> answers at once.
    /// </summary>
    public bool AnswersLater { get; set; }

    /// <summary>The pages that wait for an answer, in the order asked for.</summary>
    public IReadOnlyList<string> Unanswered => [.. unanswered.Select(page => page.Name)];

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

    /// <summary>Tells, from another thread as the system does, how the page that waits longest went.</summary>
    public void Answer(bool opened)
    {
        var (_, answer) = unanswered[0];
        unanswered.RemoveAt(0);
        Task.Run(() => answer.SetResult(opened)).Wait();
    }

    Task<bool> IWebPages.Open(string page)
    {
        Opened.Add(page);
        if (!AnswersLater)
            return Task.FromResult(OpensPages);
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        unanswered.Add((page, answer));
        return answer.Task;
    }

    PageLocation IWebPages.LocationOf(string page) =>
        new WebPages(Settings.Default with { Pages = PageAddresses }, new AssetFolder(Path.Combine(GameFolder, "assets"))).LocationOf(page);
}
