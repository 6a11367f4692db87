/*
 * Checks what BattleHandOver writes into the game state when a support battle or a training is
 * prepared and started: the number of monsters, the rank, the sword spent and the limits on
 * starting again. The constructor puts all three heroes on a quest, and Ares is the selected hero
 * unless a test picks another.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Expedition;

public class BattleHandOverTests
{
    private const int Sword3 = ItemKinds.ITEM_NUM_HEISHI3;

    private readonly GameState state = new();
    private readonly BattleHandOver handOver;

    public BattleHandOverTests()
    {
        handOver = new BattleHandOver(state, new ItemDataControll(state, new ScriptedRandom()));
        Array.Fill(state.g_mapState, MapState.OnQuest);
    }

    /// <summary>
    /// The count is the seconds left divided by 600, rounded down, plus one: 3599 gives 5 + 1 = 6.
    /// The last row would give 100 and shows the cap of 99.
    /// </summary>
    [Theory]
    [InlineData(599, 1)]
    [InlineData(600, 2)]
    [InlineData(3599, 6)]
    [InlineData(59400, 99)]
    public void A_monster_comes_for_every_ten_minutes_left_and_one_more(int secondsLeft, int monsters)
    {
        state.g_questTimer[Heroes.Ares] = secondsLeft;

        handOver.PrepareSupport();

        Assert.Equal(monsters, state.g_kunrenCnt);
    }

    [Theory]
    [InlineData(Heroes.Ares, 3)]
    [InlineData(Heroes.Leon, 4)]
    [InlineData(Heroes.Ellis, 5)]
    public void The_rank_of_a_support_battle_follows_the_quest(int hero, int allianceRank)
    {
        state.g_selectChar = hero;
        var requests = QuestControll.SubQuests(hero).ToList();

        // Only the last of these fourteen positions has a rank that depends on the hero.
        Assert.Equal([1, 1, 1, 1, 2, 2, 3, 3, 3, 4, 4, 5, 5, allianceRank], Enumerable.Range(0, 14).Select(RankAt));
        Assert.Equal(requests.Select(request => request.Rank), requests.Select(request => RankAt(request.Position)));

        // The battle count goes back to 0 before each start, because a quest allows one support
        // battle and the next start would be refused without setting a rank.
        int RankAt(int position)
        {
            (state.g_questPos[hero], state.g_questBattleCnt[hero]) = (position, 0);
            handOver.StartSupport();
            return state.g_kunrenRank;
        }
    }

    [Fact]
    public void A_quest_has_one_support_battle_which_takes_one_sword()
    {
        (state.g_itemNum[Heroes.Ares, Sword3], state.g_kunrenAtk) = (3, 4);

        Assert.True(handOver.StartSupport());
        Assert.False(handOver.StartSupport());

        Assert.Equal((2, 1), (state.g_itemNum[Heroes.Ares, Sword3], state.g_questBattleCnt[Heroes.Ares]));
    }

    /// <summary>
    /// The 43200 s of rest fall on Leon's ground alone. The second start is refused meanwhile and
    /// spends no sword; the chosen rank of 5 is cleared to 0.
    /// </summary>
    [Fact]
    public void A_training_takes_one_sword_and_rests_the_ground_for_twelve_hours()
    {
        (state.g_selectChar, state.g_itemNum[Heroes.Leon, Sword3], state.g_kunrenAtk, state.g_kunrenRank) = (Heroes.Leon, 3, 4, 5);

        Assert.True(handOver.StartTraining());
        Assert.False(handOver.StartTraining());

        Assert.Equal((2, 0), (state.g_itemNum[Heroes.Leon, Sword3], state.g_kunrenRank));
        Assert.Equal([0, 43200, 0], state.g_kunrenTimer);
    }

    [Fact]
    public void Going_without_a_sword_takes_no_item()
    {
        // This item is numbered just below the first sword, so a sword index that came out one too
        // low would use it up.
        state.g_itemNum[Heroes.Ares, ItemKinds.ITEM_NUM_HEISHI1 - 1] = 1;

        handOver.StartSupport();

        Assert.Equal(1, state.g_itemNum[Heroes.Ares, ItemKinds.ITEM_NUM_HEISHI1 - 1]);
    }
}
