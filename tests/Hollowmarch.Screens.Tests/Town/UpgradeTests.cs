/*
 * Follows a building's upgrade from the order to the news of its completion, with the game closed,
 * paused or left on an open panel. Most tests start from Upgrading, which enters the town and
 * orders the upgrade by taps, so time is already running when they go on. The tests then move the
 * clock and check which messages come, and in what order.
 */
namespace Hollowmarch.Screens.Tests.Town;

public class UpgradeTests
{
    [Fact]
    public void An_upgrade_finishes_while_the_game_is_closed()
    {
        var game = Upgrading("residence 0");

        game.CloseAndReturnAfter(TimeSpan.FromMinutes(1)).ToTown();

        game.AssertShows("Level up to residence level 2").Tap("Close").AssertHides("Town level went up.");
        Assert.Equal(900, game.State.g_coinCnt[Heroes.Ares]);
    }

    [Fact]
    public void The_news_waits_for_an_open_panel_and_a_new_town_level_follows_it()
    {
        // With another residence at level 6, one more level is enough to raise the town's level
        // too. In the test above the same upgrade does not.
        var game = Upgrading("residence 0", state => state.g_jyukyoLv[Heroes.Ares, 5] = 6);

        game.Tap("residence 0").AssertShows("Updating residence Lv2").Wait(11).AssertShows("Update complete");

        // The messages come one at a time: closing the panel brings the building's news, and
        // closing that brings the town's.
        game.Tap("Close").AssertShows("Level up to residence level 2").Tap("Close").AssertShows("Town level went up.");
        game.Tap("OK").Tap("town hall").AssertShows("Population to next Lv 600");
    }

    [Fact]
    public void A_click_that_comes_before_the_first_frame_after_a_pause_meets_the_new_level()
    {
        var game = Upgrading("residence 0");
        // The point is looked up before the pause, so that the tap can follow Resume directly with
        // no search of the screen in between.
        var house = game.Stage.Reachable().Single(found => found.Control.Name == "residence 0").Point;
        game.Stage.Pause();
        game.Time.Advance(TimeSpan.FromMinutes(1));
        game.Stage.Resume();

        // The price of 250 coins belongs to the step from level 2 to 3, so the panel already
        // counts the finished upgrade.
        game.TapAt(house).AssertShows("250 coins need").Tap("Lv Up").Tap("Yes");

        // The news of level 2 stays open while the next upgrade runs out, and the news of level 3
        // has to queue behind it.
        game.AssertShows("Level up to residence level 2").Wait(31).Tap("Close").AssertShows("Level up to residence level 3");
    }

    [Fact]
    public void A_market_that_is_built_produces()
    {
        // The news of the finished building is closed first, so that nothing covers the market
        // when its bubble is looked for.
        var game = TestGame.Started().ToTown(Heroes.Leon).Tap("market 1").Tap("Lv Up").Tap("Yes").Wait(11).Tap("Close");

        Assert.True(game.PauseFor(TimeSpan.FromHours(12)).CanTap("market 1 bubble"));
    }

    [Fact]
    public void The_plate_of_a_building_shows_its_upgrade_while_the_others_have_to_wait()
    {
        // From level 4 the barracks take half an hour, so their upgrade is still running when the
        // residence is tried.
        var game = Upgrading("barracks 0", state => (state.g_townLv[Heroes.Ares], state.g_heisyaLv[Heroes.Ares, 0]) = (5, 4));

        game.AssertShows("30:00").Tap("residence 0").Tap("Lv Up").AssertShows("Other facility is being updated.");
    }

    /// <summary>
    /// An immediate Yes spends the one dia and ends the upgrade, and without a dia it is refused.
    /// After a wait of 11 the upgrade has ended by itself behind the question, so Yes costs nothing
    /// and the dia is left.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Level up to residence level 2", 0)]
    [InlineData(0, 0, "Not enough dias.", 0)]
    [InlineData(1, 11, "Update complete", 1)]
    public void Dia_is_charged_only_for_time_that_it_saves(int dia, int hesitation, string shown, int diaLeft)
    {
        var game = Upgrading("residence 0", state => state.g_diaCnt = dia);

        game.Tap("residence 0").Tap("Reduce time").AssertShows("with 1 dias?").Wait(hesitation).Tap("Yes").AssertShows(shown);

        Assert.Equal(diaLeft, game.State.g_diaCnt);
    }

    private static TestGame Upgrading(string building, Action<GameState>? setUp = null) =>
        TestGame.Started(setUp).ToTown().Tap(building).Tap("Lv Up").Tap("Yes");
}
