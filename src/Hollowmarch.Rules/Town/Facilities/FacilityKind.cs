namespace Hollowmarch.Rules.Town;

/// <summary>The buildings that can be upgraded: houses, markets, barracks and churches.</summary>
public enum FacilityKind
{
    Jyukyo,
    Market,
    Heisya,
    Kyokai,
}
