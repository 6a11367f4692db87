namespace Hollowmarch.Platform.Services;

/// <summary>The desktop's notification service, which can show and withdraw but not schedule.</summary>
internal interface INotificationTray
{
    void RequestPermission();

    /// <summary>Returns the notification's identifier, or null when it could not be shown.</summary>
    uint? Show(string title, string message);

    void Remove(uint id);
}
