/*
 * Prepares everything that QuestSimulation later reads for one hero's run. StartLog clears the
 * hero's rows with Reset, works out the base power, then adds the effects of worn weapon and
 * armour, carried items and the accessory. The effects go through Apply, which adds to HP,
 * elements or rates, while stat items raise power directly. Since these are all additions to the
 * state behind QuestRun, Reset has to run first.
 */
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.ItemKinds;
using static Hollowmarch.Rules.Items.Kouka;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Fixes a run's power, rates and elements from the hero's stats and equipment, and opens its log.</summary>
internal sealed class RunSetup(GameState state, ItemDataControll items)
{
    private const int PowerPerLevel = 10;
    /// <summary>
    /// Per mille, so one fire piece gives the hero 10% for fire in ElementCorrection.
    /// </summary>
    private const int ElementPerPiece = 100;
    /// <summary>
    /// Power is the sum of the stats, so an item that raises all of them by 5 is worth 20 power.
    /// </summary>
    private const int StatCount = 4;

    /// <summary>
    /// Each book's effect. The one for troops has no rate in QuestRun, so Apply changes nothing for
    /// it here, though the book is still spent and logged.
    /// </summary>
    private static readonly (int Item, Kouka Kouka)[] Books =
    [
        (ITEM_NUM_GUNSHI, KOUKA_HEIRYOKU_DOWN),
        (ITEM_NUM_SHINOBI, KOUKA_ENC_DOWN),
        (ITEM_NUM_TOZOKU, KOUKA_DROP_UP),
        (ITEM_NUM_SYONIN, KOUKA_COIN_UP),
        (ITEM_NUM_SYUGYO, KOUKA_EXP_UP),
        (ITEM_NUM_FUSUI, KOUKA_ZOKUSEI_UP),
    ];

    private readonly HeroStatus status = new(state);

    public void StartLog(QuestPlan plan)
    {
        int hero = plan.Hero;
        var run = new QuestRun(state, items, hero);
        Reset(run, plan);
        run.Power = (status.BaseStats(hero) + status.CalcState(hero)).Sum + PowerPerLevel * state.g_yusyaLv[hero];

        // An empty slot gives null, which OfType drops, so gear holds from zero to two pieces.
        Soubi[] gear = [.. new[] { SoubiKind.Buki, SoubiKind.Bougu }.Select(list => items.Gear(hero, list).Worn).OfType<Soubi>()];
        foreach (var piece in gear)
        {
            Apply(run, KOUKA_ZOKUSEI_UP, ElementPerPiece, piece);
            // A coin effect on a weapon gives true == true and works; on an armour it gives true
            // == false and is passed over.
            if (WorksOn(piece.SoubiKind, piece.ActiveKouka))
                Apply(run, piece.ActiveKouka, piece.Data.KoukaValue, piece);
        }

        // Uses SetLogData, not Log, because this entry carries the quest's position where others
        // carry the minute. It follows the gear loop so that the HP includes what the gear added.
        run.SetLogData(new(LogKind.QuestStart, minute: plan.Quest.Position, run.Hp));
        // The revival effect is left out here because FirstAid logs it when it revives the hero.
        foreach (var piece in gear.Where(piece => piece.ActiveKouka is not (KOUKA_NONE or KOUKA_FKT or KOUKA_HEIRYOKU_DOWN)))
            run.Log(LogKind.GearEffect, (int)piece.ActiveKouka);

        StateUpItemProc(run);
        ReadBooks(run, gear);
        WearAccessory(run, gear);
    }

    /// <summary>Finding more is a weapon's business; all else that protects is an armour's.</summary>
    private static bool WorksOn(SoubiKind list, Kouka kouka) =>
        kouka == KOUKA_ZOKUSEI_UP || (kouka is KOUKA_DROP_UP or KOUKA_COIN_UP or KOUKA_EXP_UP) == (list == SoubiKind.Buki);

    // Effects on stats are already in the hero's power, and the one on troops was spent at dispatch.
    private static void Apply(QuestRun run, Kouka kouka, int value, params Soubi[] elementsOf)
    {
        if (kouka == KOUKA_TAIRYOKU_UP)
        {
            // Current and highest HP rise by the same value, so a wounded hero stays as far below
            // the maximum unless the cap cuts in.
            run.Hp = Math.Min(run.Hp + value, HeroStatus.HighestHp);
            run.MaxHp = Math.Min(run.MaxHp + value, HeroStatus.HighestHp);
        }
        else if (kouka == KOUKA_ZOKUSEI_UP)
        {
            // Counts once for each piece: a fire weapon and a fire armour start at 100 + 100, and
            // an accessory worth 100 adds 100 for each, making 400.
            foreach (var piece in elementsOf.Where(piece => piece.Zokusei != Zokusei.ZOKUSEI_NONE))
                run.Element(piece.Zokusei) += value;
        }
        else if (run.HasRate(kouka))
        {
            run.Rate(kouka) += value;
        }
    }

    private static void StateUpItemProc(QuestRun run)
    {
        // Relies on the item numbers running without a break from ATK1 to ALL3, with the items for
        // all stats at the end.
        for (int item = ITEM_NUM_UP_ATK1; item <= ITEM_NUM_UP_ALL3; item++)
        {
            // Uses up every carried item of the kind, whereas ReadBooks takes one copy of each
            // book.
            while (run.Use(item))
                run.Power += ItemCatalogue.Items[item].Value * (item >= ITEM_NUM_UP_ALL1 ? StatCount : 1);
        }
    }

    private static void ReadBooks(QuestRun run, Soubi[] gear)
    {
        foreach (var (item, kouka) in Books)
        {
            // Book values are in percent and rates in per mille, so a value of 25 is applied as
            // 250. Gear and accessory values are applied unscaled.
            if (run.Use(item))
                Apply(run, kouka, ItemCatalogue.Items[item].Value * PerMille.PerPercent, gear);
        }
    }

    private void WearAccessory(QuestRun run, Soubi[] gear)
    {
        if (items.Gear(run.Hero, SoubiKind.Acce).Worn is not { } accessory)
            return;

        Apply(run, accessory.Kouka, accessory.Data.KoukaValue, gear);
        if (accessory.Data.Kind is not (AcceKinds.ACCE_NUM_KAIHI_POISON or AcceKinds.ACCE_NUM_GUNSHI))
            run.Log(LogKind.AccessoryEffect, accessory.Data.Kind);
    }

    private void Reset(QuestRun run, QuestPlan plan)
    {
        int hero = run.Hero;
        state.g_questBattleCnt[hero] = 0;
        state.g_questAdLock[hero] = AdBonus.None;
        state.g_listPlace[hero] = plan.Quest.Position;
        state.g_listAim[hero] = plan.Floors;
        state.g_listStep[hero] = plan.Quest.Time;
        // Floors count from 1, because ProcLog takes floor times minutes per floor as the minute
        // when a floor ends.
        state.g_listFloor[hero] = 1;
        state.g_listTimer[hero] = state.g_listProcTime[hero] = 0;
        state.g_listEncount[hero] = EncounterBlocks.Due(plan.Quest.Time);
        state.g_listPnt[hero] = state.g_listCoin[hero] = state.g_listExp[hero] = state.g_listTreasurePnt[hero] = 0;
        state.g_listData.ClearRow(hero);
        state.g_listTreasure.ClearRow(hero);
        state.g_listTmpTreasure.ClearRow(hero);

        // Drops the HP bonus of an earlier run from the maximum. Current HP is not reset, so the
        // hero sets out with what is left.
        run.MaxHp = state.g_yusyaHp[hero];
        // The filter is needed because Rate throws for an effect without a rate, just as Element
        // below throws for ZOKUSEI_NONE.
        foreach (var kouka in Enum.GetValues<Kouka>().Where(run.HasRate))
            run.Rate(kouka) = 0;
        foreach (var zokusei in Enum.GetValues<Zokusei>().Where(zokusei => zokusei != Zokusei.ZOKUSEI_NONE))
            run.Element(zokusei) = 0;
    }
}
