/*
 * Changes a hero's gear through the lists that open from the status tab, and checks the stats, the
 * slots and the lit row that follow. A row is tapped by the text it shows, and LitRows returns the
 * description of the rows marked as chosen, so one comparison covers both which row is lit and how
 * many are.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.Items;

public class EquippingTests
{
    [Fact]
    public void A_tapped_piece_is_worn_at_once_and_changes_the_stats()
    {
        var game = TestGame.Started().Do(g => g.Items.AddSoubi(0, SoubiKind.Buki, BukiKinds.BUKI_NUM_STEEL_TAIKEN));
        game.Tap("Status").Tap("Sword");
        Assert.Equal(["Steel sword E15"], LitRows(game));

        game.Tap("Steel L.sword E20 S-10");

        Assert.Equal(["Steel L.sword E20 S-10"], LitRows(game));
        // The base ATK of 50 gains 20 from the new sword. SPD loses only 5 although the sword
        // takes 10, since other worn gear gives 5 back.
        game.Tap("Back").AssertShows("Steel L.sword").AssertShows("ATK 70 E(20)").AssertShows("SPD 65 E(-5)");
    }

    [Fact]
    public void The_remove_row_empties_the_slot_and_is_lit_only_when_tapped()
    {
        var game = TestGame.Started().Tap("Status").Tap("Sword").Tap("remove");
        Assert.Equal(["remove"], LitRows(game));

        game.Tap("Back").AssertHides("Steel sword").Tap("Sword");

        // An empty slot lights no row when the list is opened afresh; "remove" was lit above only
        // because it had just been tapped.
        Assert.Empty(LitRows(game));
    }

    [Fact]
    public void The_only_copy_of_an_item_moves_to_the_slot_it_is_chosen_for()
    {
        var game = TestGame.Started(state => state.g_itemNum[0, ItemKinds.ITEM_NUM_KAIFUKU_POISON] = 1);

        game.Tap("Status").Tap("Item 3").Tap("Poison recovery×1").Tap("Back");

        // The poison cure starts in the second slot. As just one is held, choosing it for the
        // third must empty the second.
        Assert.Equal(
            [ItemKinds.ITEM_NUM_KAIFUKU_HP1, SoubiSlots.Empty, ItemKinds.ITEM_NUM_KAIFUKU_POISON],
            SoubiSlots.Items.Select(slot => game.State.g_soubiIndex[0, (int)slot]));
    }

    [Theory]
    [InlineData(MapState.Failed)]
    [InlineData(MapState.Cooperating)]
    public void A_hero_who_is_away_cannot_change(MapState where)
    {
        var game = TestGame.Started().Do(g => g.State.g_mapState[0] = where).Tap("Status");

        game.Tap("Armor").AssertShows("During the quest.").Tap("OK").AssertHides("remove");
    }

    [Fact]
    public void No_tab_can_be_reached_while_the_list_is_open()
    {
        var game = TestGame.Started().Tap("Status");
        // The tab's position is taken while it can still be reached, since the open list covers it
        // and a tap by name would not find it.
        var shopTab = game.Stage.Reachable().Single(found => found.Control.IsCalled("Shop")).Point;

        game.Tap("Sword").TapAt(shopTab);

        Assert.Equal(Gamen.State, game.State.g_selectGamen);
        game.AssertShows("remove");
    }

    [Fact]
    public void Every_list_opens_at_its_top()
    {
        // The candy lies far enough down that reaching it scrolls "remove" out of sight. The sword
        // list must not inherit that scroll position.
        var game = TestGame.Started(LateGame.SetUp).Tap("Status").Tap("Item 1").Tap("Power candy×131").AssertHides("remove");

        game.Tap("Back").Tap("Sword").AssertShows("remove");
    }

    private static IEnumerable<string> LitRows(TestGame game) =>
        game.Stage.Foreground().OfType<Card>().Where(row => row.Chosen).Select(row => row.Describe());
}
