using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Rules.Expedition;

/// <summary>A mini battle against the monsters that the selected town has released, for troops, coin and chests.</summary>
public sealed class TrainingBattle : IBattleMode
{
    private readonly GameState state;
    private readonly Random random;
    private readonly int[] monsterNum;
    private readonly List<int> chestGrades = [];
    private int heiryoku;
    private int coin;

    public TrainingBattle(GameState state, Random random)
    {
        (this.state, this.random) = (state, random);
        monsterNum = [.. TrainingMonster.All(state, state.g_selectChar).Select(monster => monster.HeadCount)];
        MonsterCount = monsterNum.Sum();
    }

    public int MonsterCount { get; }

    /// <summary>Draws among the monsters yet to come. Rounding the chances down leaves a sliver in which none does.</summary>
    public FieldMonsterKind? LotMakeMonster()
    {
        int waiting = monsterNum.Sum();
        if (waiting == 0)
            return null;

        int kind = random.Draw(monsterNum.Select(count => count * Lottery.Total / waiting).Append(Lottery.Total));
        if (kind == monsterNum.Length)
            return null;

        monsterNum[kind]--;
        return FieldMonsterKind.All[kind];
    }

    public BattleReward LotReward(FieldMonsterKind kind)
    {
        var reward = (BattleReward)random.Draw(kind.RewardWeights);
        if (reward == BattleReward.Heiryoku)
            heiryoku += kind.Heiryoku;
        else if (reward == BattleReward.Coin)
            coin += kind.Coin;
        else
            AddTreasure(random.DrawCertain(kind.ChestGrade));
        return reward;
    }

    /// <summary>What was gathered, with the contents of the chests drawn. Only a soldier who still stands has earned it.</summary>
    public TrainingPrize DrawPrize()
    {
        var treasures = new TreasureControll(state, random);
        Chest[] chests = [.. chestGrades.Select(grade => new Chest(grade, treasures.LotTreasure(TreasureLottery.Chest, grade)))];
        return new TrainingPrize(state, treasures, heiryoku, coin, chests);
    }

    private void AddTreasure(int grade)
    {
        if (chestGrades.Count < Chest.Limit)
            chestGrades.Add(grade);
        else if (chestGrades.FindIndex(held => held < grade) is >= 0 and var lesser)
            chestGrades[lesser] = grade;
    }
}
