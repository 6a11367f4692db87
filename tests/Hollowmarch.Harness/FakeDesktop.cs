using Hollowmarch.Platform.Audio;
using Hollowmarch.Platform.Services;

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

    public List<string> Opened { get; } = [];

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

    void IWebPages.Open(string page) => Opened.Add(page);
}
