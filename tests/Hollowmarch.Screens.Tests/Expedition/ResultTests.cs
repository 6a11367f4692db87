/*
 * Checks the result view that waits on the map when a hero comes back: what it shows, what it pays
 * and what survives leaving it. Most tests get their game from Back, which puts a finished quest
 * into the state and opens the map. They then tap through chests, ads and messages in the order a
 * player would, often twice, because rewards must be booked once. The basic result is 1200 coins
 * and 3400 EXP, and an ad triples one of the two.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.Expedition;

public class ResultTests
{
    private const int ReliefFruit = 7;
    private const int Sword = 57;

    [Fact]
    public void Closing_the_game_on_the_results_message_loses_neither_the_story_nor_the_partner()
    {
        var game = TestGame.Started(state =>
        {
            Expeditions.Send(state, Heroes.Ares, 3, Partners.Leon);
            Expeditions.BringBack(state, 3);
            state.g_storyStep[Heroes.Ares] = 1;
        });

        // The game closes while the message is still open, so the story step and the partner's
        // return must not depend on its OK.
        game.Tap("Map").Tap("Next").AssertShows("You got").CloseAndReturnAfter(TimeSpan.Zero);

        Assert.Equal((2, MapState.AtHome), (game.State.g_storyStep[Heroes.Ares], game.State.g_mapState[Heroes.Leon]));
    }

    [Fact]
    public void The_level_and_then_the_new_chapter_are_announced()
    {
        // The next level needs 15,000 EXP, so 14,000 leaves the hero 1,000 short and the quest's
        // reward carries him over it.
        var game = Back(3, state => (state.g_storyStep[Heroes.Ares], state.g_yusyaExp[Heroes.Ares]) = (1, 14_000));

        game.Tap("Next").AssertShows("Level up!").Tap("OK").AssertShows("Story 3 has been released.").Tap("OK").Tap("Ares quest 4");
    }

    [Fact]
    public void A_waiting_result_cannot_be_tapped_past_and_is_booked_once()
    {
        var game = Back();

        // Neither a tap elsewhere nor a change of tab dismisses the result. The double tap then
        // books it once: 1000 + 1200 coins, and 3400 EXP from zero.
        game.TapAt(new(400, 1700)).AssertShows("SUCCEED!").Tap("Home").Tap("Map").DoubleTap("Next");

        Assert.Equal((2200, 3400), (game.State.g_coinCnt[Heroes.Ares], game.State.g_yusyaExp[Heroes.Ares]));
    }

    [Fact]
    public void The_days_last_ad_triples_once_and_turns_both_buttons_off()
    {
        var game = Back(setUp: state => state.g_adEnableCnt = 1);

        game.Tap("Coin ad").Tap("Yes").WatchAd().AssertShows("3600");

        // The EXP bonus was not taken, but its button goes dark too because no ad is left for the
        // day.
        Assert.False(game.CanTap("Coin ad") || game.CanTap("Exp ad"));
        Assert.Equal([("rwcoin", 0)], game.Desktop.Events);
        game.Tap("Next").AssertShows("3600 coins\n3400 EXP");
    }

    [Fact]
    public void Hasty_clicks_take_each_ad_bonus_once()
    {
        var game = Back();

        foreach (string ad in new[] { "Coin ad", "Exp ad" })
            Assert.False(game.Wait(3).Tap(ad).DoubleTap("Yes").Wait(5.2).DoubleTap("Close").CanTap(ad));

        // Two ads are used of the day's 9, despite double taps on Yes and on Close. The sums are
        // tripled once each: 1200 to 3600 and 3400 to 10200.
        Assert.Equal(7, game.State.g_adEnableCnt);
        Assert.Contains("You got\n3600 coins\n10200 EXP", game.Tap("Next").Stage.Texts());
    }

    [Fact]
    public void A_failure_offers_and_pays_only_experience()
    {
        var game = Back(0, state => state.g_mapState[Heroes.Ares] = MapState.Failed, ReliefFruit).AssertShows("lost...");

        Assert.False(game.CanTap("Coin ad") || game.CanTap("Check"));
        Assert.DoesNotContain("sound/se/fan", game.Desktop.Played);
        game.Tap("Exp ad").Tap("Yes").WatchAd().Tap("Next").AssertShows("You got\n10200 EXP").AssertHides("items");
    }

    [Fact]
    public void Pieces_that_do_not_fit_are_lost_only_after_a_yes()
    {
        var game = Back(0, LateGame.SetUp, Sword, Sword, Sword);

        // No must bring back the untouched result, so that Next can ask again. After Yes the
        // message still counts 3 items, while the sword list holds no more than its capacity.
        game.Tap("Next").AssertShows("swords cannot be obtained").Tap("No").AssertShows("SUCCEED!")
            .Tap("Next").Tap("Yes").AssertShows("3 items");

        Assert.Equal(SoubiList.Capacity, game.State.g_bukiNum[Heroes.Ares]);
    }

    [Fact]
    public void A_chest_opens_once_and_stays_open_for_this_result_only()
    {
        var game = Back(0, null, ReliefFruit, Sword).Tap("Check").AssertHides("Relief fruit");

        // The second tap must not open the chest again, hence the single sound, and the opened
        // chest must outlast a change of tab.
        game.DoubleTap("chest 1").Tap("Close").Tap("Home").Tap("Map").Tap("Check").AssertShows("Relief fruit");
        Assert.Single(game.Desktop.Played, "sound/se/item");

        // A new result with the same fruit is put straight into the state; its chest must be
        // closed although the earlier one was opened.
        game.Tap("Close").Tap("Next").Tap("OK").Do(g => Expeditions.BringBack(g.State, 1, ReliefFruit))
            .Tap("Ares quest 0").Tap("Check").AssertHides("Relief fruit");
    }

    [Fact]
    public void A_saved_log_can_be_read_after_the_next_quest_has_begun()
    {
        var game = TestGame.Started(state => Expeditions.Send(state, Heroes.Ares, 1)).PauseFor(TimeSpan.FromHours(2)).Tap("Map");

        // The log goes to slot 3 before Next clears the result, and a new quest to another place
        // then starts. The slot must still tell of West fort, reached after 01:40, which is 100
        // minutes.
        game.Tap("Log Save").Tap("3").Tap("Yes").Tap("Close").Tap("Next").Tap("OK")
            .Tap("Ares quest 0").Tap("Go").Tap("Yes").Tap("OK")
            .Tap("Home").Tap("Config").Tap("Log check").Tap("3")
            .AssertShows("West fort").Tap("log bottom").AssertShows("Reached destination").AssertShows("01:40");
    }

    /// <summary>
    /// The set-up runs after the quest was brought back, so it can override what BringBack wrote,
    /// as the test of a failure does with the map state.
    /// </summary>
    private static TestGame Back(int position = 0, Action<GameState>? setUp = null, params int[] treasures) => TestGame.Started(state =>
    {
        Expeditions.BringBack(state, position, treasures);
        setUp?.Invoke(state);
    }).Tap("Map");
}
