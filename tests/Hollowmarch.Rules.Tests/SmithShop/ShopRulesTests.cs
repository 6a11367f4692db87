/*
 * Checks what the shop takes and gives when a hero buys, sells or draws for treasure, and that a
 * refusal changes nothing. Each test sets up a Customer, builds the rule class on that customer's
 * state and items, and compares the returned result with the purse and lists afterwards. Sales
 * work from entries listed by Holdings, which can be out of date by the time they are sold.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using static Hollowmarch.Rules.Items.BukiKinds;
using static Hollowmarch.Rules.Items.ItemKinds;
using static Hollowmarch.Rules.Tests.SmithShop.Customer;

namespace Hollowmarch.Rules.Tests.SmithShop;

public class ShopRulesTests
{
    /// <summary>
    /// The sword costs 200. In the last case the coins are short and the list is full, and the
    /// coins are what is reported.
    /// </summary>
    [Theory]
    [InlineData(200, false, BuyResult.Done, 0, 1)]
    [InlineData(200, true, BuyResult.ListFull, 200, 50)]
    [InlineData(199, true, BuyResult.NotEnoughCoins, 199, 50)]
    public void Gear_is_paid_for_only_when_it_fits(int coins, bool isFull, BuyResult result, int coinsLeft, int swords)
    {
        var leon = isFull ? new Customer(coins).WithFull(SoubiKind.Buki) : new Customer(coins);
        var purchases = new Purchases(leon.State, leon.Items);

        Assert.Equal(result, purchases.GetBuyItem(purchases.Wares.Single(ware => ware.Name.En == "Wood sword")));

        Assert.Equal((coinsLeft, swords), (leon.Coins, leon.Swords.Count));
    }

    /// <summary>
    /// Of 5 copies 2 are carried, so 3 can go at 100 each. Asking for 4 is refused as a whole
    /// instead of being cut down to 3.
    /// </summary>
    [Theory]
    [InlineData(3, SellResult.Done, 2, 300)]
    [InlineData(4, SellResult.NotSpare, 5, 0)]
    public void Carried_copies_are_never_sold(int count, SellResult result, int left, int coins)
    {
        var leon = new Customer().Holding(ITEM_NUM_KAIFUKU_HP1, copies: 5, carried: 2);

        Assert.Equal(result, new Sales(leon.State, leon.Items).Sell(new Holdings(leon.State, leon.Items).Of(null)[0], count));

        Assert.Equal((left, coins), (leon.Items.ItemCount(Hero, ITEM_NUM_KAIFUKU_HP1), leon.Coins));
    }

    [Fact]
    public void A_sale_worth_more_than_a_purse_holds_fills_it()
    {
        var leon = new Customer(coins: 5).Holding(ITEM_NUM_KAIFUKU_HP1, copies: int.MaxValue);

        // The copies at 100 coins each are worth far more than an int can hold, so the sum has to
        // be capped and must not wrap around.
        new Sales(leon.State, leon.Items).Sell(new Holdings(leon.State, leon.Items).Of(null)[0], int.MaxValue);

        Assert.Equal(int.MaxValue, leon.Coins);
    }

    [Fact]
    public void Only_a_piece_that_is_really_removed_is_paid_for()
    {
        var leon = new Customer().Owning(SoubiKind.Buki, Piece(0), Piece(1), Piece(BUKI_NUM_STEEL_KATATE, kyoka: 3), Piece(3));
        // Listed before anything is worn, locked or sold, so the sales below meet entries that no
        // longer match the state.
        var (sales, listed) = (new Sales(leon.State, leon.Items), new Holdings(leon.State, leon.Items).Of(SoubiKind.Buki));
        leon.Wearing(0);
        sales.ToggleLock(SoubiKind.Buki, 1);

        // Selling row 2 moves the last sword from row 3 to row 2. Its old entry then points past
        // the end, and the repeated entry finds another piece in its row, so both are refused
        // without pay.
        SellResult[] results = [.. listed.Append(listed[2]).Select(piece => sales.Sell(piece))];

        Assert.Equal([SellResult.NotSpare, SellResult.Locked, SellResult.Done, SellResult.NotSpare, SellResult.NotSpare], results);
        Assert.Equal((800, 3), (leon.Coins, leon.Swords.Count));
    }

    [Fact]
    public void A_bulk_sale_spares_the_worn_the_locked_and_the_higher_ranks()
    {
        SoubiData worn = Piece(BUKI_NUM_KNIFE, 7), locked = Piece(BUKI_NUM_KNIFE) with { IsLocked = true };
        var rare = Piece(BUKI_NUM_MASTER);
        var leon = new Customer()
            .Owning(SoubiKind.Buki, Piece(BUKI_NUM_BOKUTOU), rare, Piece(BUKI_NUM_STEEL_KATATE), worn, locked, Piece(BUKI_NUM_KNIFE, 1))
            .Wearing(3);

        // The wood sword, the steel katate and the knife +1 go for 850 together. The master sword
        // ranks above 2 and stays.
        Assert.Equal((3, 850), new Sales(leon.State, leon.Items).SellAll(SoubiKind.Buki, rank: 2));

        Assert.Equal([rare, worn, locked], leon.Swords.Select(sword => sword.Data));
        // Two swords before the worn one are sold, one of them in row 0 and one in row 2, so the
        // worn row has to move from 3 to 1.
        Assert.Equal((850, worn), (leon.Coins, leon.Swords.Worn?.Data));
    }

    /// <summary>
    /// Each town level here is the last one at its price, so the next level announced is one
    /// higher; at 40 there is none to announce.
    /// </summary>
    [Theory]
    [InlineData(4, 20, 5)]
    [InlineData(8, 30, 9)]
    [InlineData(16, 40, 17)]
    [InlineData(26, 50, 27)]
    [InlineData(40, 100, null)]
    public void The_draw_costs_more_from_the_town_level_that_it_announces(int townLv, int price, int? next)
    {
        var leon = new Customer(dia: price);
        var gatya = GatyaOf(leon, townLv);

        // The level comparison that follows reads the old level first, because GatyaOf changes the
        // town level in the state that both draws share.
        Assert.Equal((GatyaResult.Paid, 0, next), (gatya.PayDia(), leon.State.g_diaCnt, gatya.Level.NextTownLv));
        if (next is not null)
            Assert.Equal(gatya.Level.Lv + 1, GatyaOf(leon, next.Value).Level.Lv);
    }

    /// <summary>
    /// The list is full in both cases, and the price of 20 is checked before the room.
    /// </summary>
    [Theory]
    [InlineData(19, GatyaResult.NotEnoughDia)]
    [InlineData(20, GatyaResult.ListFull)]
    public void A_refused_draw_costs_nothing(int dia, GatyaResult result)
    {
        var leon = new Customer(dia: dia).WithFull(SoubiKind.Acce);

        Assert.Equal((result, dia), (GatyaOf(leon, townLv: 1).PayDia(), leon.State.g_diaCnt));
    }

    [Theory]
    [InlineData(TreasureLottery.GatyaFree, 50, 8)]
    [InlineData(TreasureLottery.GatyaDia, 0, 9)]
    public void Only_the_free_box_holds_coins_and_counts_as_an_ad(TreasureLottery box, int coins, int adsLeft)
    {
        var leon = new Customer();
        leon.State.g_adEnableCnt = 9;

        GatyaOf(leon, townLv: 1).OpenBox(box);

        Assert.Equal((coins, adsLeft), (leon.Coins, leon.State.g_adEnableCnt));
    }

    /// <summary>
    /// Sets the town level in the customer's own state. One draw of 0 is scripted, so a second draw
    /// from the same lottery fails the test.
    /// </summary>
    private static Gatya GatyaOf(Customer leon, int townLv)
    {
        leon.State.g_townLv[Hero] = townLv;
        return new Gatya(leon.State, leon.Items, new TreasureControll(leon.State, new ScriptedRandom(0)));
    }
}
