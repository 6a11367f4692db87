/*
 * Plays the chest draw behind Shop and Gacha through its buttons and checks the saved state, the
 * sounds and the logged events. AtTheDraw opens the screen with 20 dias, and Possessions adds up
 * what hero 0 owns, so a test need not know which prize it drew. The tests take that sum once the
 * draw is under way and compare it after the chest is opened or the game is closed and reopened.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.SmithShop;

public class GatyaTests
{
    [Fact]
    public void One_payment_gives_one_prize_which_is_named_when_the_reveal_ends()
    {
        var game = AtTheDraw().Tap("dia draw");
        // Counted after paying, because the sum includes dias: taken earlier, the 20 spent would
        // hide the gain of one.
        int before = Possessions(game);
        Assert.False(game.CanTap("Close"));

        game.DoubleTap("box").Wait(2.3).AssertShows("Tap the treasure chest").Wait(0.3).AssertShows("You got ");
        game.PauseFor(TimeSpan.Zero).Tap("Close").Tap("dia draw").AssertShows("Not enough dias.");

        Assert.Equal((0, before + 1), (game.State.g_diaCnt, Possessions(game)));
        // Earlier clips, such as those of the way here, are dropped, so that only the order from
        // the opening onwards counts.
        Assert.Equal(
            ["sound/se/open", "sound/se/up", "sound/se/jyajyan"],
            game.Desktop.Played.SkipWhile(clip => clip != "sound/se/open").Take(3));
    }

    [Fact]
    public void Free_draws_follow_the_ad_allowance()
    {
        var game = AtTheDraw();

        for (int ad = 0; ad < AdAllowance.AdsBeforeCoolDown; ad++)
            game.Tap("Watch ad").WatchAd().Tap("box").Tap("Close");

        // The allowance starts at 9 and falls by one per ad: 9 - 3 = 6.
        Assert.Equal((6, false), (game.State.g_adEnableCnt, game.CanTap("Watch ad")));
        Assert.Contains(("rwgatya", 0), game.Desktop.Events);
    }

    [Fact]
    public void A_box_bought_with_dia_is_opened_before_the_game_closes()
    {
        var game = AtTheDraw().Tap("dia draw");
        int before = Possessions(game);

        game.CloseAndReturnAfter(TimeSpan.Zero);

        Assert.Equal((0, before + 1), (game.State.g_diaCnt, Possessions(game)));
    }

    [Fact]
    public void A_box_is_not_lost_by_closing_the_game_in_the_very_frame_that_its_ad_ends()
    {
        var game = AtTheDraw().Tap("Watch ad").Wait(4.5);
        int before = Possessions(game);
        // Steps frame by frame until the countdown text is gone, so the close falls on the first
        // frame without it.
        while (game.Shows("Reward in"))
            game.Frame();

        game.CloseAndReturnAfter(TimeSpan.Zero);

        Assert.Equal(8, game.State.g_adEnableCnt);
        // Only a rise is asked for, since coins or dias may add more than one.
        Assert.True(Possessions(game) > before);
    }

    [Theory]
    [InlineData("Watch ad")]
    [InlineData("dia draw")]
    public void A_full_list_refuses_both_draws(string draw)
    {
        var game = AtTheDraw().Do(g => g.State.g_bouguNum[0] = g.State.g_acceNum[0] = SoubiList.Capacity);

        game.Tap(draw).AssertShows("Number of armors is full.");
    }

    private static TestGame AtTheDraw() => TestGame.Started(state => state.g_diaCnt = 20).Tap("Shop").Tap("Gacha");

    /// <summary>A sum that any prize raises, and an item or a piece by one.</summary>
    private static int Possessions(TestGame game) =>
        game.State.g_coinCnt[0] + game.State.g_diaCnt
        + ItemCatalogue.Items.Sum(item => game.Items.ItemCount(0, item.Kind))
        + ItemCatalogue.SoubiKinds.Sum(list => game.Items.Gear(0, list).Count);
}
