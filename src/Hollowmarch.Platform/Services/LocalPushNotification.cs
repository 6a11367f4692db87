namespace Hollowmarch.Platform.Services;

/// <summary>Holds notifications until their time. Desktops have neither channels nor badges, so those are passed over.</summary>
public sealed class LocalPushNotification : INotifications
{
    private readonly TimeProvider time;
    private readonly INotificationTray tray;
    private readonly PriorityQueue<(string Title, string Message), DateTimeOffset> scheduled = new();
    private readonly List<uint> shown = [];

    public LocalPushNotification(TimeProvider time)
        : this(time, new SdlNotificationTray())
    {
    }

    internal LocalPushNotification(TimeProvider time, INotificationTray tray)
    {
        this.time = time;
        this.tray = tray;
    }

    public void RegisterChannel(string cannelId, string title, string description) => tray.RequestPermission();

    public void AddSchedule(string title, string message, int badgeCount, int elapsedTime, string cannelId) =>
        scheduled.Enqueue((title, message), time.GetUtcNow().AddSeconds(elapsedTime));

    public void AllClear()
    {
        scheduled.Clear();
        shown.ForEach(tray.Remove);
        shown.Clear();
    }

    /// <summary>Shows every notification whose time has come. Call it about once a second, also while minimised.</summary>
    public void FireDue()
    {
        while (scheduled.TryPeek(out var next, out var due) && due <= time.GetUtcNow())
        {
            scheduled.Dequeue();
            if (tray.Show(next.Title, next.Message) is { } id)
                shown.Add(id);
        }
    }
}
