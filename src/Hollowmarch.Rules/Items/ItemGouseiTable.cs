/*
 * Holds one table of fusion rows for each gear list, and Of hands the right one to ItemGousei.
 * ItemGousei.For takes the first row with the item, so a second row for the same item on a weapon
 * or armour would never be reached. MaxKoukaValue reads the maximum from the first row with the
 * effect, so rows that share an effect within a table must share their maximum. A value below the
 * minimum jumps to it, and otherwise grows by the step up to the maximum: ITEM_NUM_UP_ATK1 takes a
 * plain weapon to 5, then 6, and ITEM_NUM_UP_ATK2 then lifts it to 10, then 12.
 */
using static Hollowmarch.Rules.Items.ItemKinds;
using static Hollowmarch.Rules.Items.Kouka;

namespace Hollowmarch.Rules.Items;

/// <summary>What each item lends a weapon, an armour and an accessory when the smith fuses it in.</summary>
internal static class ItemGouseiTable
{
    // Item, effect, minimum, step, maximum
    private static readonly IReadOnlyList<ItemGousei> Buki =
    [
        new(ITEM_NUM_UP_ATK1, KOUKA_ATKUP, 5, 1, 99),
        new(ITEM_NUM_UP_ATK2, KOUKA_ATKUP, 10, 2, 99),
        new(ITEM_NUM_UP_ATK3, KOUKA_ATKUP, 15, 3, 99),
        new(ITEM_NUM_UP_ATK4, KOUKA_ATKUP, 20, 4, 99),
        new(ITEM_NUM_UP_SPD1, KOUKA_SPDUP, 5, 1, 99),
        new(ITEM_NUM_UP_SPD2, KOUKA_SPDUP, 10, 2, 99),
        new(ITEM_NUM_UP_SPD3, KOUKA_SPDUP, 15, 3, 99),
        new(ITEM_NUM_UP_SPD4, KOUKA_SPDUP, 20, 4, 99),
        new(ITEM_NUM_UP_MGC1, KOUKA_MGCUP, 5, 1, 99),
        new(ITEM_NUM_UP_MGC2, KOUKA_MGCUP, 10, 2, 99),
        new(ITEM_NUM_UP_MGC3, KOUKA_MGCUP, 15, 3, 99),
        new(ITEM_NUM_UP_MGC4, KOUKA_MGCUP, 20, 4, 99),
        new(ITEM_NUM_UP_ALL1, KOUKA_ALLUP, 3, 1, 99),
        new(ITEM_NUM_UP_ALL2, KOUKA_ALLUP, 6, 2, 99),
        new(ITEM_NUM_UP_ALL3, KOUKA_ALLUP, 9, 3, 99),
        new(ITEM_NUM_TOZOKU, KOUKA_DROP_UP, 200, 10, 500),
        new(ITEM_NUM_SYONIN, KOUKA_COIN_UP, 200, 10, 500),
        new(ITEM_NUM_SYUGYO, KOUKA_EXP_UP, 200, 10, 500),
        new(ITEM_NUM_FUSUI, KOUKA_ZOKUSEI_UP, 100, 10, 200),
    ];

    /// <summary>
    /// An armour takes any item listed here, and one with another effect replaces the present
    /// effect and starts from its own minimum: KOUKA_DEFUP at 40 fused with ITEM_NUM_UP_SPD1
    /// becomes KOUKA_SPDUP at 5. With the same effect the value carries over: ITEM_NUM_KAIFUKU_HP1
    /// gives 10, then 15, ITEM_NUM_KAIFUKU_HP3 lifts that to 30, then 45, and the growth stops at
    /// 99.
    /// </summary>
    private static readonly IReadOnlyList<ItemGousei> Bougu =
    [
        new(ITEM_NUM_KAIFUKU_HP1, KOUKA_TAIRYOKU_UP, 10, 5, 99),
        new(ITEM_NUM_KAIFUKU_HP2, KOUKA_TAIRYOKU_UP, 20, 10, 99),
        new(ITEM_NUM_KAIFUKU_HP3, KOUKA_TAIRYOKU_UP, 30, 15, 99),
        new(ITEM_NUM_KAIFUKU_HP4, KOUKA_TAIRYOKU_UP, 40, 20, 99),
        new(ITEM_NUM_KAIFUKU_HP5, KOUKA_TAIRYOKU_UP, 50, 25, 99),
        new(ITEM_NUM_KAIFUKU_POISON, KOUKA_DOKU_KAIFUKU, 800, 50, 1000),
        new(ITEM_NUM_KAIFUKU_ATK, KOUKA_ATKDOWN_KAIFUKU, 800, 50, 1000),
        new(ITEM_NUM_KAIFUKU_DEF, KOUKA_DEFDOWN_KAIFUKU, 800, 50, 1000),
        new(ITEM_NUM_KAIFUKU_SPD, KOUKA_SPDDOWN_KAIFUKU, 800, 50, 1000),
        new(ITEM_NUM_KAIFUKU_MGC, KOUKA_MGCDOWN_KAIFUKU, 800, 50, 1000),
        new(ITEM_NUM_KAIFUKU_ALL, KOUKA_ALLDOWN_KAIFUKU, 500, 20, 1000),
        new(ITEM_NUM_UP_DEF1, KOUKA_DEFUP, 5, 1, 99),
        new(ITEM_NUM_UP_DEF2, KOUKA_DEFUP, 10, 2, 99),
        new(ITEM_NUM_UP_DEF3, KOUKA_DEFUP, 15, 3, 99),
        new(ITEM_NUM_UP_DEF4, KOUKA_DEFUP, 20, 4, 99),
        new(ITEM_NUM_UP_SPD1, KOUKA_SPDUP, 5, 1, 99),
        new(ITEM_NUM_UP_SPD2, KOUKA_SPDUP, 10, 2, 99),
        new(ITEM_NUM_UP_SPD3, KOUKA_SPDUP, 15, 3, 99),
        new(ITEM_NUM_UP_SPD4, KOUKA_SPDUP, 20, 4, 99),
        new(ITEM_NUM_UP_MGC1, KOUKA_MGCUP, 5, 1, 99),
        new(ITEM_NUM_UP_MGC2, KOUKA_MGCUP, 10, 2, 99),
        new(ITEM_NUM_UP_MGC3, KOUKA_MGCUP, 15, 3, 99),
        new(ITEM_NUM_UP_MGC4, KOUKA_MGCUP, 20, 4, 99),
        new(ITEM_NUM_UP_ALL1, KOUKA_ALLUP, 3, 1, 99),
        new(ITEM_NUM_UP_ALL2, KOUKA_ALLUP, 6, 1, 99),
        new(ITEM_NUM_UP_ALL3, KOUKA_ALLUP, 9, 1, 99),
        new(ITEM_NUM_FKT1, KOUKA_FKT, 100, 10, 500),
        new(ITEM_NUM_FKT2, KOUKA_FKT, 150, 20, 500),
        new(ITEM_NUM_FKT3, KOUKA_FKT, 200, 30, 500),
        new(ITEM_NUM_FKT4, KOUKA_FKT, 250, 40, 500),
        new(ITEM_NUM_SHINOBI, KOUKA_ENC_DOWN, 100, 10, 200),
        new(ITEM_NUM_FUSUI, KOUKA_ZOKUSEI_UP, 100, 10, 200),
    ];

    /// <summary>
    /// An accessory keeps its effect, so a row applies only if its effect is the one the piece has.
    /// For other items AddKouka uses a zero step, which adds nothing. Minimum and step are equal in
    /// each row, so a piece at or above the minimum gains the step: KOUKA_ATKUP at 7 with
    /// ITEM_NUM_UP_ATK3 becomes 10, but at 2 it only rises to the minimum, 3.
    /// </summary>
    private static readonly IReadOnlyList<ItemGousei> Acce =
    [
        new(ITEM_NUM_KAIFUKU_POISON, KOUKA_DOKU_KAIHI, 50, 50, 1000),
        new(ITEM_NUM_KAIFUKU_ATK, KOUKA_ATKDOWN_KAIHI, 50, 50, 1000),
        new(ITEM_NUM_KAIFUKU_DEF, KOUKA_DEFDOWN_KAIHI, 50, 50, 1000),
        new(ITEM_NUM_KAIFUKU_SPD, KOUKA_SPDDOWN_KAIHI, 50, 50, 1000),
        new(ITEM_NUM_KAIFUKU_MGC, KOUKA_MGCDOWN_KAIHI, 50, 50, 1000),
        new(ITEM_NUM_KAIFUKU_ALL, KOUKA_ALLDOWN_KAIHI, 20, 20, 1000),
        new(ITEM_NUM_UP_ATK1, KOUKA_ATKUP, 1, 1, 99),
        new(ITEM_NUM_UP_ATK2, KOUKA_ATKUP, 2, 2, 99),
        new(ITEM_NUM_UP_ATK3, KOUKA_ATKUP, 3, 3, 99),
        new(ITEM_NUM_UP_ATK4, KOUKA_ATKUP, 4, 4, 99),
        new(ITEM_NUM_UP_DEF1, KOUKA_DEFUP, 1, 1, 99),
        new(ITEM_NUM_UP_DEF2, KOUKA_DEFUP, 2, 2, 99),
        new(ITEM_NUM_UP_DEF3, KOUKA_DEFUP, 3, 3, 99),
        new(ITEM_NUM_UP_DEF4, KOUKA_DEFUP, 4, 4, 99),
        new(ITEM_NUM_UP_SPD1, KOUKA_SPDUP, 1, 1, 99),
        new(ITEM_NUM_UP_SPD2, KOUKA_SPDUP, 2, 2, 99),
        new(ITEM_NUM_UP_SPD3, KOUKA_SPDUP, 3, 3, 99),
        new(ITEM_NUM_UP_SPD4, KOUKA_SPDUP, 4, 4, 99),
        new(ITEM_NUM_UP_MGC1, KOUKA_MGCUP, 1, 1, 99),
        new(ITEM_NUM_UP_MGC2, KOUKA_MGCUP, 2, 2, 99),
        new(ITEM_NUM_UP_MGC3, KOUKA_MGCUP, 3, 3, 99),
        new(ITEM_NUM_UP_MGC4, KOUKA_MGCUP, 4, 4, 99),
        new(ITEM_NUM_UP_ALL1, KOUKA_ALLUP, 1, 1, 99),
        new(ITEM_NUM_UP_ALL2, KOUKA_ALLUP, 2, 2, 99),
        new(ITEM_NUM_UP_ALL3, KOUKA_ALLUP, 3, 3, 99),
        new(ITEM_NUM_GUNSHI, KOUKA_HEIRYOKU_DOWN, 10, 10, 500),
        new(ITEM_NUM_SHINOBI, KOUKA_ENC_DOWN, 10, 10, 200),
        new(ITEM_NUM_TOZOKU, KOUKA_DROP_UP, 10, 10, 500),
        new(ITEM_NUM_SYONIN, KOUKA_COIN_UP, 10, 10, 500),
        new(ITEM_NUM_SYUGYO, KOUKA_EXP_UP, 10, 10, 500),
        new(ITEM_NUM_FUSUI, KOUKA_ZOKUSEI_UP, 10, 10, 200),
    ];

    /// <summary>
    /// The order is weapons, armours, accessories, as in ItemCatalogue.Gear. The three tables have
    /// the same type, so the compiler would not notice a swap.
    /// </summary>
    public static IReadOnlyList<ItemGousei> Of(SoubiKind kind) => kind.Pick(Buki, Bougu, Acce);
}
