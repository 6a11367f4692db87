/*
 * Checks how the output of a town's barracks, markets and statues is collected and when their
 * timers start again. Each test writes waiting goods and timers into the state, collects from one
 * facility or from all, and reads the purses, lists and timers back. Stocks shares one random
 * source without draws between items and treasures, so collecting that needed a draw would fail.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Tests.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Rules.Tests.Town;

public class StocksTests
{
    private const int Town = Heroes.Ellis;
    /// <summary>
    /// Collecting it adds one to item 0.
    /// </summary>
    private const int Fruit = 7;
    private const int Knife = 57;

    private readonly GameState state = EmptyHanded.State();
    private readonly Stocks stocks;

    public StocksTests()
    {
        var random = new ScriptedRandom();
        state.g_selectChar = Town;
        stocks = new Stocks(state, new ItemDataControll(state, random), new TreasureControll(state, random));
    }

    /// <summary>
    /// A timer at 0 has stopped, so even an empty barracks wants a tap to start it again at 3600. A
    /// running timer is left at 100, whether or not there were troops to collect.
    /// </summary>
    [Theory]
    [InlineData(15, 100, true, 100)]
    [InlineData(0, 100, false, 100)]
    [InlineData(120, 0, true, 3600)]
    [InlineData(0, 0, true, 3600)]
    public void Collecting_a_barracks_restarts_it_only_if_it_had_stopped(int troops, float timer, bool hasBubble, float timerAfter)
    {
        var barracks = new Facility(FacilitySlots.FirstHeisya + 2);
        (state.g_heisyaTmp[Town, 2], state.g_heisyaTimer[Town, 2]) = (troops, timer);

        Assert.Equal(hasBubble, stocks.WantsCollecting(barracks));
        Assert.Equal(troops, stocks.CollectOutput(barracks));
        Assert.Equal((troops, timerAfter), (state.g_heiryokuCnt[Town], state.g_heisyaTimer[Town, 2]));
        Assert.False(stocks.WantsCollecting(barracks));
    }

    [Fact]
    public void Collecting_all_leaves_the_gear_that_has_no_room_and_starts_no_empty_market()
    {
        // Leaves room for one sword, so the first knife fits and the second has to wait in its
        // market.
        state.g_bukiNum[Town] = SoubiList.Capacity - 1;
        (state.g_marketTmp[Town, 0], state.g_marketTmp[Town, 1], state.g_marketTmp[Town, 2]) = (Knife, Knife, Fruit);
        (state.g_kyokaiTmp[Town, 0], state.g_kyokaiTmp[Town, 3], state.g_heisyaTmp[Town, 1]) = (10, 20, 5);

        var harvest = stocks.CollectAll();

        Assert.Equal((30, 5), (harvest.Coins, harvest.Troops));
        Assert.Equal([new(Knife), new(Fruit)], harvest.Goods);
        Assert.Equal((30, 5, 1), (state.g_coinCnt[Town], state.g_heiryokuCnt[Town], state.g_itemNum[Town, 0]));
        Assert.Equal([0, Knife, 0, 0], state.g_marketTmp.Row(Town));
        // Market 1 still holds its knife and market 3 was empty, so neither starts. The statues
        // and barracks below restart even where they had nothing.
        Assert.Equal([43200, 0, 43200, 0], state.g_marketTimer.Row(Town));
        Assert.All(state.g_kyokaiTimer.Row(Town).Concat(state.g_heisyaTimer.Row(Town)), timer => Assert.Equal(3600, timer));
        Assert.True(stocks.CollectAll().IsEmpty);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void Collecting_all_leaves_money_in_a_market_that_its_own_tap_pays(int money)
    {
        var market = new Facility(FacilitySlots.FirstMarket);
        (state.g_marketTmp[Town, 0], state.g_marketTmp[Town, 1]) = (money, Fruit);

        // The fruit next to it is collected, while the money stays where it is with its timer at 0
        // and both purses empty.
        Assert.Equal([new(Fruit)], stocks.CollectAll().Goods);
        Assert.Equal((money, 0, 0), (state.g_marketTmp[Town, 0], state.g_coinCnt[Town], state.g_diaCnt));
        Assert.Equal(0, state.g_marketTimer[Town, 0]);

        Assert.Equal(new Treasure(money), stocks.CollectMarket(market));
        Assert.Equal(0, state.g_marketTmp[Town, 0]);
        // The sum is checked because the money may go to either purse.
        Assert.True(state.g_coinCnt[Town] + state.g_diaCnt > 0);
    }
}
