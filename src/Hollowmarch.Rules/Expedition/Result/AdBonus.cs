namespace Hollowmarch.Rules.Expedition;

/// <summary>What watching an ad can triple on a quest's result.</summary>
[Flags]
public enum AdBonus
{
    None = 0,
    Coin = 1,
    Exp = 2,
}
