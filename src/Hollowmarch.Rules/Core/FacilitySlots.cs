namespace Hollowmarch.Rules.Core;

/// <summary>How a town's buildings are numbered: six houses, then four each of markets, barracks and churches.</summary>
public static class FacilitySlots
{
    public const int Houses = 6;

    /// <summary>How many there are of each building that produces.</summary>
    public const int PerKind = 4;

    public const int FirstMarket = Houses;
    public const int FirstHeisya = FirstMarket + PerKind;
    public const int FirstKyokai = FirstHeisya + PerKind;
    public const int Count = FirstKyokai + PerKind;

    public static ref int LevelOf(GameState state, int town, int slot)
    {
        var (levels, first) = slot switch
        {
            < FirstMarket => (state.g_jyukyoLv, 0),
            < FirstHeisya => (state.g_marketLv, FirstMarket),
            < FirstKyokai => (state.g_heisyaLv, FirstHeisya),
            _ => (state.g_kyokaiLv, FirstKyokai),
        };
        return ref levels[town, slot - first];
    }
}
