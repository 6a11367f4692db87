/*
 * Drives the whole game by taps to check that a quest log saved from the result screen can be read
 * again from the menu, and that declining the save leaves all slots empty.
 */
namespace Hollowmarch.Screens.Tests.Core;

public class SavedLogTests
{
    /// <summary>
    /// The seven minutes' pause makes the 9:7; neither the date nor the time is padded with zeros.
    /// </summary>
    private const string SavedRow = "2026/4/1 9:7\nSouth fort";

    [Fact]
    public void A_log_is_saved_from_the_result_and_read_again_from_the_menu()
    {
        var game = BackFromQuest().PauseFor(TimeSpan.FromMinutes(7));

        game.Tap("Log Save").Tap("4").AssertShows("Save log data in data 4?").Tap("Yes").AssertShows(SavedRow);
        game.Tap("4").AssertShows("Quest Log");

        game.CloseAndReturnAfter(TimeSpan.FromHours(1)).Tap("Config").Tap("Log check").Tap(SavedRow).AssertShows("Quest Log");
        // The same list, reached after tapping Leon, must lack the row.
        game.Tap("Close").Tap("Close").Tap("Close").Tap("Leon").Tap("Config").Tap("Log check").AssertHides(SavedRow);
    }

    [Fact]
    public void No_saves_nothing_and_an_empty_slot_opens_nothing()
    {
        var game = BackFromQuest().Tap("Log Save").Tap("1").Tap("No").Tap("Close");

        game.Tap("Home").Tap("Config").Tap("Log check").Tap("1");

        // A log saved in spite of No would lower this count, and so would a slot that opened in
        // place of the list.
        Assert.Equal(SavedLogs.SlotCount, game.Stage.Texts().Count(text => text == "No data"));
    }

    private static TestGame BackFromQuest() => TestGame.Started(state => Expeditions.BringBack(state, 0)).Tap("Map");
}
