/*
 * Checks how points turn into training monsters, when food may be given to them, and when a list
 * of gear counts as crowded. The ground reads the same GameState that the tests write, so points
 * and items set there take effect without any further call.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Tests.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Rules.Tests.Town;

public class TrainingGroundTests
{
    private readonly GameState state = EmptyHanded.State();
    private readonly TrainingGround ground;

    public TrainingGroundTests() => ground = new TrainingGround(state, new ItemDataControll(state, new ScriptedRandom()));

    /// <summary>
    /// For kind 0, 9 points are one short of the first monsters, and at 60 heads nothing is left to
    /// reach, so the distance is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0, 1)]
    [InlineData(0, 10, 10, 5)]
    [InlineData(0, 9999, 60, 0)]
    [InlineData(1, 30, 2, 5)]
    [InlineData(6, 29, 0, 1)]
    public void Points_bring_more_monsters(int kind, int points, int headCount, int toNextLevel)
    {
        var monster = new TrainingMonster(kind, points);

        Assert.Equal((headCount, toNextLevel), (monster.HeadCount, monster.PointsToNextLevel));
    }

    /// <summary>
    /// This food is worth 20 points. A single copy is the carried one and stays, and at 280 points
    /// even a spare is refused and kept.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 30, 1)]
    [InlineData(10, 1, 10, 1)]
    [InlineData(280, 2, 280, 2)]
    public void Only_a_spare_food_is_used_and_only_on_a_monster_that_can_grow(int points, int held, int pointsAfter, int heldAfter)
    {
        const int food = ItemKinds.ITEM_NUM_MONSTER5;
        (state.g_kunrenMonsterPoint[Heroes.Ares, 1], state.g_itemNum[Heroes.Ares, food]) = (points, held);
        state.g_soubiIndex[Heroes.Ares, (int)SoubiSlot.Item3] = food;

        Assert.Equal(pointsAfter > points, ground.Feed(1, food));
        Assert.Equal((pointsAfter, heldAfter), (ground.Monster(1).Points, state.g_itemNum[Heroes.Ares, food]));
    }

    [Fact]
    public void A_list_is_crowded_from_41_pieces()
    {
        (state.g_bukiNum[Heroes.Ares], state.g_acceNum[Heroes.Ares]) = (40, 41);

        Assert.Equal([SoubiKind.Acce], ground.CrowdedLists);
    }
}
