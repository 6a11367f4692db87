/*
 * Checks a smith's order from the choice of pieces to the started job. The Order helper begins an
 * order, picks a basic and a synthetic piece by their place in the choices and simulates the
 * result; the tests then start the job or change the state and simulate again. Order and customer
 * work on the same GameState, so a change made through the customer reaches an order that is
 * already open. xUnit builds a new instance for each case, so no case sees the purse or swords of
 * another.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using static Hollowmarch.Rules.Items.BukiKinds;
using static Hollowmarch.Rules.Items.ItemKinds;
using static Hollowmarch.Rules.Tests.SmithShop.Customer;

namespace Hollowmarch.Rules.Tests.SmithShop;

public class KajiyaOrderTests
{
    /// <summary>
    /// Not the first slot, so a rule that ignores the slot number and writes to slot 0 fails.
    /// </summary>
    private const int Slot = 1;

    /// <summary>
    /// Rows 0 to 3 hold knife +1, mahou +2, knife +3 and the worn rune +4; the tests below refer to
    /// swords by these rows.
    /// </summary>
    private readonly Customer leon = new Customer(coins: 10000)
        .Owning(SoubiKind.Buki, Piece(BUKI_NUM_KNIFE, 1), Piece(BUKI_NUM_MAHOU, 2), Piece(BUKI_NUM_KNIFE, 3), Piece(BUKI_NUM_RUNE, 4))
        .Wearing(3);

    /// <summary>
    /// Twins are used up together, while a synthetic piece of another kind stays in its place at
    /// level 0. With basic 0 and synthetic 1, the knife +1 leaves, the mahou drops from 2 to 0, and
    /// levels 0, 3, 4 remain. The last two cases swap the roles, because taking out the lower row
    /// first shifts the higher one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new[] { 0, 3, 4 }, 2)]
    [InlineData(2, 1, new[] { 1, 0, 4 }, 3)]
    [InlineData(0, 2, new[] { 2, 4 }, 3)]
    [InlineData(2, 0, new[] { 2, 4 }, 3)]
    public void A_job_takes_the_chosen_pieces_whichever_comes_first(int basic, int synthetic, int[] levelsLeft, int level)
    {
        var order = Order(KajiyaOpe.OPE_GOUSEI, basic, synthetic);

        Assert.True(order.KajiyaDecStart());

        Assert.Equal(levelsLeft, leon.Swords.Select(sword => sword.Kyoka));
        // The worn sword began in row 3, so its stored row has to move down with each piece
        // removed before it.
        Assert.Equal(BUKI_NUM_RUNE, leon.Swords.Worn?.Data.Kind);
        Assert.Equal(10000 - (level + 1) * 30, leon.Coins);
        Assert.Equal(
            (KajiyaState.Working, Piece(BUKI_NUM_KNIFE, level), (level + 1) * 1800f, 0x10),
            (leon.State.g_kajiyaState[Hero, Slot], leon.State.g_kajiyaResult[Hero, Slot],
                leon.State.g_kajiyaTimer[Hero, Slot], leon.State.g_kajiyaResultKind[Hero, Slot]));
    }

    /// <summary>
    /// int.MinValue is bit 31 alone, so these two items sit on either side of the border between
    /// the two 32-bit flag words.
    /// </summary>
    [Theory]
    [InlineData(ITEM_NUM_FKT2, int.MinValue, 0)]
    [InlineData(ITEM_NUM_FKT3, 0, 1)]
    public void Item_composition_spends_one_copy_and_teaches_the_guide(int item, int flag1, int flag2)
    {
        // One copy is spare, and the job has to spend that one and leave the two carried.
        leon.Holding(item, copies: 3, carried: 2);

        Assert.True(Order(KajiyaOpe.OPE_ITEM, basic: 0, synthetic: 0).KajiyaDecStart());

        Assert.Equal((2, 0), (leon.Items.ItemCount(Hero, item), leon.Coins));
        Assert.Equal((flag1, flag2), (leon.State.g_itemGouseiFlag1, leon.State.g_itemGouseiFlag2));
        Assert.True(new GouseiGuide(leon.State).IsKnown(item));
    }

    [Fact]
    public void A_job_that_cannot_be_paid_takes_nothing()
    {
        leon.State.g_coinCnt[Hero] = 9999;

        Assert.False(Order(KajiyaOpe.OPE_KOUKA, basic: 0, synthetic: 1).KajiyaDecStart());

        Assert.Equal((9999, 4, KajiyaState.Ready), (leon.Coins, leon.Swords.Count, leon.State.g_kajiyaState[Hero, Slot]));
    }

    [Theory]
    [InlineData(SozaiPos.Basic, 3, SozaiRefusal.Equipped)]
    [InlineData(SozaiPos.Basic, 1, SozaiRefusal.IsSynthetic)]
    [InlineData(SozaiPos.Synthetic, 0, SozaiRefusal.IsBasic)]
    public void A_piece_that_is_worn_or_has_the_other_role_is_refused(SozaiPos pos, int row, SozaiRefusal refusal)
    {
        var order = Order(KajiyaOpe.OPE_GOUSEI, basic: 0, synthetic: 1);

        Assert.Equal(refusal, order.Choose(pos, order.Choices(pos)[row]));

        // A refused choice leaves the earlier ones standing: rows 0 and 1 are still chosen.
        Assert.Equal((0, 1), (order.Chosen(SozaiPos.Basic)?.SlotValue, order.Chosen(SozaiPos.Synthetic)?.SlotValue));
    }

    [Fact]
    public void A_choice_is_dropped_when_its_piece_has_moved_or_is_worn_but_not_for_a_lock()
    {
        var order = Order(KajiyaOpe.OPE_GOUSEI, basic: 0, synthetic: 2);

        new Sales(leon.State, leon.Items).ToggleLock(SoubiKind.Buki, 0);
        order.SimKajiyaResult();
        Assert.True(order.Job?.Result.Data.IsLocked);

        // Removing row 1 moves the knife +3 to row 1 and the rune to row 2, so the synthetic
        // choice of row 2 no longer matches its piece. Nothing is worn at this point, so the
        // choice is dropped for the move and not because the rune is equipped.
        leon.Items.DecSoubi(Hero, SoubiKind.Buki, 1);
        leon.Wearing(SoubiSlots.Empty);
        order.SimKajiyaResult();
        Assert.Equal((SozaiPos.Synthetic, null), (order.Missing, order.Job));

        leon.Wearing(0);
        order.SimKajiyaResult();
        // Both pieces are missing by now, and the basic one is reported first.
        Assert.Equal(SozaiPos.Basic, order.Missing);
    }

    [Fact]
    public void An_item_is_dropped_once_all_its_copies_are_carried()
    {
        leon.Holding(ITEM_NUM_UP_ATK1, copies: 2, carried: 1);
        var order = Order(KajiyaOpe.OPE_ITEM, basic: 0, synthetic: 0);

        leon.Holding(ITEM_NUM_UP_ATK1, copies: 2, carried: 2);
        order.SimKajiyaResult();

        Assert.Equal((SozaiPos.Synthetic, null), (order.Missing, order.Job));
        // The item is still listed when no copy is spare, but choosing it is refused.
        Assert.Equal(SozaiRefusal.Equipped, order.Choose(SozaiPos.Synthetic, order.Choices(SozaiPos.Synthetic)[0]));
    }

    /// <summary>
    /// The indexes count within Choices for each position. Choose returns null when it accepts, so
    /// a bad setup fails here, and Job is brought up to date by SimKajiyaResult, which therefore
    /// comes last.
    /// </summary>
    private KajiyaOrder Order(KajiyaOpe ope, int basic, int synthetic)
    {
        var order = new KajiyaOrder(leon.State, leon.Items);
        order.Begin(Slot, ope);
        Assert.Null(order.Choose(SozaiPos.Basic, order.Choices(SozaiPos.Basic)[basic]));
        Assert.Null(order.Choose(SozaiPos.Synthetic, order.Choices(SozaiPos.Synthetic)[synthetic]));
        order.SimKajiyaResult();
        return order;
    }
}
