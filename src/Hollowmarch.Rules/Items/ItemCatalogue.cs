namespace Hollowmarch.Rules.Items;

/// <summary>Everything a hero can own, by kind. A kind outside its table throws.</summary>
public static class ItemCatalogue
{
    public static IReadOnlyList<SoubiKind> SoubiKinds { get; } = Enum.GetValues<SoubiKind>();

    public static IReadOnlyList<ItemInfo> Items => ItemTable.Rows;

    public static IReadOnlyList<SoubiInfo> Gear(SoubiKind kind) => kind.Pick(BukiTable.Rows, BouguTable.Rows, AcceTable.Rows);
}
