/*
 * Checks the figures behind the towns: costs, times and stocks by building level, hourly sums, the
 * sign that something waits, market rarity and training levels. The rows stand at the edges where
 * a result changes.
 */
using static Hollowmarch.Rules.Core.Production;

namespace Hollowmarch.Rules.Tests.Core;

public class ProductionTests
{
    /// <summary>
    /// The troop stock is 120 for each level, so 14 gives 1680. From level 4 the times shown follow
    /// 1800 * (level - 3), so 14 gives 19800 seconds. At level 40 the price is 0, as no upgrade
    /// follows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0, 0)]
    [InlineData(2, 250, 30, 240, 240)]
    [InlineData(3, 500, 60, 360, 480)]
    [InlineData(4, 1000, 1800, 480, 720)]
    [InlineData(14, 15000, 19800, 1680, 6000)]
    [InlineData(39, 900000, 64800, 4680, 96000)]
    [InlineData(40, 0, 66600, 4800, 120000)]
    public void A_level_sets_the_next_upgrade_and_the_stocks(int level, int coin, float seconds, int troops, int coins) =>
        Assert.Equal(
            (coin, seconds, troops, coins),
            (GetNextCoin(level), GetNextTime(level), GetHeisyaStock(level), GetKyokaiStock(level)));

    [Fact]
    public void A_town_adds_up_its_own_buildings()
    {
        var state = SavedStates.NewGame().With("JyukyoLv1_5=6 KyokaiLv1_3=7");

        // Neither stored value touches the troop buildings, so 20 is what a new game itself gives
        // town 1.
        Assert.Equal((1100, 20, 80), (CalcJinko(state, 1), CalcHeisyaInc(state, 1), CalcKyokaiInc(state, 1)));
    }

    /// <summary>
    /// The first row has stock only in another town and an upgrade still running in Leon's, so
    /// nothing calls him.
    /// </summary>
    [Theory]
    [InlineData("MarketTmp0_0=9 UpdateTimer1=5", false)]
    [InlineData("UpdateFlag1=1", true)]
    [InlineData("MarketTmp1_3=9", true)]
    [InlineData("HeisyaTmp1_0=5", true)]
    [InlineData("KyokaiTmp1_2=5", true)]
    public void A_finished_upgrade_or_any_stock_calls_the_player_to_its_town(string stored, bool waiting) =>
        Assert.Equal(waiting, HasSomethingToCollect(SavedStates.NewGame().With(stored), Heroes.Leon));

    /// <summary>
    /// At level 0 one step from 8749 to 8750 raises the rarity; at level 8 even the lowest draw
    /// gives 2, and at level 40 it gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 8749, 1)]
    [InlineData(1, 8750, 2)]
    [InlineData(8, 0, 2)]
    [InlineData(27, 9300, 5)]
    [InlineData(40, 0, 5)]
    public void Higher_markets_draw_rarer_items(int level, int draw, int rarity) =>
        Assert.Equal(rarity, new ScriptedRandom(draw).LotMarketRare(level));

    /// <summary>
    /// Points are totals, not points within a level: for kind 0 the first level needs 10 and the
    /// tenth 115. Level 10 is the last, however many points there are.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0)]
    [InlineData(0, 10, 1)]
    [InlineData(0, 114, 9)]
    [InlineData(0, 115, 10)]
    [InlineData(6, 2729, 9)]
    [InlineData(6, 99999, 10)]
    public void Training_points_add_up_to_levels(int kind, int points, int level) =>
        Assert.Equal(level, TrainingLevels.GetKunrenMonsterLv(kind, points));
}
