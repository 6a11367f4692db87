namespace Hollowmarch.Rules.Town;

/// <summary>Why an upgrade cannot start, in the order in which it is checked.</summary>
public enum UpgradeRefusal
{
    MaxLevel,
    OtherUpgrade,
    NotEnoughCoins,
    TownLevelTooLow,
}
