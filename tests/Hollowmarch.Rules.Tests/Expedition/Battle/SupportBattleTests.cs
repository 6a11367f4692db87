/*
 * Checks SupportBattle from both ends: which monsters it sends for a rank and a count, and how far
 * the beaten ones advance the quest. Rewards gathered through LotReward take effect only when Pay
 * is called.
 */
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Rules.Tests.Expedition;

public class SupportBattleTests
{
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 0, 1, 2 })]
    [InlineData(3, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(4, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(5, new[] { 0, 1, 2, 3, 4, 5, 6 })]
    public void Exactly_the_counted_monsters_come_and_higher_ranks_bring_stronger_kinds(int rank, int[] kinds)
    {
        var battle = new SupportBattle(new GameState { g_kunrenRank = rank, g_kunrenCnt = 99 }, new Random(1));

        // The 120 calls outnumber the 99 monsters, so the last 21 must return null; OfType drops
        // those nulls.
        int[] came = [.. Enumerable.Range(0, 120).Select(_ => battle.LotMakeMonster()?.Number).OfType<int>()];

        Assert.Equal(99, came.Length);
        Assert.Equal(kinds, came.Distinct().Order());
    }

    /// <summary>
    /// Five monsters are worth 5 x 600 = 3000 s. The quest timer stops at 0, but the list timer
    /// still gains all 3000, and a second Pay adds nothing.
    /// </summary>
    [Theory]
    [InlineData(5000, 2000)]
    [InlineData(1200, 0)]
    public void Five_monsters_advance_the_quest_by_fifty_minutes_once(int secondsLeft, int leftAfter)
    {
        var state = new GameState { g_selectChar = Heroes.Ellis };
        (state.g_questTimer[Heroes.Ellis], state.g_listTimer[Heroes.Ellis]) = (secondsLeft, 60);
        var battle = new SupportBattle(state, new ScriptedRandom());
        foreach (var kind in FieldMonsterKind.All.Take(5))
            battle.LotReward(kind);

        battle.Pay();
        battle.Pay();

        Assert.Equal((leftAfter, 3060), (state.g_questTimer[Heroes.Ellis], state.g_listTimer[Heroes.Ellis]));
    }
}
