/*
 * Checks that scheduled notifications appear when due and that clearing removes them, using a fake
 * clock and a tray that keeps what it is shown. The constructor schedules the later one first, so
 * the order of showing cannot come from the order of adding.
 */
using Hollowmarch.Platform.Services;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Platform.Tests.Services;

public class LocalPushNotificationTests
{
    private readonly FakeTimeProvider time = new();
    private readonly Tray tray = new();
    private readonly LocalPushNotification notifications;

    public LocalPushNotificationTests()
    {
        notifications = new LocalPushNotification(time, tray);
        notifications.AddSchedule("Title", "late", 1, 600, "channel");
        notifications.AddSchedule("Title", "soon", 1, 60, "channel");
    }

    [Fact]
    public void Each_notification_is_shown_once_when_its_time_comes()
    {
        // The waits add up to 59, 60 and 600 seconds, so a notification is due at its exact
        // second. Earlier ones stay in the tray.
        Assert.Empty(ShownAfter(59));
        Assert.Equal(["soon"], ShownAfter(1));
        Assert.Equal(["soon", "late"], ShownAfter(540));
    }

    [Fact]
    public void Clearing_withdraws_what_is_shown_and_cancels_what_is_not()
    {
        ShownAfter(60);

        notifications.AllClear();

        Assert.Empty(ShownAfter(600));
    }

    private IEnumerable<string> ShownAfter(int seconds)
    {
        time.Advance(TimeSpan.FromSeconds(seconds));
        notifications.FireDue();
        return tray.Shown.Values;
    }

    private sealed class Tray : INotificationTray
    {
        private uint lastId;

        public SortedDictionary<uint, string> Shown { get; } = [];

        public void RequestPermission()
        {
        }

        public uint? Show(string title, string message)
        {
            // Ids rise from 1, so the sorted values come in the order of showing.
            Shown[++lastId] = message;
            return lastId;
        }

        public void Remove(uint id) => Shown.Remove(id);
    }
}
