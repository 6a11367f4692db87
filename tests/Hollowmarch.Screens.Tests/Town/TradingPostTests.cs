/*
 * Taps through the town's trading post and checks both the texts on screen and the per-hero arrays
 * in the game state. Tests of the free tab start from Choosing, which opens the alliances, enters
 * the town and picks a kind of goods. After a gift the post rests for twelve hours, which the
 * tests skip with PauseFor.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.Town;

public class TradingPostTests
{
    [Fact]
    public void The_post_is_shut_until_the_story_opens_it()
    {
        var game = TestGame.Started().ToTown();

        // While the post is shut it has no bubble, but the building still answers a tap with the
        // condition for its release.
        Assert.False(game.CanTap("trading post bubble"));
        game.Tap("trading post").AssertShows("Released when 3 braves complete episode 1.").Tap("OK").AssertHides("Partner");
    }

    [Fact]
    public void When_the_rest_ends_in_the_open_panel_the_next_partner_makes_its_request()
    {
        // Ellis's town level of 5 goes with the larger second request, 500 troops against 100 in
        // the first.
        var game = TestGame.Started(Towns.OpenAlliances).ToTown(Heroes.Leon).Do(g => g.State.g_townLv[Heroes.Ellis] = 5);
        game.Tap("trading post bubble").Tap("Send").Tap("Yes");
        game.AssertShows("Sent 100 troops to Freedom town.\n\nEarn 2 point.\n\nAlliance level up.").Tap("OK").Tap("trading post");
        Assert.False(game.CanTap("Send") || game.CanTap("Free"));

        // The panel is still open from the tap before the pause, so the request has to appear
        // without reopening it.
        game.PauseFor(TimeSpan.FromHours(12)).AssertShows("We need 500 troops").Tap("Send").Tap("Yes");

        Assert.Equal([1100, 2400, 2500], game.State.g_heiryokuCnt);
        // Both partners' alliances reach level 2, while the sender's own entry stays at 1.
        Assert.Equal([2, 1, 2], game.State.g_doumeiLv);
    }

    [Fact]
    public void An_amount_is_entered_on_the_pad()
    {
        var game = Choosing("Coin").Tap("Clear").Tap("Back").Tap("Send").AssertShows("Please specify number.").Tap("OK");

        // The entry grows from 2 to 25 to 257, falls back to 25 when a digit is dropped, and ends
        // as 250.
        game.Tap("Select").Tap("2").Tap("5").Tap("7").Tap("drop digit").Tap("0").Tap("Back");

        game.Tap("Send").AssertShows("Send 250 coins to King's town?").Tap("Yes").AssertShows("Earn 1 point.");
        Assert.Equal([750, 2250, 3000], game.State.g_coinCnt);
    }

    [Fact]
    public void A_piece_that_was_sent_is_not_offered_again()
    {
        var game = Choosing("Sword", g => g.Items.AddSoubi(Heroes.Ares, SoubiKind.Buki, 0));
        // The second piece is the one added in the setup. Its name is read now because the piece
        // leaves Ares's gear when it is sent.
        string spare = game.Items.Gear(Heroes.Ares, SoubiKind.Buki)[1].NameWithKyoka.En;
        game.Tap("contents").Tap(spare).Tap("Back").Tap("Send").Tap("Yes").Tap("OK");

        game.PauseFor(TimeSpan.FromHours(12)).Tap("trading post").Tap("Free").AssertHides(spare);

        // Only the worn piece is left, and that is refused.
        game.Tap("Send").AssertShows("It is equipped.");
        Assert.Equal([1, 2, 1], game.State.g_bukiNum);
    }

    [Fact]
    public void Without_accessories_there_is_nothing_to_send() =>
        Choosing("Accessory").Tap("Back").Tap("Send").AssertShows("No accessories");

    /// <summary>
    /// The setup runs before the town is entered, so the panels open on the changed state.
    /// </summary>
    private static TestGame Choosing(string kind, Action<TestGame>? setUp = null) =>
        TestGame.Started(Towns.OpenAlliances).Do(game => setUp?.Invoke(game))
            .ToTown().Tap("trading post").Tap("Free").Tap("Select").Tap("kinds").Tap(kind);
}
