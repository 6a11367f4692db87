using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>A list of a hero's things, which says so when there are none.</summary>
internal sealed class HoldingList : Stack
{
    private static readonly Text Empty = new("何も持っていません", "You have none.");

    public HoldingList() => Add([
        Rows,
        new Column(gap: 20, justify: Align.Centre)
        {
            new Image(Icons.Item) { Alpha = 0.35f }.Sized(240),
            new Label(Empty, Styles.Note.At(42).Centred),
        }.ShownWhen(() => Rows.Count == 0),
    ]);

    public ScrollList Rows { get; } = new(ItemRow.StandardHeight);

    /// <summary>The picture that stands for a list of gear or, for null, for the items.</summary>
    public static string IconOf(SoubiKind? list) => (list switch
    {
        SoubiKind.Buki => ItemCatalogue.Gear(SoubiKind.Buki)[BukiKinds.BUKI_NUM_KISHI_KATATE],
        SoubiKind.Bougu => ItemCatalogue.Gear(SoubiKind.Bougu)[BouguKinds.BOUGU_NUM_KISHI_ARM],
        SoubiKind.Acce => ItemCatalogue.Gear(SoubiKind.Acce)[AcceKinds.ACCE_NUM_UP_ATK1],
        _ => ItemCatalogue.Items[ItemKinds.ITEM_NUM_KAIFUKU_HP1],
    }).Sprite;
}
