/*
 * Checks what equipping gear and items does to a hero's stats, slots, HP and stock.
 * ItemDataControll owns adding and removing, Equipment fills the slots, and HeroStatus works out
 * the results. They have no link but the one GameState passed to them, so a change made through
 * one is seen at once by the others. The tests start from a game without possessions and add only
 * what they need.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Items;

public class EquipmentTests
{
    private const int Hero = Heroes.Ares;

    private readonly GameState state = EmptyHanded.State();
    private readonly ItemDataControll items;
    private readonly Equipment equipment;

    public EquipmentTests()
    {
        items = new(state, new ScriptedRandom());
        equipment = new(state, items);
    }

    [Fact]
    public void Worn_gear_adds_its_bonuses_but_the_dark_element_smothers_an_effect()
    {
        var dark = new SoubiData { Zokusei = Zokusei.ZOKUSEI_DARK, Kouka = Kouka.KOUKA_ATKUP, KoukaValue = 20 };
        Wear(SoubiSlot.Buki, dark with { Kind = BukiKinds.BUKI_NUM_STEEL_TAIKEN, Kyoka = 2 });
        Wear(SoubiSlot.Bougu, new() { Kind = BouguKinds.BOUGU_NUM_KAWA_ARM, Kouka = Kouka.KOUKA_ALLUP, KoukaValue = 5 });
        Wear(SoubiSlot.Acce, dark with { Kind = AcceKinds.ACCE_NUM_UP_MGC1 });
        // Attack is 20 + 2 from the sword and 5 from the armour. The armour's 5 also lifts defence
        // from 10 to 15, speed from -10 to -5 and magic from 20 to 25. The KOUKA_ATKUP on the two
        // dark pieces adds nothing.
        Assert.Equal(new Stats(Atk: 27, Def: 15, Spd: -5, Mgc: 25), new HeroStatus(state).CalcState(Hero));

        equipment.Unequip(Hero, SoubiSlot.Bougu);

        Assert.Equal(new Stats(Atk: 22, Spd: -10, Mgc: 20), new HeroStatus(state).CalcState(Hero));
        Assert.Equal("Steel L.sword+2", equipment.InSlot(Hero, SoubiSlot.Buki)?.Name.En);
        Assert.Null(equipment.InSlot(Hero, SoubiSlot.Bougu));
    }

    /// <summary>
    /// When the copies run out, the new slot wins and the highest-numbered other slot is emptied.
    /// With two copies in 3 and 4, choosing 5 empties 4; with two in 5 and 4, choosing 3 empties 5.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, 4 }, new[] { 4 })]
    [InlineData(1, new[] { 3, 3 }, new[] { 3 })]
    [InlineData(2, new[] { 3, 4, 5 }, new[] { 3, 5 })]
    [InlineData(2, new[] { 5, 4, 3 }, new[] { 3, 4 })]
    [InlineData(3, new[] { 3, 4, 5 }, new[] { 3, 4, 5 })]
    public void An_item_is_carried_in_no_more_slots_than_it_has_copies(int copies, int[] chosenFor, int[] carriedIn)
    {
        state.g_itemNum[Hero, ItemKinds.ITEM_NUM_GUNSHI] = copies;
        var book = Assert.Single(equipment.Choices(Hero, SoubiSlot.Item1));

        foreach (int slot in chosenFor)
            equipment.Equip(Hero, (SoubiSlot)slot, book);

        Assert.Equal($"Strategist book×{copies}", book.Label.En);
        Assert.Equal(carriedIn, SoubiSlots.All.Where(slot => equipment.InSlot(Hero, slot) == book).Select(slot => (int)slot));
    }

    /// <summary>
    /// The fruit restores 100 and stops at 300. At full HP it is still eaten, and 360 HP is left
    /// alone instead of being cut to the maximum.
    /// </summary>
    [Theory]
    [InlineData(2, 100, FruitResult.Eaten, 1, 200)]
    [InlineData(2, 280, FruitResult.Eaten, 1, 300)]
    [InlineData(2, 300, FruitResult.Eaten, 1, 300)]
    [InlineData(2, 360, FruitResult.Eaten, 1, 360)]
    [InlineData(1, 100, FruitResult.AllCarried, 1, 100)]
    [InlineData(-1, 100, FruitResult.NotHeld, -1, 100)]
    public void A_spare_fruit_heals_up_to_the_maximum_and_never_hurts(int held, int hp, FruitResult result, int left, int hpAfter)
    {
        var fruit = RecoveryItems.Fruits[1];
        (state.g_yusyaHp[Hero], state.g_yusyaNowHp[Hero], state.g_itemNum[Hero, fruit.Kind]) = (300, hp, held);
        // One copy is tied to a slot, so only copies beyond it can be eaten: two held leave one to
        // spare, one held leaves none.
        state.g_soubiIndex[Hero, (int)SoubiSlot.Item2] = fruit.Kind;

        Assert.Equal(result, new RecoveryItems(state, items).Eat(Hero, fruit));
        Assert.Equal((left, hpAfter), (state.g_itemNum[Hero, fruit.Kind], state.g_yusyaNowHp[Hero]));
    }

    /// <summary>
    /// A failed run still uses the run's own maximum of 360 until it is booked. A cooperating hero
    /// has his home maximum but may not change gear.
    /// </summary>
    [Theory]
    [InlineData(MapState.AtHome, 300, true)]
    [InlineData(MapState.Failed, 360, false)]
    [InlineData(MapState.Cooperating, 300, false)]
    public void Where_a_hero_is_decides_the_maximum_HP_and_whether_gear_can_change(MapState where, int maxHp, bool canChange)
    {
        (state.g_mapState[Hero], state.g_yusyaHp[Hero], state.g_listMaxHp[Hero]) = (where, 300, 360);

        Assert.Equal((maxHp, canChange), (new HeroStatus(state).MaxHp(Hero), equipment.CanChange(Hero)));
    }

    /// <summary>
    /// The 0 at level 99 stands for no further level, not for a free one.
    /// </summary>
    [Fact]
    public void Experience_is_needed_from_level_20_to_98() =>
        Assert.Equal([0, 1000, 15000, 55_000_000, 0], new[] { 19, 20, 30, 98, 99 }.Select(Levels.GetNextExp));

    private void Wear(SoubiSlot slot, SoubiData data)
    {
        // The slot must be one for gear, because an item slot has no list to add to.
        items.AddSoubiData(Hero, slot.Gear()!.Value, data);
        // Takes the last choice, which relies on new pieces being added at the end of the list.
        equipment.Equip(Hero, slot, equipment.Choices(Hero, slot)[^1]);
    }
}
