/*
 * Checks the stock of items and gear: the packed form of a piece, item counts, and lists that hold
 * at most 50 pieces. Items are counts by kind, while gear is kept as rows, and a worn piece is
 * remembered by its row number. Removing a row therefore has to move the slot numbers too.
 * ItemDataControll keeps its data in GameState, so a second one with other random draws works on
 * the same stock.
 */
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.SoubiKind;

namespace Hollowmarch.Rules.Tests.Items;

public class InventoryTests
{
    private readonly GameState state = EmptyHanded.State();
    private readonly ItemDataControll items;

    public InventoryTests() => items = new(state, new ScriptedRandom());

    [Fact]
    public void A_piece_packs_into_the_saved_layout_and_its_fields_leave_each_other_alone()
    {
        var data = new SoubiData
        {
            Kind = 36,
            Zokusei = Zokusei.ZOKUSEI_DARK,
            Kouka = Kouka.KOUKA_ALLDOWN_KAIFUKU,
            IsLocked = true,
            Kyoka = 254,
            KoukaValue = 1000,
        };

        // From the top: kind 36 is 0x24 from bit 44, element and effect share 0x719, the lock is
        // bit 31, Kyoka 254 is 0xFE from bit 16 and the value 1000 is 0x3E8 in the low 16 bits.
        Assert.Equal(0x0002_4719_80FE_03E8UL, data.Word);
        // Kyoka stops at 255; a carry would spill into the neighbouring bits and reach the lock.
        Assert.Equal(0x0002_4719_80FF_03E8UL, data.AddKyoka().AddKyoka().Word);
        Assert.Equal(0x0002_4000_8000_0000UL, data.ResetKyoka().ResetZokusei().ResetKouka().Word);
        // Fusing carries over Kyoka, element and effect, but neither the kind nor the lock.
        Assert.Equal(0x0000_0719_00FE_03E8UL, new SoubiData().AddGousei(data).WriteZokusei(data).WriteKouka(data).Word);
    }

    [Fact]
    public void Items_are_counted_from_never_obtained_and_never_below_none()
    {
        // Kinds 50 and -1 lie outside the catalogue and are ignored. The first copy moves the
        // count from never obtained to 1.
        foreach (int kind in (int[])[12, 3, 7, 7, 50, -1])
            items.AddItem(Heroes.Leon, kind);
        // Taking three of two copies is refused as a whole, so kind 7 is still held.
        items.DecItem(Heroes.Leon, 7, 3);
        Assert.Equal([3, 7, 12], items.HeldItems(Heroes.Leon).Select(item => item.Kind));

        items.DecItem(Heroes.Leon, 7, 2);

        Assert.Equal([3, 12], items.HeldItems(Heroes.Leon).Select(item => item.Kind));
        // Kind 7 is used up but still counts as found, since its count is 0 and not the
        // never-obtained mark.
        Assert.Equal([3, 7, 12], ItemCatalogue.Items.Where(new Collection(state).IsFound).Select(item => item.Kind));
    }

    [Fact]
    public void Using_an_item_empties_one_slot_and_fails_once_the_copies_are_gone()
    {
        items.AddItem(0, 5);
        // Holding a copy is not enough: the item must also be in a slot to be used.
        Assert.False(items.UseItem(0, 5));
        // Two slots point at the single copy. The first use empties slot 4; the second fails, but
        // still clears slot 5.
        state.g_soubiIndex[0, 4] = state.g_soubiIndex[0, 5] = 5;

        Assert.True(items.UseItem(0, 5));
        Assert.Equal((-1, 5), (state.g_soubiIndex[0, 4], state.g_soubiIndex[0, 5]));

        Assert.False(items.UseItem(0, 5));
        Assert.Equal((-1, 0), (state.g_soubiIndex[0, 5], state.g_itemNum[0, 5]));
    }

    /// <summary>
    /// The draw decides the starting Kyoka: 1999 gives 1 for weapon 4, 2000 gives 7 for armour 14
    /// and 9999 gives 20 for weapon 27. Weapon 33 and the accessory need no draw, and the accessory
    /// brings its effect value of 800 (0x320).
    /// </summary>
    [Theory]
    [InlineData(Buki, 33, 0x0002_1700_0000_0000UL)]
    [InlineData(Buki, 4, 0x0000_4000_0001_0000UL, 1999)]
    [InlineData(Bougu, 14, 0x0000_E000_0007_0000UL, 2000)]
    [InlineData(Buki, 27, 0x0001_B000_0014_0000UL, 9999)]
    [InlineData(Acce, 0, 0x0000_0002_0000_0320UL)]
    public void A_new_piece_is_made_from_its_row_and_counts_as_found(SoubiKind list, int kind, ulong word, params int[] draws)
    {
        new ItemDataControll(state, new ScriptedRandom(draws)).AddSoubi(Heroes.Ellis, list, kind);

        var piece = Assert.Single(items.Gear(Heroes.Ellis, list));
        Assert.Equal(word, piece.Data.Word);
        Assert.Equal([piece.Info], ItemCatalogue.SoubiKinds.SelectMany(ItemCatalogue.Gear).Where(new Collection(state).IsFound));
    }

    [Fact]
    public void A_full_list_or_a_bad_kind_or_row_changes_nothing()
    {
        state.g_bukiNum[0] = SoubiList.Capacity;

        Assert.Equal(SoubiResult.ListFull, items.AddSoubi(0, Buki, 4));
        Assert.Equal(SoubiResult.ListFull, items.AddSoubiData(0, Buki, default));
        Assert.Equal(SoubiResult.Invalid, items.AddSoubi(1, Buki, 37));
        Assert.Equal(SoubiResult.Invalid, items.DecSoubi(0, Buki, 50));
        // The found flags stay 0 as well, so a piece that was turned away is not entered in the
        // collection.
        Assert.Equal((50, 0, 0), (state.g_bukiNum[0], state.g_bukiNum[1], state.g_bukiGetFlag1));
    }

    /// <summary>
    /// Row 1 of three is removed. A slot at row 0 stays, one at row 1 becomes empty (-1), and one
    /// at row 2 follows its piece down to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    public void Removing_a_piece_corrects_the_slot_of_its_owner_and_not_of_the_hero_on_screen(int worn, int wornAfter)
    {
        for (int kind = 0; kind < 3; kind++)
            items.AddSoubi(Heroes.Leon, Bougu, kind);
        // Ares gets the same number, so a correction made to the wrong hero would show.
        state.g_soubiIndex[Heroes.Leon, 1] = state.g_soubiIndex[Heroes.Ares, 1] = worn;

        items.DecSoubi(Heroes.Leon, Bougu, 1);

        Assert.Equal([0, 2], items.Gear(Heroes.Leon, Bougu).Select(piece => piece.Data.Kind));
        Assert.Equal((wornAfter, worn), (state.g_soubiIndex[Heroes.Leon, 1], state.g_soubiIndex[Heroes.Ares, 1]));
    }

    [Fact]
    public void A_list_overflows_only_when_its_own_pieces_exceed_its_room()
    {
        (state.g_bukiNum[0], state.g_bouguNum[0], state.g_acceNum[0]) = (49, 50, 50);

        Assert.Equal(Bougu, items.FirstFullList(0));
        Assert.Null(items.FirstFullList(1));
        // The weapon 93 fills the last free place, 49 + 1 = 50. The full armour and accessory
        // lists do not matter, because no piece is coming for them.
        Assert.Empty(items.OverflowingLists(0, new Treasure(56), new Treasure(93), new Treasure(0)));
        // Two weapons make 51 and one accessory makes 51; armour stays at 50 and is not reported.
        Assert.Equal([Buki, Acce], items.OverflowingLists(0, new Treasure(57), new Treasure(93), new Treasure(122)));
    }
}
