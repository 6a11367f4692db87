using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>What the heroes wear and carry, for the status screen and the town alike.</summary>
public sealed class Equipment(GameState state, ItemDataControll items)
{
    /// <summary>Equipment is changed only at home.</summary>
    public bool CanChange(int hero) => state.g_mapState[hero] == MapState.AtHome;

    /// <summary>What is in the slot, or null. It equals the matching one of <see cref="Choices"/>.</summary>
    public Belonging? InSlot(int hero, SoubiSlot slot)
    {
        int held = state.g_soubiIndex[hero, (int)slot];
        if (slot.Gear() is { } list)
            return items.Gear(hero, list).Worn is { } piece ? Of(hero, piece, held) : null;
        return held < 0 ? null : Of(hero, ItemCatalogue.Items[held]);
    }

    /// <summary>All that could go into the slot, including items that are carried in other slots.</summary>
    public IReadOnlyList<Belonging> Choices(int hero, SoubiSlot slot) => slot.Gear() is { } list
        ? [.. items.Gear(hero, list).Select((piece, row) => Of(hero, piece, row))]
        : [.. items.HeldItems(hero).Select(item => Of(hero, item))];

    /// <summary>Puts one of the slot's choices into it. An item with no copy to spare leaves the last other slot it is in.</summary>
    public void Equip(int hero, SoubiSlot slot, Belonging choice)
    {
        state.g_soubiIndex[hero, (int)slot] = choice.SlotValue;
        if (choice.Piece is not null)
            return;

        var others = items.SlotsCarrying(hero, choice.Info.Kind).Where(other => other != slot).ToList();
        if (others.Count > 0 && others.Count >= items.ItemCount(hero, choice.Info.Kind))
            Unequip(hero, others[^1]);
    }

    public void Unequip(int hero, SoubiSlot slot) => state.g_soubiIndex[hero, (int)slot] = SoubiSlots.Empty;

    private static Belonging Of(int hero, Soubi piece, int row) => new(row, piece.Info, piece, piece.NameWithKyokaValue(hero));

    private Belonging Of(int hero, ItemInfo item) => new(item.Kind, item, null, item.Name + $"×{items.ItemCount(hero, item.Kind)}");
}
