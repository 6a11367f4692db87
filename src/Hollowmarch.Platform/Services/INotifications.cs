namespace Hollowmarch.Platform.Services;

/// <summary>Reminders shown by the desktop. One that cannot be shown is simply missing.</summary>
public interface INotifications
{
    void RegisterChannel(string cannelId, string title, string description);

    /// <summary>Shows a notification after <paramref name="elapsedTime"/> seconds, if the process still runs then.</summary>
    void AddSchedule(string title, string message, int badgeCount, int elapsedTime, string cannelId);

    /// <summary>Cancels every scheduled notification and withdraws every shown one.</summary>
    void AllClear();
}
