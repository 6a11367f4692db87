using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>The prize draw: a box is paid for first, with Dia or an ad, and its prize is drawn when it is opened.</summary>
public sealed class Gatya(GameState state, ItemDataControll items, TreasureControll treasures)
{
    private static readonly IReadOnlyList<int> DiaByLevel = [20, 30, 40, 50, 100];

    public GatyaLevel Level
    {
        get
        {
            int lv = treasures.GetGatyaLv();
            return new(lv, DiaByLevel[lv - 1], treasures.GetGatyaLvNext());
        }
    }

    /// <summary>A list that could not take a prize, which rules out both draws.</summary>
    public SoubiKind? FullList => items.FirstFullList(state.g_selectChar);

    public GatyaResult PayDia()
    {
        if (state.g_diaCnt < Level.Dia)
            return GatyaResult.NotEnoughDia;
        if (FullList is not null)
            return GatyaResult.ListFull;

        state.g_diaCnt -= Level.Dia;
        return GatyaResult.Paid;
    }

    /// <summary>Draws and grants the prize of a box. This is when a free box's ad is counted.</summary>
    public Treasure OpenBox(TreasureLottery box)
    {
        if (box == TreasureLottery.GatyaFree)
            new AdAllowance(state).Count();

        var prize = treasures.LotTreasure(box, Level.Lv);
        treasures.AddTreasure(prize);
        return prize;
    }
}
