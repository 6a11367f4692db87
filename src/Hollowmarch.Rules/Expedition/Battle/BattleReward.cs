namespace Hollowmarch.Rules.Expedition;

/// <summary>What a monster defeated in the mini battle leaves.</summary>
public enum BattleReward
{
    Heiryoku,
    Coin,
    Chest,
    QuestTime,
}
