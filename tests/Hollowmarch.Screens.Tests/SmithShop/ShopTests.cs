/*
 * Drives the shop's sections for buying, selling, exchanging and earning dias as a player would,
 * then compares coins, dias, troops and stock with the expected sums. Selling prepares the sell
 * list of one category, with a spare sword if wanted; the other tests walk in from the home
 * screen. The heroes start with 1000, 2000 and 3000 coins, and the expected totals build on these.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.SmithShop;

public class ShopTests
{
    [Fact]
    public void A_double_click_on_a_row_never_answers_the_question_that_opens_under_it()
    {
        var game = TestGame.Started().Tap("Shop").Tap("Buy item").Tap("Relief fruit");
        // The place of Yes is noted while the question is open. The double tap later falls there
        // on the list: its first tap may open a question, and its second would then hit Yes. The
        // unchanged 1000 coins show that it did not buy.
        var underYes = game.Stage.Reachable().Single(found => found.Control.IsCalled("Yes")).Point;

        game.Tap("No").DoubleTapAt(underYes).AssertShows("coins?");

        Assert.Equal(1000, game.State.g_coinCnt[Heroes.Ares]);
    }

    [Fact]
    public void Each_town_sells_its_own_wares_to_its_own_hero()
    {
        var game = TestGame.Started().Tap("Shop").Tap("Buy item")
            .Tap("Knight sword").Tap("Yes").AssertShows("Not enough coins.").Tap("OK");

        game.Tap("Home").Tap("Ellis").Tap("Shop").AssertHides("Knight sword").Tap("Buy item")
            .Tap("Relief fruit").AssertShows("Buy Relief fruit for 200 coins?")
            .Tap("Yes").AssertShows("You got Relief fruit.").Tap("OK");

        // Only Ellis paid: 3000 - 200 = 2800. The refused Knight sword left the 1000 coins of Ares
        // untouched.
        Assert.Equal([1000, 2000, 2800], game.State.g_coinCnt);
        Assert.Equal(1, game.Items.ItemCount(Heroes.Ellis, ItemKinds.ITEM_NUM_KAIFUKU_HP1));
        Assert.True(game.CanTap("Silk robe"));
    }

    [Fact]
    public void Copies_are_sold_by_the_chosen_number_and_never_the_carried_one()
    {
        // Ten fruits are held and one is carried. Three go at 100 coins each, which leaves 7 in
        // the row.
        var game = Selling("Item").Tap("Relief fruit×10").Tap("number").Tap("3").AssertShows("Sell 3 Relief fruit for 300 coins?")
            .Tap("Yes").AssertShows("Sold 3 Relief fruit for 300coins.").Tap("OK");

        // "All" means all but the carried fruit, so 6 of the 7 go and the last is refused. Nine
        // sold in total give 1000 + 9 × 100 = 1900.
        game.Tap("Relief fruit×7").Tap("All").Tap("Yes").Tap("OK").Tap("Relief fruit×1").AssertShows("It is equipped.");

        Assert.Equal(1900, game.State.g_coinCnt[0]);
    }

    [Fact]
    public void The_number_can_be_chosen_from_a_hoard_of_any_size()
    {
        // The largest int is the extreme case: a chooser that made one entry per copy, or added
        // one to the count, would break here.
        var game = TestGame.Started(state => state.g_itemNum[0, ItemKinds.ITEM_NUM_KAIFUKU_HP1] = int.MaxValue)
            .Tap("Shop").Tap("Sell item").Tap("Item").Tap("Sell");

        game.Tap("number").Tap("3").AssertShows("Sell 3 Relief fruit for 300 coins?");
    }

    [Fact]
    public void A_lock_guards_a_piece_against_single_and_bulk_sales()
    {
        // The spare sword stands behind the Steel sword, hence index 1. The limit is raised to ☆2
        // so that the later bulk sale can reach the Knight sword; until then only the lock keeps
        // it out.
        var game = Selling("Sword", BukiKinds.BUKI_NUM_KISHI_KATATE).Tap("lock 1")
            .Tap("Knight sword").Tap("Yes").AssertShows("Cannot be sold because it is locked.").Tap("OK").Tap("No")
            .Tap("lower limit").Tap("raise limit").AssertShows("☆2 or less")
            .Tap("Bulk sell").Tap("Yes").AssertShows("You don't have target item.").Tap("OK");

        // A second tap on the same lock opens it. The same limit now finds exactly one sword, so
        // the lock alone made the difference.
        game.Tap("lock 1").Tap("Bulk sell").Tap("Yes").AssertShows("Sold 1 swords for 750coins.").Tap("OK").AssertHides("Knight sword");

        Assert.False(game.Tap("Back").Tap("Item").CanTap("Bulk sell") || game.Tap("Back").Tap("Accessory").CanTap("Bulk sell"));
    }

    [Fact]
    public void A_double_click_on_a_row_does_not_confirm_its_sale()
    {
        var game = TestGame.Started(LateGame.SetUp).Tap("Shop").Tap("Sell item").Tap("Sword").Tap("Paladin L.sword");
        // Bounds are read while the question is open and compared with those of the list after it
        // closes. Without overlap, the second click on a row cannot land on Yes.
        var yes = game.Stage.Reachable().Single(found => found.Control.IsCalled("Yes")).Control.Bounds;

        var list = game.Tap("No").Stage.Foreground().OfType<ListView>().Single().Bounds;

        Assert.False(yes.IntersectsWith(list));
    }

    [Fact]
    public void An_open_sell_list_follows_what_happened_in_other_tabs()
    {
        var game = Selling("Sword", BukiKinds.BUKI_NUM_KNIFE);

        // The sell list was opened before this order. Handing the knife to the smith takes it out
        // of the stock, and the list has to drop it without being opened anew.
        game.Tap("Smith").Tap("Slot 1").Tap("Strengthening").Tap("Basic").Tap("Iron knife").Tap("Close").Tap("Decision").Tap("Yes");

        game.Tap("Shop").AssertShows("Steel sword").AssertHides("Iron knife");
    }

    [Theory]
    [InlineData("Exchange coin", "Exchanged 500 dias for 50000 coins.", 52000, 3000)]
    [InlineData("Add troops", "Add 30000 troops by 500 dias.", 2000, 33000)]
    public void An_exchange_pays_the_selected_town_while_the_dia_last(string section, string receipt, int coins, int troops)
    {
        var game = TestGame.Started(state => state.g_diaCnt = 500).Tap("Leon").Tap("Shop").Tap(section);

        game.Tap("exchange 500").Tap("Yes").AssertShows(receipt).Tap("OK")
            .Tap("exchange 100").Tap("Yes").AssertShows("Not enough dias.");

        // Leon starts with 2000 coins and 3000 troops, so 500 dias make 2000 + 50000 or 3000 +
        // 30000. They are then used up, which is why the exchange for 100 is refused.
        Assert.Equal((0, coins, troops), (game.State.g_diaCnt, game.State.g_coinCnt[1], game.State.g_heiryokuCnt[1]));
    }

    [Fact]
    public void Free_dia_stop_with_the_third_ad_and_return_after_the_cool_down()
    {
        var game = TestGame.Started().Tap("Shop").Tap("Get dia");

        for (int ad = 0; ad < AdAllowance.AdsBeforeCoolDown; ad++)
            game.Tap("Watch ad").Tap("Yes").WatchAd().AssertShows("You got 30 dias.").Tap("OK");

        // Three ads at 30 dias each make 90, and the button is then out of use until the hour
        // below has passed.
        Assert.Equal((90, false), (game.State.g_diaCnt, game.CanTap("Watch ad")));
        Assert.Contains(("rwdia", 0), game.Desktop.Events);
        Assert.True(game.PauseFor(TimeSpan.FromHours(1)).CanTap("Watch ad"));
    }

    private static TestGame Selling(string category, int? spareSword = null)
    {
        var game = TestGame.Started();
        // The pattern tests only for null, so kind 0 is added too. The sword goes in before the
        // shop opens, so the list has it from the start.
        if (spareSword is { } kind)
            game.Items.AddSoubi(0, SoubiKind.Buki, kind);
        return game.Tap("Shop").Tap("Sell item").Tap(category);
    }
}
