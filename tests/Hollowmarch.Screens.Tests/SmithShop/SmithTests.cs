/*
 * Follows orders at the smith from choosing a slot and an operation, through picking materials and
 * paying, to collecting the finished piece. WithKnife gives hero 0 an Iron knife beside the
 * starting sword, and Pick chooses a material in the open menu. Slot states, timers and story
 * steps are written straight into the game state where playing up to them would take too long.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.SmithShop;

public class SmithTests
{
    [Fact]
    public void A_sword_is_strengthened_while_the_game_is_closed_and_completes_a_mission()
    {
        var game = Pick(WithKnife().Tap("Smith").Tap("Slot 1").Tap("Strengthening"), "Basic", "Iron knife")
            .AssertShows("Iron knife+1").AssertShows("30:00").AssertShows("30 coins")
            .Tap("Decision").AssertShows("Strengthen your Iron knife with 30 coins?").Tap("Yes").AssertShows("Rest\n30:00");
        // Read after the order is placed, so that the one step gained below comes from the
        // finished job and not from ordering it.
        int missionSteps = game.State.g_missionStep2.Row(0).Sum();

        game.CloseAndReturnAfter(TimeSpan.FromMinutes(30)).Tap("Smith").AssertShows("Complete")
            .Tap("Slot 1").AssertShows("You got Iron knife+1.").Tap("OK").AssertShows("Ready");

        Assert.Equal(["Steel sword", "Iron knife+1"], game.Items.Gear(0, SoubiKind.Buki).Select(sword => sword.NameWithKyoka.En));
        // The order cost 30 of the 1000 starting coins.
        Assert.Equal((970, missionSteps + 1), (game.State.g_coinCnt[0], game.State.g_missionStep2.Row(0).Sum()));
        Assert.Contains("sound/cv/kajiya4", game.Desktop.Played);
    }

    [Theory]
    [InlineData(0, 99)]
    [InlineData(3, 100)]
    public void Hurrying_is_free_if_the_job_ends_while_the_question_is_open(int hesitation, int diaLeft)
    {
        var game = WithKnife(state => state.g_diaCnt = 100).Tap("Smith").Tap("Slot 1").Tap("Strengthening");
        // The timer is cut to 2 seconds before the question opens. An answer at once costs 1 dia
        // and leaves 99; after 3 seconds the job has ended by itself, so Yes must take nothing and
        // 100 remain.
        Pick(game, "Basic", "Iron knife").Tap("Decision").Tap("Yes").Do(g => g.State.g_kajiyaTimer[0, 0] = 2);

        game.Tap("Slot 1").AssertShows("Use 1 dias to reduce waiting time?").Wait(hesitation).Tap("Yes").AssertShows("Complete");

        Assert.Equal(diaLeft, game.State.g_diaCnt);
    }

    [Fact]
    public void The_third_slot_is_bought_with_dia_and_strengthens_by_three()
    {
        // 1499 dias pay for slot 3 and leave 499, which is too little for slot 2. The refusal
        // shows that the price was really taken.
        var game = WithKnife(state => state.g_diaCnt = 1499).Tap("Smith")
            .Tap("Slot 3").AssertShows("Release Slot 3 with 1000 dias?").Tap("Yes")
            .Tap("Slot 2").Tap("Yes").AssertShows("Not enough dias.").Tap("OK");

        Pick(game.Tap("Slot 3").Tap("Strengthening"), "Basic", "Iron knife").AssertShows("Iron knife+3");
    }

    [Fact]
    public void A_first_slot_saved_as_locked_takes_orders_and_is_never_sold()
    {
        // A save may hold the first slot as locked. With 100 dias at hand, a sale for 0 would go
        // through unnoticed, so the question itself must not appear.
        var game = WithKnife(state => (state.g_kajiyaState[0, 0], state.g_diaCnt) = (KajiyaState.Locked, 100)).Tap("Smith")
            .AssertShows("Strengthens by +1").Tap("Slot 1").AssertHides("Release Slot 1 with 0 dias?");

        Pick(game.Tap("Strengthening"), "Basic", "Iron knife").Tap("Decision").Tap("Yes").AssertShows("Rest\n30:00");

        Assert.Equal((KajiyaState.Working, 100), (game.State.g_kajiyaState[0, 0], game.State.g_diaCnt));
    }

    [Fact]
    public void One_heros_story_opens_an_operation_for_all()
    {
        // Ares stands at step 3 and Leon at step 4. The smith is visited as Ares, so Effect
        // synthesis can be open only through Leon's progress, while another operation still hides
        // behind its question marks.
        var game = TestGame.Started(state => (state.g_storyStep[0], state.g_storyStep[1]) = (3, 4)).Tap("Smith").Tap("Slot 1");

        game.Tap("？？？").AssertShows("Released by complete episode 4 of Freedom town.").Tap("OK");

        Assert.True(game.Tap("Effect synthesis").CanTap("Accessory"));
        // Strengthening offers neither accessories nor a second material. The right side is
        // evaluated only if the left is false, and then on the same open menu.
        Assert.False(game.Tap("Back").Tap("Strengthening").CanTap("Accessory") || game.CanTap("Synthetic"));
    }

    [Fact]
    public void The_toggles_of_effect_synthesis_change_the_preview()
    {
        // The value counts tenths of a percent: 205 is shown as 20.5%. No kind is set, and the
        // piece appears in the list as a Wood sword.
        var game = WithKnife(state => state.g_storyStep[1] = 4).Do(g => g.Items.AddSoubiData(
            0, SoubiKind.Buki, new SoubiData { Zokusei = Zokusei.ZOKUSEI_FIRE, Kouka = Kouka.KOUKA_DROP_UP, KoukaValue = 205 }));
        game.Tap("Smith").Tap("Slot 1").Tap("Effect synthesis");
        Pick(game, "Basic", "Iron knife").Tap("Decision").AssertShows("Please select a synthetic material.").Tap("OK");

        // Both toggles start switched on, so each tap takes one property out of the preview. After
        // the refusal for lack of coins the chosen pieces must still be there.
        Pick(game, "Synthetic", "Wood sword").AssertShows("Fire").AssertShows("Drop up 20.5%")
            .Tap("copy element").AssertHides("Fire").AssertShows("Drop up")
            .Tap("copy effect").AssertHides("Drop up")
            .Tap("Decision").Tap("Yes").AssertShows("Not enough coins.").Tap("OK").AssertShows("Wood sword");
    }

    [Fact]
    public void A_material_survives_a_look_at_another_tab_but_not_its_sale()
    {
        var game = Pick(WithKnife().Tap("Smith").Tap("Slot 1").Tap("Strengthening"), "Basic", "Iron knife");
        game.Tap("Home").Tap("Smith").AssertShows("Iron knife+1");

        // Selling the chosen knife must also clear it from the order, or the smith would work on a
        // piece that is no longer owned.
        game.Tap("Shop").Tap("Sell item").Tap("Sword").Tap("Iron knife").Tap("Yes").Tap("OK");

        game.Tap("Smith").AssertHides("Iron knife").Tap("Decision").AssertShows("Please select a basic material.");
    }

    [Fact]
    public void A_hero_switch_closes_the_menu_and_leaves_the_other_heros_job_alone()
    {
        // 9999 seconds are 2:46:39. Only "2:46:" is compared below, because the clock runs on
        // while the test taps its way there.
        var game = WithKnife(state => (state.g_kajiyaState[1, 0], state.g_kajiyaTimer[1, 0]) = (KajiyaState.Working, 9999))
            .Do(g => g.Items.AddSoubi(1, SoubiKind.Buki, BukiKinds.BUKI_NUM_KNIFE));
        Pick(game.Tap("Smith").Tap("Slot 1").Tap("Strengthening"), "Basic", "Iron knife");

        game.Tap("Home").Tap("Leon").Tap("Smith").AssertHides("Decision").AssertShows("Rest\n2:46:").AssertShows("Wood sword");
    }

    [Fact]
    public void The_catalogue_wraps_and_shows_only_what_was_met_and_tried()
    {
        // The flags hold one bit per recipe, and here the lowest two are set. Name and effect are
        // revealed separately, so a recipe can be named while its effect stays hidden.
        var game = TestGame.Started(state => state.g_itemGouseiFlag1 = 0b11)
            .Tap("Smith").Tap("Slot 1").Tap("Strengthening").Tap("Detail");

        game.Tap("Item composition list").AssertShows("No1 Relief fruit").AssertShows("No2 ？？？？？");
        Assert.Single(game.Stage.Texts(), "MAX HP up");
        // Reopening the list returns to the first page. One step back from there leads to page 17
        // of 17, and one step on to No1 again.
        game.Tap("next page").AssertShows("No6 Poison recovery").AssertHides("anti poison")
            .Tap("Back").Tap("Item composition list").Tap("previous page").AssertShows("17/17").Tap("next page").AssertShows("No1 ");
    }

    /// <summary>
    /// The set-up changes the state before the game starts, while the knife is added afterwards
    /// through the item store. It therefore lands behind the Steel sword.
    /// </summary>
    private static TestGame WithKnife(Action<GameState>? setUp = null) =>
        TestGame.Started(setUp).Do(game => game.Items.AddSoubi(0, SoubiKind.Buki, BukiKinds.BUKI_NUM_KNIFE));

    /// <summary>
    /// Needs the menu of an operation to be open. Close shuts the list of candidates, not the menu,
    /// so Decision can be tapped next.
    /// </summary>
    private static TestGame Pick(TestGame game, string role, string name) => game.Tap(role).Tap(name).Tap("Close");
}
