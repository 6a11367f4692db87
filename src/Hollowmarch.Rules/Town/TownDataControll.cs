using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Town;

/// <summary>What follows from a town's level, and the draws of its plaza and its trading post.</summary>
public static class TownDataControll
{
    private const int PeoplePerTownLv = 600;

    /// <summary>The town levels at which the plaza's board gains a row.</summary>
    private static readonly int[] BoardGrowsAt = [3, 5, 7, 9, 13, 17, 22, 27, 34];

    // The item kinds that a town asks for, by the stage it has grown to.
    private static readonly int[][] RequestedItems =
    [
        [0, 5, 6, 7, 8, 9, 11, 12, 13, 14, 40, 45],
        [1, 15, 16, 17, 18, 30, 41, 46],
        [2, 10, 19, 20, 21, 22, 27, 31, 34, 35, 36, 37, 38, 39, 42, 47],
        [3, 23, 24, 25, 26, 28, 32, 43, 48],
        [4, 29, 33, 44, 49],
    ];

    public static int CalcTownLv(GameState state, int town) => Production.CalcJinko(state, town) / PeoplePerTownLv;

    /// <summary>The population at which the next town level begins.</summary>
    public static int GetNextJinko(int townLv) => (townLv + 1) * PeoplePerTownLv;

    /// <summary>The town level that a market, barracks or church needs to leave its level.</summary>
    public static int CalcNeedLv(int level) => level + 1;

    /// <summary>The highest level that a market, barracks or church can reach.</summary>
    public static int GetShisetsuMax(int townLv) => townLv;

    /// <summary>The rows of the plaza's board.</summary>
    public static int CalcRequestNum(int townLv) => 1 + BoardGrowsAt.Count(level => level <= townLv);

    /// <summary>The town level that adds the board's next row; null once it has them all.</summary>
    public static int? NextRequestLv(int townLv) => BoardGrowsAt.Where(level => level > townLv).Cast<int?>().FirstOrDefault();

    /// <summary>Draws one of the town's sub-quests of a rank of 1 to 5.</summary>
    public static SubQuestInfo LotSubQuest(this Random random, int town, int rank) =>
        random.DrawEvenly([.. QuestControll.SubQuests(town).Where(quest => quest.Rank == rank)]);

    /// <summary>Draws the item that a town of this level asks for.</summary>
    public static ItemInfo GetKouekiRequestItem(this Random random, int townLv) =>
        ItemCatalogue.Items[random.DrawEvenly(RequestedItems[BuildingStages.OfLevel(townLv) - 1])];

    /// <summary>Where the weights do not divide evenly, the first rows weigh one more.</summary>
    private static T DrawEvenly<T>(this Random random, IReadOnlyList<T> rows)
    {
        var (weight, over) = Math.DivRem(Lottery.Total, rows.Count);
        return rows[random.Draw(rows.Select((_, row) => row < over ? weight + 1 : weight))];
    }
}
