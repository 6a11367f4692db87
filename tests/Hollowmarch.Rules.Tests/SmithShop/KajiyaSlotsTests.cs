/*
 * Follows a smith's slot through its states: locked, ready, working, finished and ready again.
 * Each test writes the state of a slot straight into the hero's arrays, calls KajiyaSlots and
 * reads the purse and the slot back.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using static Hollowmarch.Rules.Tests.SmithShop.Customer;

namespace Hollowmarch.Rules.Tests.SmithShop;

public class KajiyaSlotsTests
{
    private readonly Customer leon = new(dia: 1000);
    private readonly KajiyaSlots slots;

    public KajiyaSlotsTests() => slots = new KajiyaSlots(leon.State, leon.Items);

    /// <summary>
    /// The price is one dia plus one for each full 180 seconds left: 179.5 gives 1, 180 gives 2 and
    /// 1800 gives 11.
    /// </summary>
    [Theory]
    [InlineData(179.5f, 1)]
    [InlineData(180, 2)]
    [InlineData(1800, 11)]
    public void Hurrying_costs_a_dia_for_every_three_minutes_and_is_charged_once(float secondsLeft, int price)
    {
        (leon.State.g_kajiyaState[Hero, 0], leon.State.g_kajiyaTimer[Hero, 0]) = (KajiyaState.Working, secondsLeft);

        Assert.Equal(ClockResult.Done, slots.ShortKajiyaTimer(0, slots.NeedDia(0)));
        // The slot is finished by now, so a second tap at the same price takes nothing.
        Assert.Equal(ClockResult.Lapsed, slots.ShortKajiyaTimer(0, price));

        Assert.Equal((1000 - price, KajiyaState.Finished), (leon.State.g_diaCnt, slots.StateOf(0)));
    }

    [Fact]
    public void Slots_unlock_in_any_order_and_only_once()
    {
        leon.State.g_kajiyaState[Hero, 1] = leon.State.g_kajiyaState[Hero, 2] = KajiyaState.Locked;

        // The first release spends all 1000 dia. The repeat still answers Lapsed and not
        // NotEnoughDia, so the lock is looked at before the price.
        ClockResult[] results = [slots.ReleaseSlot(2), slots.ReleaseSlot(2), slots.ReleaseSlot(1)];

        Assert.Equal([ClockResult.Done, ClockResult.Lapsed, ClockResult.NotEnoughDia], results);
        Assert.Equal((0, KajiyaState.Locked, KajiyaState.Ready), (leon.State.g_diaCnt, slots.StateOf(1), slots.StateOf(2)));
    }

    /// <summary>
    /// The records start at 15 for swords and 5 for armour, and the piece is level 12. It cannot
    /// lower the sword record, it raises the armour record to 12, and an accessory touches neither.
    /// </summary>
    [Theory]
    [InlineData(SoubiKind.Buki, 15, 5)]
    [InlineData(SoubiKind.Bougu, 15, 12)]
    [InlineData(SoubiKind.Acce, 15, 5)]
    public void A_finished_piece_waits_for_room_and_only_ever_raises_its_own_record(SoubiKind list, int swordRecord, int armourRecord)
    {
        var state = leon.WithFull(list).State;
        (state.g_kajiyaKyoka[Hero, 0], state.g_kajiyaKyoka[Hero, 1]) = (15, 5);
        (state.g_kajiyaState[Hero, 0], state.g_kajiyaResult[Hero, 0]) = (KajiyaState.Finished, Piece(2, kyoka: 12));
        (state.g_kajiyaKind[Hero, 0], state.g_kajiyaResultKind[Hero, 0]) = ((int)list, 0x30 | (int)list);

        // A full list refuses the piece but leaves it in the slot, so the same call succeeds once
        // a row is free.
        Assert.False(slots.Collect(0));
        leon.Items.DecSoubi(Hero, list, 0);
        Assert.True(slots.Collect(0));

        Assert.Equal((Piece(2, kyoka: 12), KajiyaState.Ready), (leon.Items.Gear(Hero, list)[^1].Data, slots.StateOf(0)));
        Assert.Equal([swordRecord, armourRecord], state.g_kajiyaKyoka.Row(Hero));
    }
}
