/*
 * Checks which reminders are made when the game pauses, and after how many seconds.
 */
namespace Hollowmarch.Rules.Tests.Core;

public class RemindersTests
{
    /// <summary>
    /// Of two quests, 600 and 5400 seconds, the longer one is announced. In the second row Leon
    /// lacks 50 of 320 health at 60 seconds a point, hence 3000. The third has no quest running
    /// with time left and no hero healing at home.
    /// </summary>
    [Theory]
    [InlineData("MapState0=1 QuestTimer0=600 MapState2=1 QuestTimer2=5400", "Quest is finished.", 5400)]
    [InlineData("YusyaNowHp1=270 YusyaNowHp2=270", "HP has been restored.", 3000)]
    [InlineData("MapState0=1 YusyaNowHp0=1 MapState1=3 QuestTimer1=600 MapState2=10 YusyaNowHp2=1", null, 0)]
    public void A_pause_announces_the_longest_wait_of_each_kind_and_always_the_towns(string stored, string? message, int seconds)
    {
        (string, int)[] towns = [("Town's resources are full.", 86400), ("Town's resources are full.", 604800)];

        Assert.Equal(
            message is null ? towns : [(message, seconds), .. towns],
            Reminders.OnPause(SavedStates.NewGame().With(stored)).Select(reminder => (reminder.Message.En, reminder.AfterSeconds)));
    }
}
