/*
 * Plays support battles, which shorten a running quest, from the set-up through the fight to the
 * map. Each defeated monster takes ten minutes off the quest. The tests check that this time and
 * the sword put in are charged once, even on a double tap, and that only a spare sword can be
 * chosen.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.Expedition;

public class SupportBattleTests
{
    private const int Ares = Heroes.Ares;

    private static readonly ItemInfo Sword = MiniBattles.BestSword;

    [Fact]
    public void A_won_support_battle_finishes_the_quest()
    {
        var game = OnQuest().Tap("Map").Tap("Support").AssertShows("Number of monsters × 11");
        game.Tap(Sword.Name.En).AssertShows("ATK 6");
        // Counted before the start, since the battle uses up one sword; the double tap on Start
        // must not use up two.
        int swords = game.Items.ItemCount(Ares, Sword.Kind);

        game.DoubleTap("Start").AssertScene("KunrenScene").AssertShows("11/11").AssertShows("Lv6");
        // All 11 monsters at ten minutes each make 110 minutes, or 1h50m.
        game.Fight().AssertShows("Reduced quest time by 1h50m");
        // Next cannot be tapped as soon as the result shows, so the test has to wait for it.
        Assert.False(game.CanTap("Next"));
        game.AwaitNext().Tap("Next").AssertScene("GameScene");

        Assert.Equal(swords - 1, game.Items.ItemCount(Ares, Sword.Kind));
        game.Tap("Map").AssertShows("SUCCEED!");
    }

    [Theory]
    [InlineData(0, "0 minutes")]
    [InlineData(5, "50 minutes")]
    [InlineData(6, "1h0m")]
    public void A_lost_support_battle_shortens_the_quest_once_and_cannot_be_fought_again(int defeated, string time)
    {
        var game = TestGame.Started(MiniBattles.OnQuest(position: 1)).StartSupport(Sword.Name.En);
        // Fights in short slices so as to stop at the wanted count of monsters left. With none to
        // defeat, the loop ends before the first slice.
        while (!game.Shows($"{game.State.g_kunrenCnt - defeated}/{game.State.g_kunrenCnt}"))
            game.Fight(seconds: 0.1);
        game.GiveUp().Wait(10).AssertShows($"Reduced quest time by {time}");
        // The result only announces the time; it comes off when Next is tapped. For 5 defeated
        // that is 3000 seconds, and the double tap must not take it twice.
        float left = game.State.g_questTimer[Ares];

        game.DoubleTap("Next").Tap("Map").AssertShows("Exploring floor");

        Assert.Equal(left - defeated * 600, game.State.g_questTimer[Ares], tolerance: 1);
        Assert.False(game.CanTap("Support"));
        Assert.DoesNotContain("sound/se/fan", game.Desktop.Played);
    }

    /// <summary>
    /// A sword is offered when more are held than carried: 3 held and 2 carried leave one, 2 and 2
    /// leave none. One never obtained counts as ×0 and its picture stays hidden.
    /// </summary>
    [Theory]
    [InlineData(ItemDataControll.NeverObtained, 0, false)]
    [InlineData(2, 2, false)]
    [InlineData(3, 2, true)]
    public void Only_a_sword_that_the_hero_left_behind_is_offered(int held, int carried, bool isOffered)
    {
        var game = OnQuest();
        game.State.g_itemNum[Ares, Sword.Kind] = held;
        foreach (var slot in SoubiSlots.Items.Take(carried))
            game.State.g_soubiIndex[Ares, (int)slot] = Sword.Kind;

        game.Tap("Map").Tap("Support").AssertShows($"×{Math.Max(held, 0)}");

        Assert.Equal((isOffered, held >= 0), (game.CanTap(Sword.Name.En), game.ShowsSprite(Sword.Sprite)));
    }

    [Fact]
    public void Closing_the_set_up_spends_nothing_and_forgets_the_sword()
    {
        var game = OnQuest();
        int swords = game.Items.ItemCount(Ares, Sword.Kind);

        // The attack is back at 1 from the 6 that the sword gave, so the choice did not outlast
        // the close.
        game.Tap("Map").Tap("Support").Tap(Sword.Name.En).Tap("Close").Tap("Support").AssertShows("ATK 1").Tap("Start");

        Assert.Equal(swords, game.Items.ItemCount(Ares, Sword.Kind));
    }

    /// <summary>
    /// The set-up must still be open after the second tap, which falls on the panel that the first
    /// one opened.
    /// </summary>
    [Fact]
    public void A_double_click_on_Support_does_not_reach_Start() =>
        OnQuest().Tap("Map").DoubleTap("Support").AssertShows("Enhanced item");

    /// <summary>
    /// Two hours away outlast the quest, so it ends while the set-up is open.
    /// </summary>
    [Fact]
    public void The_set_up_gives_way_to_the_result_when_the_quest_ends() =>
        OnQuest().Tap("Map").Tap("Support").PauseFor(TimeSpan.FromHours(2)).AssertShows("SUCCEED!").AssertHides("Enhanced item");

    private static TestGame OnQuest() => TestGame.Started(MiniBattles.OnQuest(position: 0));
}
