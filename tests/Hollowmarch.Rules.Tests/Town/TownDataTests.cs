/*
 * Pins the numbers by which a town grows: rows on its request board, the sub quests and trade
 * items it can draw, and the stages of two buildings. Draws come from a ScriptedRandom that hands
 * out the given numbers in order, so the tests can aim at the edges of a range between 0 and 9999.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Rules.Tests.Town;

public class TownDataTests
{
    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(3, 2, 5)]
    [InlineData(16, 6, 17)]
    [InlineData(17, 7, 22)]
    [InlineData(33, 9, 34)]
    [InlineData(34, 10, null)]
    public void The_board_grows_with_the_town(int townLv, int rows, int? nextRowAt) =>
        Assert.Equal((rows, nextRowAt), (TownDataControll.CalcRequestNum(townLv), TownDataControll.NextRequestLv(townLv)));

    [Theory]
    [InlineData(1, 0, 19)]
    [InlineData(2, 20, 44)]
    [InlineData(3, 45, 69)]
    [InlineData(4, 70, 94)]
    [InlineData(5, 95, 114)]
    public void Each_rank_draws_from_its_own_sub_quests(int rank, int first, int last)
    {
        // The draws are used from left to right: 0 has to give the first id of the rank and 9999
        // the last.
        var random = new ScriptedRandom(0, 9999);

        Assert.Equal((first, last), (random.LotSubQuest(Heroes.Leon, rank).Id, random.LotSubQuest(Heroes.Leon, rank).Id));
    }

    /// <summary>
    /// Neighbouring draws bracket the step from one item to the next, as 3335 and 3336 do at level
    /// 4. Levels 4 and 5, or 26 and 27, lie on either side of a change of stage.
    /// </summary>
    [Theory]
    [InlineData(4, 3335, 7)]
    [InlineData(4, 3336, 8)]
    [InlineData(4, 9999, 45)]
    [InlineData(5, 0, 1)]
    [InlineData(16, 9999, 47)]
    [InlineData(26, 1111, 3)]
    [InlineData(26, 1112, 23)]
    [InlineData(27, 9999, 49)]
    public void A_greater_town_asks_for_rarer_items(int townLv, int draw, int kind) =>
        Assert.Equal(kind, new ScriptedRandom(draw).GetKouekiRequestItem(townLv).Kind);

    [Fact]
    public void Every_item_is_asked_for_at_exactly_one_stage()
    {
        // Takes one level from each of the five stages and tries draws 0, 100, up to 9900.
        // Distinct works within a stage, so an item offered at two stages would appear twice and
        // fail the comparison.
        var asked = new[] { 1, 5, 9, 17, 27 }.SelectMany(level =>
            Enumerable.Range(0, 100).Select(step => new ScriptedRandom(step * 100).GetKouekiRequestItem(level)).Distinct());

        Assert.Equal(ItemCatalogue.Items, asked.OrderBy(item => item.Kind));
    }

    [Fact]
    public void The_trading_post_and_the_training_ground_grow_with_their_own_towns_doings()
    {
        var state = new GameState();
        (state.g_doumeiLv[0], state.g_doumeiLv[1], state.g_doumeiLv[2]) = (4, 5, 15);
        // Leon gets 10 points in each kind, Ellis 30 and Ares none, which gives the stages 3, 5
        // and 1.
        for (int kind = 0; kind < TrainingLevels.KindCount; kind++)
            (state.g_kunrenMonsterPoint[Heroes.Leon, kind], state.g_kunrenMonsterPoint[Heroes.Ellis, kind]) = (10, 30);

        Assert.Equal([1, 2, 3], Heroes.All.Select(town => BuildingStages.OfKoueki(state, town)));
        Assert.Equal([1, 3, 5], Heroes.All.Select(town => BuildingStages.OfKunren(state, town)));
    }
}
