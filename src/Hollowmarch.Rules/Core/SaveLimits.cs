/*
 * Walks a loaded state and reports the first stored value that the game could not work with.
 * SaveCheck calls FirstBreach once its own numbered values have passed. The checks run as
 * iterators: Game first, then Hero, Run, Gear and Town for each hero in turn. Each yields null for
 * a sound value or the offending value itself, so null, not 0, means sound. Order matters, since
 * many checks index by a number that an earlier one has limited. The state is only read.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Rules.Story;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Rules.Core;

/// <summary>
/// Finds stored values that would index outside a table, overflow or hang the game. Purses, tallies and flag words do
/// none of these and are not limited, nor are the unused rows of a list. Play never leads from within the limits to beyond them.
/// </summary>
internal sealed class SaveLimits(GameState state)
{
    /// <summary>Far above any rate or element that gear gives, and still small enough to pack into a log word.</summary>
    private const int MaxRunRate = 1_000_000;

    private readonly Missions missions = new(state);

    // Checks run lazily and stop at the first breach, so a later one may index by what an earlier one has passed.
    public long? FirstBreach() =>
        Game().Concat(Heroes.All.SelectMany(hero => Hero(hero).Concat(Run(hero)).Concat(Gear(hero)).Concat(Town(hero))))
            .FirstOrDefault(breach => breach is not null);

    private IEnumerable<long?> Game()
    {
        // Saturating keeps a huge timer from wrapping to a negative number in the report.
        yield return Unless(state.g_systemTimer <= GameClock.LastSecond, long.CreateSaturating(state.g_systemTimer));
        yield return Outside(0, Alliance.MaxLevel, state.g_doumeiLv);
        yield return Outside(TradingPost.NoItemDrawn, ItemKinds.ITEM_NUM_MAX - 1, state.g_kuoekiItem);
        // Takes the timers from the key table, so a float key added there is checked here as well.
        // NaN fails both comparisons in BadTimer and counts as a breach.
        yield return First(SaveFormat.Keys.Where(key => key.IsFloat).Select(key => key.Get(state)), BadTimer);
    }

    private IEnumerable<long?> Hero(int hero)
    {
        yield return Undefined(state.g_mapState[hero]);
        yield return Outside(0, StoryProgress.LastStep, state.g_storyStep[hero]);
        foreach (var mission in Enum.GetValues<MissionKind>())
            yield return Outside(0, Missions.LastStep(mission), missions.Step(hero, mission));

        yield return First([state.g_questPos[hero], state.g_listPlace[hero], .. state.g_tmplistPlace.Row(hero)], BadQuest);
        // These are counts, not indices, so a full log, equal to the array's length, is allowed.
        // This has to pass before the words are read below, where a larger count would run off the
        // end of the saved log.
        yield return Outside(0, state.g_listData.GetLength(1), [state.g_listPnt[hero], .. state.g_tmplistPnt.Row(hero)]);
        yield return First(state.g_listData.Row(hero).Take(state.g_listPnt[hero]), BadLogWord);
        foreach (var (slot, count) in state.g_tmplistPnt.Row(hero).Index())
            yield return First(Enumerable.Range(0, count).Select(entry => state.g_tmplistData[hero, slot, entry]), BadLogWord);
    }

    private IEnumerable<long?> Run(int hero)
    {
        yield return Outside(0, LogWord.LastMinute, state.g_listAim[hero], state.g_listStep[hero], state.g_listFloor[hero]);
        // The factors are limited singly first; otherwise -2 and -3 would pass with a product of
        // 6.
        yield return Outside(0, LogWord.LastMinute, state.g_listAim[hero] * state.g_listStep[hero]);

        // A quest under way has at least one more minute to play out.
        int latestMinute = state.g_mapState[hero] == MapState.OnQuest ? LogWord.LastMinute - 1 : LogWord.LastMinute;
        // The limit is the last second of the latest minute allowed: if that were minute 9, it
        // would be 10 * 60 - 1 = 599.
        yield return Outside(0, (latestMinute + 1) * Seconds.Minute - 1, state.g_listProcTime[hero]);
        yield return Outside(0, HeroStatus.HighestHp, state.g_listMaxHp[hero]);
        yield return Outside(0, Chest.Limit, state.g_listTreasurePnt[hero]);
        yield return Outside(0, Chest.HighestGrade, state.g_listTreasure.Row(hero));
        yield return Outside(0, Treasure.LastIndex, state.g_listTmpTreasure.Row(hero));

        int[][] rates =
        [
            state.g_listCoinUp, state.g_listExpUp,
            state.g_listKaifukuPoison, state.g_listKaifukuAtkDown, state.g_listKaifukuDefDown,
            state.g_listKaifukuSpdDown, state.g_listKaifukuMgcDown, state.g_listKaifukuAllDown,
            state.g_listZokuseiFire, state.g_listZokuseiWater, state.g_listZokuseiWind, state.g_listZokuseiThunder,
            state.g_listZokuseiEarth, state.g_listZokuseiLight, state.g_listZokuseiDark,
        ];
        // Picks this hero's entry from each array, so a new rate is covered once its array is
        // listed above.
        yield return Outside(0, MaxRunRate, rates.Select(rate => rate[hero]));
    }

    private IEnumerable<long?> Gear(int hero)
    {
        foreach (var kind in ItemCatalogue.SoubiKinds)
        {
            var list = new SoubiList(state, hero, kind);
            yield return Outside(0, SoubiList.Capacity, list.Count);
            // The worn row must lie among the rows in use: with three pieces the highest is 2.
            yield return Outside(SoubiSlots.Empty, list.Count - 1, list.WornRow);
            yield return First(list, piece => BadPiece(piece.Data, kind));
        }

        // Item slots hold an item kind rather than a row of a gear list, hence the different upper
        // limit.
        foreach (var slot in SoubiSlots.Items)
            yield return Outside(SoubiSlots.Empty, ItemKinds.ITEM_NUM_MAX - 1, state.g_soubiIndex[hero, (int)slot]);

        foreach (var (slot, doing) in state.g_kajiyaState.Row(hero).Index())
        {
            // Slots that are locked or ready are skipped below, as their result is not in use; a
            // new save even has None as their kind.
            yield return Undefined(doing);
            if (doing is not (KajiyaState.Working or KajiyaState.Finished))
                continue;

            // One field picks the list that receives the piece, and another the list that names it.
            var piece = state.g_kajiyaResult[hero, slot];
            // The same piece must fit both lists, so its kind has to be below the size of the
            // shorter one.
            yield return BadPiece(piece, SoubiKindExtensions.ListOf(state.g_kajiyaKind[hero, slot]));
            yield return BadPiece(piece, KajiyaSlots.ListOfResult(state.g_kajiyaResultKind[hero, slot]));
        }
    }

    private IEnumerable<long?> Town(int town)
    {
        yield return Outside(0, Production.MaxLevel, state.g_townLv[town]);
        for (int slot = 0; slot < FacilitySlots.Count; slot++)
            yield return Outside(0, Production.MaxLevel, FacilitySlots.LevelOf(state, town, slot));

        // Must pass before the next check, which looks up a building by this index.
        yield return Outside(0, FacilitySlots.Count - 1, state.g_updateIndex[town]);
        // An upgrade that is running, or finished but not collected, still adds a level. The
        // building may therefore be at 39 at most, as the tables in Production end at level 40.
        if (state.g_updateTimer[town] > 0 || state.g_updateFlag[town] != 0)
            yield return Outside(0, Production.MaxLevel - 1, FacilitySlots.LevelOf(state, town, state.g_updateIndex[town]));

        yield return Outside(0, Treasure.LastIndex, state.g_marketTmp.Row(town));
        // Stock is held to what the highest level can store, whatever the building's own level: 40
        // * 5 * 24 = 4800 troops, and 5000 * 24 = 120000 coins below.
        yield return Outside(0, Production.GetHeisyaStock(Production.MaxLevel), state.g_heisyaTmp.Row(town));
        yield return Outside(0, Production.GetKyokaiStock(Production.MaxLevel), state.g_kyokaiTmp.Row(town));
        var requests = state.g_subQuestList.Row(town).Where(row => row != SaveFormat.EmptyBoardRow);
        yield return Outside(0, QuestControll.SubQuestCount - 1, requests);
        yield return First(state.g_subQuestState.Row(town), Undefined);
        yield return Outside(0, Alliance.Of(town).Count - 1, state.g_kouekiCycle[town]);
    }

    // A countdown that began on a fraction of a second stops just below zero.
    private static long? BadTimer(double timer) => Unless(timer is >= -1 and <= Countdown.Longest, (long)timer);

    private static long? BadQuest(int position) => Unless(QuestControll.Exists(position), position);

    /// <summary>
    /// Limits the parameter only for the kinds listed, where it names a monster, item, accessory or
    /// effect. Other kinds from None upwards pass with any parameter. The whole word is reported,
    /// not just the part at fault.
    /// </summary>
    private static long? BadLogWord(int word)
    {
        var entry = new LogWord(word);
        int parameter = entry.Parameter;
        bool readable = entry.Kind switch
        {
            < LogKind.None => false,
            LogKind.MonsterMet => parameter < MonsterKinds.MONSTER_NUM_MAX,
            LogKind.ItemUsed => parameter < ItemKinds.ITEM_NUM_MAX,
            LogKind.AccessoryEffect => parameter < AcceKinds.ACCE_NUM_MAX,
            LogKind.GearEffect => Enum.IsDefined((Kouka)parameter),
            _ => true,
        };
        return Unless(readable, word);
    }

    /// <summary>
    /// Reports the first fault among kind, Zokusei and Kouka. The list sets the limit for the kind,
    /// so one of 20 kinds accepts 0 to 19.
    /// </summary>
    private static long? BadPiece(SoubiData piece, SoubiKind list) =>
        Outside(0, ItemCatalogue.Gear(list).Count - 1, piece.Kind) ?? Undefined(piece.Zokusei) ?? Undefined(piece.Kouka);

    /// <summary>
    /// Unsuited to flag enums, because IsDefined refuses a combination that has no name of its own.
    /// </summary>
    private static long? Undefined<T>(T value)
        where T : struct, Enum => Unless(Enum.IsDefined(value), Convert.ToInt64(value));

    /// <summary>
    /// Both ends are allowed, and an empty sequence passes. The first value outside is returned,
    /// not the worst.
    /// </summary>
    private static long? Outside(int min, int max, params IEnumerable<int> values) =>
        First(values, value => Unless(value >= min && value <= max, value));

    /// <summary>
    /// Stops at the first breach, so later values are not even read.
    /// </summary>
    private static long? First<T>(IEnumerable<T> values, Func<T, long?> check) =>
        values.Select(check).FirstOrDefault(breach => breach is not null);

    private static long? Unless(bool sound, long value) => sound ? null : value;
}
