namespace Hollowmarch.Rules.Expedition;

/// <summary>What sets a training and a support battle apart: which monsters come, and what they are worth.</summary>
public interface IBattleMode
{
    /// <summary>The monsters of the whole battle.</summary>
    int MonsterCount { get; }

    /// <summary>The next monster to come, or null if none comes this time.</summary>
    FieldMonsterKind? LotMakeMonster();

    /// <summary>Adds a defeated monster's reward to what the battle has gathered.</summary>
    BattleReward LotReward(FieldMonsterKind kind);
}
