/*
 * Checks the mission list as seen from the home screen: what a claim pays, what a row does when
 * nothing is due, and for which hero the button carries a mark. Progress is put into the saved
 * state, and the tests then claim by tapping and compare dias, texts and opened pages.
 */
namespace Hollowmarch.Screens.Tests.Story;

public class MissionScreenTests
{
    [Fact]
    public void A_reward_is_paid_once_for_each_tap_and_the_row_moves_on_to_the_next_level()
    {
        var game = TestGame.Started(state => state.g_storyStep[Heroes.Ares] = 2).Tap("Mission").AssertShows("Clear");

        // The second tap must not claim the next level, which is also complete: 50 dias, not 100.
        game.DoubleTap("mission Story").AssertShows("You got 50 dias.");
        Assert.Equal(50, game.State.g_diaCnt);
        Assert.Contains("sound/se/coin", game.Desktop.Played);

        game.Tap("OK").AssertShows("Complete Episode 2").Tap("Receive").Tap("OK").AssertShows("2/3").AssertHides("Clear");
        // Nothing is due now, so the same row gives a hint and pays nothing; the sum stays at 2 ×
        // 50.
        game.Tap("mission Story").AssertShows("Read the episode in Story").Tap("Close").Tap("Close").AssertShows("to town");
        Assert.Equal(100, game.State.g_diaCnt);
    }

    [Fact]
    public void The_button_wears_its_badge_for_the_hero_whose_reward_waits()
    {
        var game = TestGame.Started(state => state.g_townLv[Heroes.Ares] = state.g_townLv[Heroes.Ellis] = 2);

        Assert.True(game.HasBadgeOn("Mission"));
        Assert.False(game.Tap("Leon").HasBadgeOn("Mission"));
        Assert.True(game.Tap("Ellis").HasBadgeOn("Mission"));
        // Ellis's claim clears her mark at once.
        Assert.False(game.Tap("Mission").Tap("Receive").Tap("OK").Tap("Close").HasBadgeOn("Mission"));
    }

    [Fact]
    public void The_review_opens_its_page_then_pays_then_only_opens_the_page()
    {
        var game = TestGame.Started(state => state.g_missionStep[1] = 1).Tap("Mission");

        game.Tap("Review").Tap("Receive").AssertShows("You got 100 dias.").Tap("OK").AssertShows("high rating").Tap("Review");

        // The page opened on the first and the last tap, while the 100 dias came once, from
        // Receive between them.
        Assert.Equal(["review.en", "review.en"], game.Desktop.Opened);
        Assert.Equal(100, game.State.g_diaCnt);
    }
}
