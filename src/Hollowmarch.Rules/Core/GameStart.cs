using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.BouguKinds;
using static Hollowmarch.Rules.Items.BukiKinds;
using static Hollowmarch.Rules.Items.ItemKinds;

namespace Hollowmarch.Rules.Core;

/// <summary>What a launch does to the state that it has just loaded.</summary>
public sealed class GameStart(GameState state, ItemDataControll items)
{
    private const int FirstLevel = 30;

    private static readonly Outfit[] Outfits =
    [
        new(Hp: 300, Atk: 50, Def: 50, Spd: 70, Mgc: 50, Coins: 1000, Troops: 1000, BUKI_NUM_STEEL_KATATE, BOUGU_NUM_BOUKEN_FUKU),
        new(Hp: 320, Atk: 70, Def: 50, Spd: 50, Mgc: 40, Coins: 2000, Troops: 3000, BUKI_NUM_STEEL_TAIKEN, BOUGU_NUM_STEEL_ARM),
        new(Hp: 280, Atk: 50, Def: 50, Spd: 60, Mgc: 70, Coins: 3000, Troops: 2000, BUKI_NUM_MAHOU, BOUGU_NUM_KINU_ROBE),
    ];

    private static readonly (SoubiSlot Slot, int Kind, int Count)[] AresItems =
    [
        (SoubiSlot.Item1, ITEM_NUM_KAIFUKU_HP1, 10),
        (SoubiSlot.Item2, ITEM_NUM_KAIFUKU_POISON, 2),
        (SoubiSlot.Item3, ITEM_NUM_UP_SPD1, 2),
    ];

    /// <summary>Sets up the heroes, towns and gear of a new game over the loaded values. The started flag stays as it is.</summary>
    public void SetUpNewGame()
    {
        foreach (int hero in Heroes.All)
        {
            SetUpHero(hero, Outfits[hero]);
            Build(state.g_marketLv, state.g_marketTimer, Production.MarketCycle, hero, isSpeciality: hero == Heroes.Ares);
            Build(state.g_heisyaLv, state.g_heisyaTimer, Production.OutputCycle, hero, isSpeciality: hero == Heroes.Leon);
            Build(state.g_kyokaiLv, state.g_kyokaiTimer, Production.OutputCycle, hero, isSpeciality: hero == Heroes.Ellis);
        }

        foreach (var (slot, kind, count) in AresItems)
        {
            for (int i = 0; i < count; i++)
                items.AddItem(Heroes.Ares, kind);
            state.g_soubiIndex[Heroes.Ares, (int)slot] = kind;
        }
    }

    /// <summary>Counts a launch on a later day than the last, which also brings back the day's ads.</summary>
    public void CountLoginDay(DateOnly today)
    {
        int day = today.Year * 10000 + today.Month * 100 + today.Day;
        if (state.g_todayInt == 0)
        {
            state.g_todayInt = day;
            state.g_loginCnt = 1;
        }
        else if (day > state.g_todayInt)
        {
            state.g_todayInt = day;
            state.g_loginCnt.Gain(1);
            state.g_adEnableCnt = AdAllowance.AdsPerDay;
        }
    }

    private static void Build(int[,] levels, float[,] timers, int cycle, int town, bool isSpeciality)
    {
        for (int i = 0; i < (isSpeciality ? FacilitySlots.PerKind : 1); i++)
        {
            levels[town, i] = 1;
            timers[town, i] = cycle;
        }
    }

    private void SetUpHero(int hero, Outfit outfit)
    {
        state.g_yusyaLv[hero] = FirstLevel;
        state.g_yusyaHp[hero] = state.g_yusyaNowHp[hero] = outfit.Hp;
        state.g_yusyaAtk[hero] = outfit.Atk;
        state.g_yusyaDef[hero] = outfit.Def;
        state.g_yusyaSpd[hero] = outfit.Spd;
        state.g_yusyaMgc[hero] = outfit.Mgc;
        state.g_coinCnt[hero] = outfit.Coins;
        state.g_heiryokuCnt[hero] = outfit.Troops;
        state.g_kajiyaState[hero, 0] = KajiyaState.Ready;
        Wear(hero, SoubiKind.Buki, outfit.Buki);
        Wear(hero, SoubiKind.Bougu, outfit.Bougu);
    }

    private void Wear(int hero, SoubiKind list, int kind)
    {
        // The loaded values are not checked yet. A count below zero is left for the save check to report.
        if (items.Gear(hero, list).Count >= 0)
            items.AddSoubi(hero, list, kind);
        state.g_soubiIndex[hero, (int)list] = 0;
    }

    private sealed record Outfit(int Hp, int Atk, int Def, int Spd, int Mgc, int Coins, int Troops, int Buki, int Bougu);
}
