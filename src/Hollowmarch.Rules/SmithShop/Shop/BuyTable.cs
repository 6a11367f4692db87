/*
 * Holds one fixed list of wares per town and picks the list for a town number. The lists are
 * filled once, when the type is initialised, by looking each kind up in ItemCatalogue, so the
 * catalogue must be usable by then and a bad kind fails the whole type. Purchases shows the chosen
 * list and charges each entry's catalogue price.
 */
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.AcceKinds;
using static Hollowmarch.Rules.Items.BouguKinds;
using static Hollowmarch.Rules.Items.BukiKinds;
using static Hollowmarch.Rules.Items.ItemKinds;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>What the shop of each town has on its shelves.</summary>
internal static class BuyTable
{
    private static readonly IReadOnlyList<ItemInfo> FreedomTown =
    [
        Item(ITEM_NUM_KAIFUKU_HP1),
        Item(ITEM_NUM_KAIFUKU_POISON),
        Item(ITEM_NUM_KAIFUKU_ATK),
        Item(ITEM_NUM_KAIFUKU_DEF),
        Item(ITEM_NUM_KAIFUKU_SPD),
        Item(ITEM_NUM_KAIFUKU_MGC),
        Item(ITEM_NUM_UP_ATK1),
        Item(ITEM_NUM_UP_DEF1),
        Item(ITEM_NUM_UP_SPD1),
        Item(ITEM_NUM_UP_MGC1),
        Buki(BUKI_NUM_BOKUTOU),
        Buki(BUKI_NUM_KNIFE),
        Buki(BUKI_NUM_STEEL_KATATE),
        Buki(BUKI_NUM_KISHI_KATATE),
        Bougu(BOUGU_NUM_TABI_FUKU),
        Bougu(BOUGU_NUM_BOUKEN_FUKU),
        Acce(ACCE_NUM_UP_ATK1),
        Acce(ACCE_NUM_UP_DEF1),
        Acce(ACCE_NUM_UP_SPD1),
        Acce(ACCE_NUM_UP_MGC1),
    ];

    private static readonly IReadOnlyList<ItemInfo> KingsTown =
    [
        Item(ITEM_NUM_KAIFUKU_HP1),
        Item(ITEM_NUM_KAIFUKU_POISON),
        Buki(BUKI_NUM_BOKUTOU),
        Bougu(BOUGU_NUM_KISHI_ARM),
        Bougu(BOUGU_NUM_KAWA_ARM),
        Bougu(BOUGU_NUM_STEEL_ARM),
    ];

    private static readonly IReadOnlyList<ItemInfo> HolyTown =
    [
        Item(ITEM_NUM_KAIFUKU_HP1),
        Item(ITEM_NUM_KAIFUKU_POISON),
        Buki(BUKI_NUM_KNIFE),
        Buki(BUKI_NUM_MAHOU),
        Bougu(BOUGU_NUM_MOMEN_ROBE),
        Bougu(BOUGU_NUM_KINU_ROBE),
    ];

    /// <summary>
    /// The town number is a hero's number, since Purchases passes the selected hero. A number other
    /// than Leon's or Ellis's gets the Freedom Town list.
    /// </summary>
    public static IReadOnlyList<ItemInfo> Of(int town) => town switch
    {
        Heroes.Leon => KingsTown,
        Heroes.Ellis => HolyTown,
        _ => FreedomTown,
    };

    private static ItemInfo Item(int kind) => ItemCatalogue.Items[kind];

    /// <summary>
    /// A kind is an index into one gear list only, so a BUKI constant must come through here.
    /// Purchases tells gear from items by the SoubiInfo type.
    /// </summary>
    private static SoubiInfo Buki(int kind) => ItemCatalogue.Gear(SoubiKind.Buki)[kind];

    private static SoubiInfo Bougu(int kind) => ItemCatalogue.Gear(SoubiKind.Bougu)[kind];

    private static SoubiInfo Acce(int kind) => ItemCatalogue.Gear(SoubiKind.Acce)[kind];
}
