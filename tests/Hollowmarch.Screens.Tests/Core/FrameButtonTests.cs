/*
 * Makes sure that Config and Mission lie over the current tab without leaving it. Each tab is
 * opened once, and both buttons are tried on it in turn.
 */
namespace Hollowmarch.Screens.Tests.Core;

public class FrameButtonTests
{
    [Theory]
    [InlineData("Status", Gamen.State, "Equipment")]
    [InlineData("Map", Gamen.Map, "King's town")]
    [InlineData("Story", Gamen.Story, "Opening")]
    [InlineData("Shop", Gamen.Shop, "Exchange coin")]
    [InlineData("Smith", Gamen.Kajiya, "Slot 1")]
    public void Config_and_Mission_open_over_any_tab_and_close_back_to_it(string caption, Gamen tab, string tabShows)
    {
        var game = TestGame.Started().Tap(caption).AssertShows(tabShows);

        foreach (var (button, opened) in new[] { ("Config", "Log check"), ("Mission", "Complete Episode 1") })
        {
            // Empties the record of sounds, which would otherwise include those of the start and
            // the tab.
            game.Desktop.Played.Clear();
            game.Tap(button).AssertShows(opened);
            Assert.Equal(["sound/se/select"], game.Desktop.Played);
            // The selected tab stays the same while the panel is open, which is how closing leads
            // back to it.
            Assert.Equal(tab, game.State.g_selectGamen);

            game.Tap("Close").AssertHides(opened).AssertShows(tabShows);
        }
    }
}
