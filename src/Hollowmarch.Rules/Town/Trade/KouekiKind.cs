namespace Hollowmarch.Rules.Town;

/// <summary>What one town can send another, in the order in which the trading post lists it.</summary>
public enum KouekiKind
{
    Heiryoku,
    Coin,
    Buki,
    Bougu,
    Acce,
    Item,
}
