/*
 * Fills a fresh state with the busy game that the tour, the extreme-value tests and the middle
 * monkey runs start from. SetUp first gives each hero money, gear, a town, sub-quests and a
 * forging order, and then sends two of them out and catches up on their quests. The steps build on
 * each other: forging needs the filled bags, and the timers are set only once the heroes are sent.
 * Tour's scripts rely on what is set here, so a change to one may need a change to the other.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Rules.Story;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Tests.WholeGame.Shaking;

/// <summary>A game half-way through its story, in which everything is open and something of every kind is under way.</summary>
internal static class MiddleGame
{
    private const int Level = 10;
    private const int Ruins = 3;

    /// <summary>Ares is on a quest, Leon's result waits with a new level, and Ellis is at home.</summary>
    public static void SetUp(GameState state)
    {
        // The fixed seed gives the same draws each time, so that the scripted tour meets the same
        // game.
        var random = new Random(1);
        var items = new ItemDataControll(state, random);
        (state.g_diaCnt, state.g_todayInt, state.g_loginCnt) = (5000, 20260301, 30);
        foreach (int hero in Heroes.All)
        {
            // The sub-quest board and the forging order are given no hero, so they can only learn
            // from the state whose turn it is.
            state.g_selectChar = hero;
            (state.g_coinCnt[hero], state.g_heiryokuCnt[hero]) = (300_000, 100_000);
            (state.g_storyStep[hero], state.g_storyFlag[hero]) = (KajiyaOpeExtensions.OpeningEpisode, StoryFlags.Quest13Cleared);
            state.g_yusyaAtk[hero] = state.g_yusyaDef[hero] = 200;
            FillBags(state, items, hero);
            GrowTown(state, hero);
            new SubQuestBoard(state, new QuestDispatch(state, items), random).RefillIfDue();
            StartForging(state, items);
        }

        // One point short of the next level, so that the experience from Leon's quest brings the
        // new level.
        state.g_yusyaExp[Heroes.Leon] = Levels.GetNextExp(state.g_yusyaLv[Heroes.Leon]) - 1;
        new Missions(state).Review.Open();
        Expeditions.Send(state, Heroes.Ares, Ruins);
        Expeditions.Send(state, Heroes.Leon, QuestControll.FirstSubQuestPosition);
        (state.g_listTimer[Heroes.Ares], state.g_listTimer[Heroes.Leon]) = (30 * Seconds.Minute, Seconds.Day);
        foreach (int hero in Heroes.All)
        {
            new QuestSimulation(state, random).CatchUp(hero);
            new SavedLogs(state).SaveLog(hero, slot: 0, new DateTime(2026, 3, 1));
        }
    }

    private static void FillBags(GameState state, ItemDataControll items, int hero)
    {
        foreach (var item in ItemCatalogue.Items)
            state.g_itemNum[hero, item.Kind] = 3;
        foreach (var list in ItemCatalogue.SoubiKinds)
        {
            // Takes every fifth kind, starting with 0: a list of 12 kinds gives 0, 5 and 10.
            for (int kind = 0; kind < ItemCatalogue.Gear(list).Count; kind += 5)
                items.AddSoubi(hero, list, kind);
        }

        var armours = items.Gear(hero, SoubiKind.Bougu);
        // The with expression makes a changed copy, which has to be put back into the row. This
        // needs an armour to be worn already.
        armours.Replace(armours.WornRow, armours[armours.WornRow].Data with { Kouka = Kouka.KOUKA_TAIRYOKU_UP, KoukaValue = 50 });
    }

    private static void GrowTown(GameState state, int town)
    {
        (state.g_townLv[town], state.g_doumeiLv[town]) = (Level, Level);
        foreach (var facility in Facility.All)
            FacilitySlots.LevelOf(state, town, facility.Slot) = Level;
        for (int kind = 0; kind < TrainingLevels.KindCount; kind++)
            state.g_kunrenMonsterPoint[town, kind] = 12;
        (state.g_marketTmp[town, 0], state.g_heisyaTmp[town, 0], state.g_kyokaiTmp[town, 0]) = (Towns.FirstWeapon, 100, 100);
        // The market comes down from 10 to 9 before its upgrade starts. Done before the loop
        // above, the loop would raise it again.
        state.g_marketLv[town, 0]--;
        new Upgrades(state).Start(new Facility(FacilitySlots.FirstMarket));
    }

    private static void StartForging(GameState state, ItemDataControll items)
    {
        // The calls go in this order: open the slot, choose the basic piece, work out the result,
        // then start the work. Taking the last choice throws when there is none, so the bags must
        // be filled first.
        var order = new KajiyaOrder(state, items);
        order.Begin(slot: 0, KajiyaOpe.OPE_KYOKA);
        order.Choose(SozaiPos.Basic, order.Choices(SozaiPos.Basic)[^1]);
        order.SimKajiyaResult();
        order.KajiyaDecStart();
    }
}
