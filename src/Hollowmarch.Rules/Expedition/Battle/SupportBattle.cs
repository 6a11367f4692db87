using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Expedition;

/// <summary>A mini battle for the selected hero's quest: every monster defeated shortens it, win or lose.</summary>
public sealed class SupportBattle(GameState state, Random random) : IBattleMode
{
    // By rank, the chance of each kind.
    private static readonly int[][] SpawnWeights =
    [
        [10000, 0, 0, 0, 0, 0, 0],
        [7000, 1500, 1500, 0, 0, 0, 0],
        [3000, 1000, 1000, 2500, 2500, 0, 0],
        [2000, 1000, 1000, 2500, 2500, 1000, 0],
        [1000, 1000, 1000, 2000, 2000, 1000, 2000],
    ];

    private int spawned;
    private bool isPaid;

    public int MonsterCount { get; } = state.g_kunrenCnt;

    /// <summary>The quest time gathered so far.</summary>
    public int SecondsWon { get; private set; }

    public FieldMonsterKind? LotMakeMonster()
    {
        if (spawned == MonsterCount)
            return null;

        spawned++;
        return FieldMonsterKind.All[random.Draw(SpawnWeights[state.g_kunrenRank - 1])];
    }

    public BattleReward LotReward(FieldMonsterKind kind)
    {
        SecondsWon += BattleHandOver.SecondsPerMonster;
        return BattleReward.QuestTime;
    }

    /// <summary>Moves the quest on by the time won. Only the first call does anything.</summary>
    public void Pay()
    {
        if (isPaid)
            return;

        isPaid = true;
        TimeReduction.AdvanceQuest(state, state.g_selectChar, SecondsWon);
    }
}
