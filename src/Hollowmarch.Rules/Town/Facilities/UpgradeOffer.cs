using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Town;

/// <summary>The terms for raising a building from the level that it has.</summary>
public sealed record UpgradeOffer(Facility Facility, int Level)
{
    public bool IsAtMax => Level >= Production.MaxLevel;

    public int Coin => Production.GetNextCoin(Level);

    public float Time => Production.GetNextTime(Level);

    /// <summary>Null when the town's level does not matter.</summary>
    public int? NeededTownLv => Facility.Produces && !IsAtMax ? TownDataControll.CalcNeedLv(Level) : null;
}
