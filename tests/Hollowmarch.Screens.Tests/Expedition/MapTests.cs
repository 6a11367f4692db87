/*
 * Follows quests on the map tab, from choosing a floor and a partner to the hero's return, and
 * checks what the map draws meanwhile. Tests tap captions on a started game, let time pass by
 * waiting, pausing or closing the game, and then read both the screen and the state. Some write to
 * the live state between taps, to change what the next tap must take into account. The last theory
 * needs no running game: it turns single log words into text directly.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Expedition;

namespace Hollowmarch.Screens.Tests.Expedition;

public class MapTests
{
    [Fact]
    public void A_hero_is_sent_out_followed_and_welcomed_back_across_a_closed_game()
    {
        // Each floor costs 5 troops and 10 minutes: 4F needs 20, and the 10 floors need 50 and
        // take 100 minutes. The double tap on Yes must send the hero once, which leaves 1000 - 50
        // = 950 troops and a single event.
        var game = TestGame.Started().Tap("Map").Tap("Ares quest 0").AssertShows("Need 5")
            .Tap("floors").Tap("4F").AssertShows("Need 20")
            .Tap("Max floor").Tap("Go").AssertShows("Going to floor 10 of South fort?\n\nScheduled time 100 min.")
            .DoubleTap("Yes");
        Assert.Equal(950, game.State.g_heiryokuCnt[Heroes.Ares]);
        Assert.Equal([("quest", 0)], game.Desktop.Events);
        Assert.Contains("sound/cv/ares1", game.Desktop.Played);

        // At 10 minutes a floor, minute 59 falls on floor 6. Another 61 seconds pass the hour, so
        // floor 7 begins and just under 40 minutes remain; "39:5" accepts 39:50 to 39:59, leaving
        // room for the frames that the taps take.
        game.CloseAndReturnAfter(TimeSpan.FromMinutes(59)).Tap("Map").AssertShows("Exploring floor 6")
            .Wait(61).AssertShows("Exploring floor 7").AssertShows("39:5")
            .Tap("Log").AssertShows("Quest Start").Tap("log bottom").AssertShows("To floor 7").AssertShows("01:00");

        game.CloseAndReturnAfter(TimeSpan.FromHours(5)).Tap("Map").AssertShows("SUCCEED!").AssertShows("Return from\nSouth fort 10F");
        // The amount is read before Next is tapped and serves for both the message and the purse,
        // so the test does not depend on how many coins the quest brought.
        int coins = game.State.g_listCoin[Heroes.Ares];
        game.Tap("Next").AssertShows($"You got\n{coins} coins").Tap("OK");

        Assert.Equal(1000 + coins, game.State.g_coinCnt[Heroes.Ares]);
        Assert.True(game.ShowsSprite("Image/map/map_icon_flag1"));
        game.Tap("Ares quest 1").AssertShows("West fort");
    }

    [Fact]
    public void Locked_places_are_silent_and_other_heroes_places_say_whose_they_are()
    {
        var game = TestGame.Started().Tap("Map");

        Assert.False(game.CanTap("Ares quest 3") || game.CanTap("Leon quest 3") || game.CanTap("central quest"));
        game.Tap("Ellis quest 2").AssertShows("Select Holy town on home screen.");
    }

    [Fact]
    public void A_partner_pays_too_and_is_busy_until_the_result_is_taken()
    {
        // Leon is chosen for a quest whose view is then closed. That choice must not carry over to
        // the central quest, where Ellis is the partner; the states below still have Leon at home.
        var game = TestGame.Started(Expeditions.Allied).Tap("Map")
            .Tap("Ares quest 0").Tap("Leon").Tap("Close")
            .Tap("central quest").Tap("Ellis");
        // The partner's troops are changed after she was chosen, so the check has to happen at Go.
        // One short of 5000 is refused in the name of her town, and exactly 5000 is enough.
        game.State.g_heiryokuCnt[Heroes.Ellis] = 4999;
        game.Tap("Go").AssertShows("Check troops of Holy town.").Tap("OK");
        game.State.g_heiryokuCnt[Heroes.Ellis] = 5000;
        game.Tap("Go").Tap("Yes").Tap("OK");
        Assert.Equal([MapState.OnQuest, MapState.AtHome, MapState.Cooperating], game.State.g_mapState);
        Assert.Contains("sound/cv/ares2", game.Desktop.Played);

        // An hour later Ellis is still bound: she can neither start a quest of her own nor be
        // picked as Leon's partner.
        game.PauseFor(TimeSpan.FromHours(1))
            .Tap("Home").Tap("Ellis").Tap("Map").Tap("Ellis quest 0").AssertShows("Cooperating with quest of Freedom town.").Tap("OK")
            .Tap("Home").Tap("Leon").Tap("Map").Tap("Leon quest 0").Tap("Ellis").AssertShows("Brave Ellis is in quest.");
    }

    [Fact]
    public void Another_heros_return_leaves_the_dispatch_view_open()
    {
        var game = TestGame.Started(state => Expeditions.Send(state, Heroes.Leon, 0)).Tap("Map").Tap("Ares quest 0");

        // Two hours are enough for Leon to return, while the dispatch view open for Ares must stay
        // as it is.
        game.PauseFor(TimeSpan.FromHours(2)).AssertShows("Target floor");

        Assert.Equal(MapState.Returned, game.State.g_mapState[Heroes.Leon]);
    }

    [Fact]
    public void Paying_to_skip_the_wait_leads_straight_to_the_result()
    {
        var game = TestGame.Started(state => state.g_diaCnt = 10).Tap("Map").Tap("Ares quest 0").Tap("Go").Tap("Yes").Tap("OK");

        // The place tapped is not the one the hero was sent to, yet the view is that of the
        // running quest, and the result names South fort.
        game.Tap("Close").Tap("Ares quest 2").Tap("Shorten").Tap("Dia").Tap("Yes").AssertShows("Return from\nSouth fort 1F");
    }

    /// <summary>
    /// The cases are the stages at which the quest may end under the player: the offer just opened,
    /// the Dia question, the ad question, and an ad already running. The bare attribute gives an
    /// empty array of taps.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("Dia")]
    [InlineData("Watch ad")]
    [InlineData("Watch ad", "Yes")]
    public void An_offer_to_skip_the_wait_costs_nothing_once_the_quest_has_ended(params string[] taps)
    {
        var game = TestGame.Started(state =>
        {
            state.g_diaCnt = 100;
            Expeditions.Send(state, Heroes.Ares, 0);
        }).Tap("Map").Tap("Shorten").Wait(3);
        Assert.False(game.CanTap("Home") || game.CanTap("Support"));
        foreach (string tap in taps)
            game.Tap(tap);

        game.PauseFor(TimeSpan.FromHours(2));
        // An ad that was begun is watched to its end, a question still open is answered with Yes,
        // and with no taps there is nothing to answer.
        if (taps is [.., "Yes"])
            game.WatchAd();
        else if (taps is not [])
            game.Tap("Yes");

        game.AssertShows("SUCCEED!");
        Assert.Equal((100, 9), (game.State.g_diaCnt, game.State.g_adEnableCnt));
        Assert.Empty(game.Desktop.Events);
    }

    [Fact]
    public void The_running_quests_view_follows_the_heros_wounds()
    {
        var game = TestGame.Started(state => Expeditions.Send(state, Heroes.Ares, 0)).Tap("Map").AssertShows("HP 300/300");

        // The receiver of a call is evaluated before its arguments, so the HP in the last text is
        // read from the state after the hour has passed.
        game.PauseFor(TimeSpan.FromHours(1)).AssertHides("HP 300/300").AssertShows($"HP {game.State.g_yusyaNowHp[Heroes.Ares]}/300");
    }

    [Fact]
    public void Fog_lifts_with_its_own_heros_story_and_the_castles_with_anyones()
    {
        var game = TestGame.Started(state => (state.g_storyStep[Heroes.Ares], state.g_storyStep[Heroes.Ellis]) = (2, 8)).Tap("Map");

        // Step 2 has lifted only the first of the fogs numbered from 11, step 8 leaves only 34 of
        // those from 31, and Leon's four all remain. No fog outside these three groups is left.
        // The order is that of WorldLayout.Fogs, so reordering that list breaks the comparison.
        Assert.Equal(
            ["12", "13", "14", "21", "22", "23", "24", "34"],
            WorldLayout.Fogs.Where(fog => game.ShowsSprite(fog.Sprite)).Select(fog => fog.Sprite["Image/map/fog".Length..]));
    }

    [Fact]
    public void The_opening_forts_blink_together_until_they_are_reset()
    {
        var game = TestGame.Started().Tap("Map");
        var map = game.Stage.Foreground().OfType<MapControll>().Single();

        map.BlinkMapIcon(0);
        // The elements are evaluated from left to right and each one moves the clock on, so the
        // counts are taken at about 0.2, 0.7, 1.2 and 1.7 seconds. Three of the nine icons vanish
        // and return together.
        Assert.Equal([9, 6, 9, 6], [OpenIconsAfter(0.2), OpenIconsAfter(0.5), OpenIconsAfter(0.5), OpenIconsAfter(0.5)]);
        map.ResetBlinkMapIcon();
        Assert.Equal(9, OpenIconsAfter(0.7));

        int OpenIconsAfter(double seconds) =>
            game.Wait(seconds).Stage.Foreground().OfType<Image>().Count(icon => icon.Path == "Image/map/map_icon_ongoing");
    }

    /// <summary>
    /// The expected string is title, detail and HP mark joined by bars, and a part left empty shows
    /// nothing. For BattleEnd the low value picks the outcome: 9 with 0 is a win, 9 with 15 an
    /// escape. For ElementCorrection it gives the sign, 1 for plus and 0 for minus. A status number
    /// without a name, such as 9, leaves the detail empty.
    /// </summary>
    [Theory]
    [InlineData(LogKind.BattleEnd, 0, 3, "Battle end|Defeat|HP")]
    [InlineData(LogKind.BattleEnd, 9, 0, "Battle end|Win|HP")]
    [InlineData(LogKind.BattleEnd, 9, 15, "Battle end|Monster escaped|HP")]
    [InlineData(LogKind.ElementCorrection, 0, 1, "Attribute correction|+0%|")]
    [InlineData(LogKind.ElementCorrection, 20, 0, "Attribute correction|-20%|")]
    [InlineData(LogKind.StatusAttack, 3, 0, "Abnormal status|Defense down|")]
    [InlineData(LogKind.StatusAttack, 9, 0, "Abnormal status||")]
    [InlineData(LogKind.StatusAvoided, 9, 5, "Avoiding MGCdown||HP")]
    [InlineData(LogKind.StatusRecovered, 30, 1, "Recover 30% poison||")]
    [InlineData(LogKind.AllyWon, 2, 0, "Supporting Brave Leon|Defeated monster|")]
    [InlineData(LogKind.QuestEnd, 0, 0, "Quest End|Exhausted|")]
    public void A_log_word_reads_by_its_parameters(LogKind kind, int parameter, int low, string reads)
    {
        var line = LogTexts.MakeLogSub(new QuestLog(Heroes.Ares, Place: 0, MaxHp: 300, []), new LogWord(kind, minute: 1, parameter, low));

        Assert.Equal(reads, $"{line.Main.En}|{line.Detail.En}|{(line.ShowsHp ? "HP" : "")}");
    }
}
