using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>What the selected hero could sell or hand to the smith.</summary>
public sealed class Holdings(GameState state, ItemDataControll items)
{
    private readonly Equipment equipment = new(state, items);

    private int Hero => state.g_selectChar;

    /// <summary>One list of gear or, for null, the items held.</summary>
    public IReadOnlyList<Belonging> Of(SoubiKind? list) =>
        equipment.Choices(Hero, list is { } gear ? (SoubiSlot)gear : SoubiSlot.Item1);

    /// <summary>The copies that are neither worn nor carried. A piece that has left its row has none.</summary>
    public int SpareCount(Belonging thing)
    {
        if (thing.Piece is not { } piece)
            return items.SpareCount(Hero, thing.Info.Kind);

        var gear = items.Gear(Hero, piece.SoubiKind);
        int row = thing.SlotValue;
        return gear.Has(row) && row != gear.WornRow && (gear[row].Data with { IsLocked = piece.Data.IsLocked }) == piece.Data ? 1 : 0;
    }

    public bool IsSpare(Belonging thing) => SpareCount(thing) > 0;
}
