using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>Something of a hero's that fits an equipment slot: a piece of gear, or a kind of item.</summary>
/// <param name="SlotValue">What a slot holds for it: the piece's list row, or the item's kind.</param>
/// <param name="Piece">The piece itself; null for an item.</param>
/// <param name="Label">Its line in an equipping list: a piece with its figures, an item with the number held.</param>
public sealed record Belonging(int SlotValue, ItemInfo Info, Soubi? Piece, Text Label)
{
    /// <summary>Its name on a slot.</summary>
    public Text Name => Piece?.NameWithKyoka ?? Info.Name;
}
