namespace Hollowmarch.Rules.Items;

/// <summary>Which slots hold gear and which hold carried items.</summary>
public static class SoubiSlots
{
    /// <summary>What an empty slot holds.</summary>
    public const int Empty = -1;

    public static IReadOnlyList<SoubiSlot> All { get; } = Enum.GetValues<SoubiSlot>();

    public static IReadOnlyList<SoubiSlot> Items { get; } = [SoubiSlot.Item1, SoubiSlot.Item2, SoubiSlot.Item3];

    /// <summary>The list that fills the slot; null for an item slot.</summary>
    public static SoubiKind? Gear(this SoubiSlot slot) => slot < SoubiSlot.Item1 ? (SoubiKind)slot : null;
}
