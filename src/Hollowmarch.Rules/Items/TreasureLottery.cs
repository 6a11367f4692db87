namespace Hollowmarch.Rules.Items;

/// <summary>The families of treasure tables. Each has a table for grades or levels 1 to 5.</summary>
public enum TreasureLottery
{
    Chest,
    GatyaFree,

    /// <summary>The premium prize draw. Markets stock from the same tables.</summary>
    GatyaDia,
}
