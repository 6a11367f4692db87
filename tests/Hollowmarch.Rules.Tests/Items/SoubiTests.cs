/*
 * Checks how a single piece is labelled, priced and changed by a fused item. Soubi joins a gear
 * list with the piece's packed data and looks up the rest by kind, so no game state is needed.
 * ItemGousei.AddKouka returns new data and leaves the piece it was given as it is.
 */
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.Kouka;
using static Hollowmarch.Rules.Items.SoubiKind;

namespace Hollowmarch.Rules.Tests.Items;

public class SoubiTests
{
    /// <summary>
    /// Two steps of Kyoka raise the sword from E20 to E22 and its price from 500 to 700. The speed
    /// part of a weapon's label depends on the hero: Leon sees no S-10 and Ellis no S+10.
    /// </summary>
    [Theory]
    [InlineData(Buki, 5, 2, Heroes.Ares, "Steel L.sword+2 E22 S-10", 700)]
    [InlineData(Buki, 5, 0, Heroes.Leon, "Steel L.sword E20", 500)]
    [InlineData(Buki, 7, 0, Heroes.Ellis, "Magic sword E10 M+5", 500)]
    [InlineData(Buki, 9, 0, Heroes.Ares, "Quick sword E30 S+10", 1500)]
    [InlineData(Buki, 9, 0, Heroes.Ellis, "Quick sword E30", 1500)]
    [InlineData(Buki, 4, 3, Heroes.Ares, "Wood sword p+3 E13", 400)]
    [InlineData(Bougu, 1, 0, Heroes.Ares, "Leather armor E10", 150)]
    [InlineData(Bougu, 4, 0, Heroes.Ellis, "Steel armor E20 S-10", 500)]
    [InlineData(Acce, 18, 0, Heroes.Ares, "Star ring", 2500)]
    public void A_piece_is_labelled_for_its_hero_and_priced(SoubiKind list, int kind, int kyoka, int hero, string label, int price)
    {
        var piece = new Soubi(list, new() { Kind = kind, Kyoka = kyoka });

        Assert.Equal((label, price), (piece.NameWithKyokaValue(hero).En, piece.SellPrice));
    }

    /// <summary>
    /// A different effect is replaced, so item 11 turns KOUKA_SPDUP 30 into KOUKA_ATKUP 5; the same
    /// effect grows, 5 to 6. Growth stops at a limit that depends on the piece: item 29 takes 9 to
    /// 12 on a weapon but only to 10 on armour.
    /// </summary>
    [Theory]
    [InlineData(Buki, 0, KOUKA_SPDUP, 30, 11, KOUKA_ATKUP, 5)]
    [InlineData(Buki, 0, KOUKA_ATKUP, 5, 11, KOUKA_ATKUP, 6)]
    [InlineData(Buki, 0, KOUKA_ATKUP, 99, 23, KOUKA_ATKUP, 99)]
    [InlineData(Buki, 0, KOUKA_ATKUP, 99, 12, KOUKA_ATKUP, 99)]
    [InlineData(Buki, 0, KOUKA_ALLUP, 9, 29, KOUKA_ALLUP, 12)]
    [InlineData(Bougu, 0, KOUKA_ALLUP, 9, 29, KOUKA_ALLUP, 10)]
    [InlineData(Bougu, 0, KOUKA_TAIRYOKU_UP, 10, 4, KOUKA_TAIRYOKU_UP, 50)]
    [InlineData(Acce, 0, KOUKA_DOKU_KAIHI, 980, 5, KOUKA_DOKU_KAIHI, 1000)]
    [InlineData(Acce, 6, KOUKA_ATKUP, 0, 15, KOUKA_ATKUP, 2)]
    [InlineData(Acce, 6, KOUKA_ATKUP, 10, 12, KOUKA_ATKUP, 10)]
    [InlineData(Acce, 21, KOUKA_ENC_DOWN, 300, 0, KOUKA_ENC_DOWN, 200)]
    public void A_fused_item_gives_or_strengthens_an_effect(
        SoubiKind list, int kind, Kouka kouka, int value, int item, Kouka koukaAfter, int valueAfter)
    {
        var data = new SoubiData { Kind = kind, IsLocked = true, Kouka = kouka, KoukaValue = value };

        // Compares the whole record, so kind and lock must come through the fusion unchanged.
        Assert.Equal(data with { Kouka = koukaAfter, KoukaValue = valueAfter }, ItemGousei.AddKouka(new(list, data), item));
    }
}
