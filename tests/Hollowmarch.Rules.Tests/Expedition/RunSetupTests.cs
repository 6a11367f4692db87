/*
 * Checks what starting a run writes into the state: cleared run values, fighting power, element
 * strengths and the first log words. Outing.Wearing and Carrying equip the hero, Start applies
 * gear, books and accessory, and the tests then read GameState and the log. The order of the log
 * words is part of what is checked, since it follows the order in which the effects are applied.
 * Two tests search the saved keys in SaveFormat instead of naming fields, so they also notice
 * values that a new effect or field changes by mistake.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Expedition.LogKind;
using static Hollowmarch.Rules.Items.Kouka;
using static Hollowmarch.Rules.Items.Zokusei;
using static Hollowmarch.Rules.Tests.Expedition.Outing;

namespace Hollowmarch.Rules.Tests.Expedition;

public class RunSetupTests
{
    private readonly Outing outing = new();

    private GameState State => outing.State;

    private IEnumerable<(LogKind, int)> Events => outing.Log.Select(word => (word.Kind, word.Parameter));

    [Fact]
    public void A_run_keeps_nothing_of_the_one_before()
    {
        // The yardstick: the same start made in a game that has had no earlier run.
        var fresh = new Outing().Start(position: 104, floors: 3).State;
        outing.Start();
        // Finds the run's arrays by name prefix, so a new g_list field of a type handled below is
        // covered without a change here. g_listRecover is left out of the check.
        var runValues = typeof(GameState).GetFields().Where(field => field.Name.StartsWith("g_list", StringComparison.Ordinal))
            .Where(field => field.Name != nameof(State.g_listRecover))
            .Select(field => field.GetValue(State));
        // A cast that does not fit gives null, and the null-conditional assignment then does
        // nothing, so each array is dirtied only through a type that matches it.
        foreach (object? values in runValues)
        {
            (values as int[])?[Hero] = 7;
            (values as float[])?[Hero] = 7;
            (values as int[,])?[Hero, 9] = 7;
        }

        (State.g_questBattleCnt[Hero], State.g_questAdLock[Hero]) = (1, AdBonus.Coin);
        (State.g_mapState[Hero], State.g_heiryokuCnt[Hero]) = (MapState.AtHome, Troops);

        // The hero was put back home with his troops just above, so that this start begins from
        // the same position as the fresh one.
        outing.Start(position: 104, floors: 3);

        // Lists the names of differing keys, so a failure shows which value was carried over.
        Assert.Empty(SaveFormat.Keys.Where(key => key.Get(State) != key.Get(fresh)).Select(key => key.Name));
        // The start word is packed as 1 from bit 27, the position 104 from bit 15 and the 300 HP
        // from bit 4. Assert.Single also proves that the earlier log is gone.
        Assert.Equal((1 << 27) + (104 << 15) + (300 << 4), Assert.Single(outing.Log).Word);
        Assert.Equal((BarePower, 5), (State.g_questSentoRyoku[Hero], State.g_listEncount[Hero]));
    }

    [Fact]
    public void Power_items_are_used_lowest_kind_first_and_twice_if_carried_twice()
    {
        outing.Carrying(27, 11, 11).Start();

        Assert.Equal([(QuestStart, 300), (ItemUsed, 11), (ItemUsed, 11), (ItemUsed, 27)], Events);
        // Item 11 adds 10 for each copy and item 27 adds 40, so two copies of 11 do stack.
        Assert.Equal(BarePower + 10 + 10 + 4 * 10, State.g_questSentoRyoku[Hero]);
    }

    [Fact]
    public void Gear_books_and_the_accessory_all_count_and_are_logged_in_that_order()
    {
        outing.Wearing(SoubiKind.Buki, new() { Zokusei = ZOKUSEI_FIRE, Kouka = KOUKA_ZOKUSEI_UP, KoukaValue = 50 })
            .Wearing(SoubiKind.Bougu, new() { Zokusei = ZOKUSEI_WATER, Kouka = KOUKA_TAIRYOKU_UP, KoukaValue = 40 })
            .Wearing(SoubiKind.Acce, new() { Kind = AcceKinds.ACCE_NUM_FUSUI, KoukaValue = 7 })
            .Carrying(39, 37, 35)
            .Start();

        // The 340 HP in the first word already includes the armour's 40, although the gear effects
        // are logged after it. The books were carried as 39, 37, 35 and come out sorted.
        Assert.Equal(
            [(QuestStart, 340), (GearEffect, 19), (GearEffect, 1), (ItemUsed, 35), (ItemUsed, 37), (ItemUsed, 39), (AccessoryEffect, 25)],
            Events);
        // The weapon's 50 strengthens only its own element: 257 - 50 = 207, which is what water
        // has.
        Assert.Equal((257, 207), (State.g_listZokuseiFire[Hero], State.g_listZokuseiWater[Hero]));
        Assert.Equal((340, 200, 500), (State.g_listMaxHp[Hero], State.g_listEncountDown[Hero], State.g_listCoinUp[Hero]));
    }

    /// <summary>
    /// With light, KOUKA_ALLUP 30 counts for four stats and adds 4 × 30 = 120. With dark, the
    /// effect adds no power and no log word, but the dark strength becomes 100.
    /// </summary>
    [Theory]
    [InlineData(ZOKUSEI_LIGHT, 120, 0, 2)]
    [InlineData(ZOKUSEI_DARK, 0, 100, 1)]
    public void The_dark_element_smothers_a_weapons_effect(Zokusei element, int bonus, int dark, int words)
    {
        outing.Wearing(SoubiKind.Buki, new() { Kyoka = 3, Zokusei = element, Kouka = KOUKA_ALLUP, KoukaValue = 30 }).Start();

        int weapon = ItemCatalogue.Gear(SoubiKind.Buki)[0].Value + 3;
        Assert.Equal(BarePower + weapon + bonus, State.g_questSentoRyoku[Hero]);
        Assert.Equal((dark, words), (State.g_listZokuseiDark[Hero], outing.Log.Count));
    }

    /// <summary>
    /// A log word is no proof that a value was raised: KOUKA_ENC_DOWN on a weapon is logged and
    /// leaves 777 nowhere, while KOUKA_FKT on armour raises its key without a word.
    /// </summary>
    [Theory]
    [InlineData(SoubiKind.Buki, KOUKA_DROP_UP, "DropUp0", 2)]
    [InlineData(SoubiKind.Buki, KOUKA_ENC_DOWN, null, 2)]
    [InlineData(SoubiKind.Bougu, KOUKA_DROP_UP, null, 2)]
    [InlineData(SoubiKind.Bougu, KOUKA_SPDDOWN_KAIFUKU, "KaifukuSpdDown0", 2)]
    [InlineData(SoubiKind.Bougu, KOUKA_FKT, "Fkt0", 1)]
    [InlineData(SoubiKind.Acce, KOUKA_DOKU_KAIHI, "KaihiPoison0", 1)]
    public void An_effect_works_only_on_the_gear_that_it_suits(SoubiKind list, Kouka kouka, string? raised, int words)
    {
        const int value = 777;
        outing.Wearing(list, new() { Kouka = kouka, KoukaValue = value }).Start();

        // Looks for the effect by its unusual value. SingleOrDefault throws if two keys hold it,
        // so an effect that leaks into a second field fails as well.
        var holders = SaveFormat.Keys.Where(key => key.Get(State) == value && !key.Name.Contains("Stk", StringComparison.Ordinal));
        Assert.Equal((raised, words), (holders.SingleOrDefault()?.Name, outing.Log.Count));
    }
}
