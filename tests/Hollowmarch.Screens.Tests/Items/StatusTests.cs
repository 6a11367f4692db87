/*
 * Checks the status tab: the selected hero's figures, the two meters, the recovery badge, the
 * portrait's voice and the fruits that heal. Tests set the state before the start or, through Do,
 * while the tab is open; in the second case the tab has to follow the live state without being
 * reopened. Figures are checked both as text and as the share of the meter that is filled.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.Items;

public class StatusTests
{
    [Fact]
    public void The_tab_follows_the_selected_hero()
    {
        var game = TestGame.Started().Tap("Status");
        game.AssertShows("Brave Ares").AssertShows("ATK 65 E(15)").AssertShows("Steel sword").AssertShows("0/15000");
        // An exact match: MGC has no bonus in brackets, unlike ATK, whose 65 includes 15 from the
        // sword.
        Assert.Contains("MGC 50", game.Stage.Texts());

        game.Tap("Home").Tap("Leon").Tap("Status");

        game.AssertShows("Brave Leon").AssertShows("HP 320/320").AssertShows("Steel L.sword").AssertHides("Relief fruit");
    }

    /// <summary>
    /// At level 30 the meter fills to 5000 / 15000, a third. At level 99 there is no next level, so
    /// it is full even with 0 EXP.
    /// </summary>
    [Theory]
    [InlineData(30, 5000, "5000/15000", 1f / 3)]
    [InlineData(99, 0, "MAX", 1f)]
    public void Experience_is_measured_against_the_next_level(int level, int exp, string text, float share)
    {
        var game = TestGame.Started(state => (state.g_yusyaLv[0], state.g_yusyaExp[0]) = (level, exp)).Tap("Status");

        game.AssertShows(text);
        Assert.Equal(share, Meters(game).Exp.Share, precision: 3);
    }

    /// <summary>
    /// The quest's own maximum of 360 applies only to the hero who has returned: 180/360 is half.
    /// At home or as a partner the maximum is 300, and 360 HP then fills the meter to 1 rather than
    /// 1.2.
    /// </summary>
    [Theory]
    [InlineData(MapState.AtHome, 150, "HP 150/300", 0.5f)]
    [InlineData(MapState.Returned, 180, "HP 180/360", 0.5f)]
    [InlineData(MapState.Cooperating, 150, "HP 150/300", 0.5f)]
    [InlineData(MapState.AtHome, 360, "HP 360/300", 1f)]
    public void The_HP_meter_uses_the_maximum_that_applies_and_never_overflows(MapState where, int hp, string text, float share)
    {
        var game = TestGame.Started().Tap("Status");

        game.Do(g => (g.State.g_mapState[0], g.State.g_yusyaNowHp[0], g.State.g_listMaxHp[0]) = (where, hp, 360));

        game.AssertShows(text);
        Assert.Equal(share, Meters(game).Hp.Share);
        Assert.Equal(where == MapState.AtHome, game.CanTap("portrait"));
        Assert.Equal(where != MapState.AtHome, game.Shows("Quest"));
        // The badge needs both a hero at home and a wound; 360 of 300 counts as healthy.
        Assert.Equal(where == MapState.AtHome && hp < 300, game.Shows("Recovering"));
    }

    [Fact]
    public void The_recovering_badge_counts_down_and_offers_a_full_recovery()
    {
        var game = TestGame.Started(state => (state.g_yusyaNowHp[0], state.g_kaifukuTimer[0], state.g_diaCnt) = (150, 60, 100));

        // One HP comes back a minute, so the 150 missing read as 150m, and two minutes away leave
        // 148m.
        game.Tap("Status").AssertShows("Recovering 150m").PauseFor(TimeSpan.FromMinutes(2)).AssertShows("Recovering 148m");
        game.Tap("recovering").Tap("Dia").Tap("Yes");

        game.AssertShows("HP 300/300").AssertHides("Recovering");
    }

    [Theory]
    [InlineData("Ares", 0, "ares3")]
    [InlineData("Leon", 10, "leon4")]
    [InlineData("Ellis", 0, "elis3")]
    public void The_portrait_answers_as_the_hero_feels(string hero, int wounds, string voice)
    {
        var game = TestGame.Started().Tap(hero).Tap("Status");

        // The wounds are taken from the HP of whichever hero was selected, so the same line serves
        // all the cases; 10 is enough to change Leon's voice.
        game.Do(g => g.State.g_yusyaNowHp[g.State.g_selectChar] -= wounds).Tap("portrait");

        Assert.Equal("sound/cv/" + voice, game.Desktop.Played[^1]);
    }

    [Fact]
    public void A_fruit_is_eaten_only_after_yes()
    {
        var game = TestGame.Started(state => state.g_yusyaNowHp[0] = 200).Tap("Status");

        game.Tap("eat Relief fruit").AssertShows("Use Relief fruit to restore 50 HP?").Tap("No").AssertShows("HP 200/300");
        game.Tap("eat Relief fruit").Tap("Yes").AssertShows("Recovered 50 HP.");

        Assert.Equal("sound/se/up", game.Desktop.Played[^1]);
        game.Tap("OK").AssertShows("HP 250/300").AssertShows("×9");
    }

    /// <summary>
    /// The count changes between the question and the answer, so it must be checked again at Yes.
    /// The one fruit left is the one worn in the second slot and may not be eaten.
    /// </summary>
    [Theory]
    [InlineData(1, "It is equipped.")]
    [InlineData(0, "No Fhantom fruit.")]
    public void A_fruit_that_is_carried_or_gone_by_the_answer_is_refused(int heldAtAnswer, string refusal)
    {
        const int phantom = ItemKinds.ITEM_NUM_KAIFUKU_HP5;
        var game = TestGame.Started(state => (state.g_itemNum[0, phantom], state.g_soubiIndex[0, (int)SoubiSlot.Item2]) = (1, phantom));
        game.Tap("Status").Tap("eat Phantom fruit");

        game.Do(g => g.State.g_itemNum[0, phantom] = heldAtAnswer).Tap("Yes");

        game.AssertShows(refusal);
        Assert.DoesNotContain("sound/se/up", game.Desktop.Played);
    }

    /// <summary>
    /// Zero means obtained once and used up, so the picture stays; NeverObtained hides it. Neither
    /// can be tapped.
    /// </summary>
    [Theory]
    [InlineData(ItemDataControll.NeverObtained, false)]
    [InlineData(0, true)]
    public void A_fruit_that_is_not_held_cannot_be_tapped_and_is_a_secret_until_obtained(int count, bool pictured)
    {
        var fruit = RecoveryItems.Fruits[2];

        var game = TestGame.Started(state => state.g_itemNum[0, fruit.Kind] = count).Tap("Status");

        Assert.False(game.CanTap("eat Forbidden fruit"));
        Assert.Equal(pictured, game.ShowsSprite(fruit.Sprite));
    }

    /// <summary>
    /// Relies on the tab placing the experience meter before the HP meter; a meter added ahead of
    /// them would shift both.
    /// </summary>
    private static (Meter Exp, Meter Hp) Meters(TestGame game)
    {
        Meter[] meters = [.. game.Stage.Foreground().OfType<Meter>()];
        return (meters[0], meters[1]);
    }
}
