/*
 * Sets up a game for the expedition tests and drives one hero through a quest without a clock.
 * Carrying and Wearing equip him, Start sends him off through the real QuestDispatch, Minute
 * simulates sixty seconds with scripted draws, and ComeBack ends the run and builds its result.
 * The steps share State and most return the Outing, so they can be chained in that order.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Tests.Core;

namespace Hollowmarch.Rules.Tests.Expedition;

/// <summary>A new game with rich towns, in which Ares has taken everything off: 300 HP and a power of 520.</summary>
internal sealed class Outing
{
    public const int Hero = Heroes.Ares;
    public const int BarePower = 520;
    public const int Troops = 1_000_000;

    public Outing()
    {
        SavedStates.LoadDefaults(State);
        Items = new ItemDataControll(State, new Random(1));
        new GameStart(State, Items).SetUpNewGame();
        // Done after SetUpNewGame, as are the emptied slots below, so that a new game's own values
        // do not replace them.
        Array.Fill(State.g_heiryokuCnt, Troops);
        foreach (var slot in SoubiSlots.All)
            State.g_soubiIndex[Hero, (int)slot] = SoubiSlots.Empty;
        Dispatch = new QuestDispatch(State, Items);
    }

    public GameState State { get; } = new();

    public ItemDataControll Items { get; }

    public QuestDispatch Dispatch { get; }

    /// <summary>
    /// Returned by reference, so assigning to Hp writes straight into the game state.
    /// </summary>
    public ref int Hp => ref State.g_yusyaNowHp[Hero];

    public IReadOnlyList<LogWord> Log => QuestLog.Current(State, Hero).Words;

    public Outing Carrying(params int[] items)
    {
        // Fills the item slots from the first on; Zip ignores items beyond the last slot.
        foreach (var (slot, item) in SoubiSlots.Items.Zip(items))
        {
            Items.AddItem(Hero, item);
            State.g_soubiIndex[Hero, (int)slot] = item;
        }

        return this;
    }

    public Outing Wearing(SoubiKind list, SoubiData piece)
    {
        // An item slot holds the item number, but a gear slot holds an index into the list. Taking
        // the count before adding makes it point at the new piece.
        State.g_soubiIndex[Hero, (int)list] = Items.Gear(Hero, list).Count;
        Items.AddSoubiData(Hero, list, piece);
        return this;
    }

    public Outing Start(int position = 0, int? floors = null, Partners partners = Partners.None)
    {
        var quest = QuestControll.Quest(Hero, position);
        // Asserted here so that a bad setup fails at the start and not later as a puzzling log.
        Assert.True(Dispatch.QuestStart(new(quest, floors ?? quest.Floor, partners)));
        return this;
    }

    public Outing SkipToLastMinute()
    {
        State.g_listFloor[Hero] = State.g_listAim[Hero];
        // Both timers stand one minute before the end, so the skipped time is not simulated and
        // the next Minute reaches it exactly: 5940 of 6000 s for ten floors.
        State.g_listTimer[Hero] = State.g_listProcTime[Hero] = (int)State.g_questTimer[Hero] - Seconds.Minute;
        return this;
    }

    /// <summary>Plays one minute, which must make exactly these draws, and returns what it logged.</summary>
    public (LogKind Kind, int Parameter, int Low)[] Minute(params int[] draws)
    {
        // The length of the log is noted before the minute runs, to cut off the older entries at
        // the end.
        var (random, before) = (new ScriptedRandom(draws), Log.Count);
        State.g_listTimer[Hero] += Seconds.Minute;
        new QuestSimulation(State, random).CatchUp(Hero);
        // Draws left over mean that the minute took another course than the test expects.
        Assert.Equal(0, random.Remaining);
        return [.. Log.Skip(before).Select(word => (word.Kind, word.Parameter, word.Low))];
    }

    /// <summary>Ends the run at its target floor with no fight.</summary>
    public QuestResult ComeBack(MapState outcome = MapState.Returned)
    {
        (State.g_mapState[Hero], State.g_listFloor[Hero]) = (outcome, State.g_listAim[Hero]);
        // The outcome was written straight into the state, so no minute is played; the fixed seed
        // keeps the contents of chests repeatable.
        return new QuestResult(State, new Random(1));
    }

    /// <summary>
    /// Plays a quest from start to settled result with no encounters and returns the story news it
    /// causes.
    /// </summary>
    public StoryNews Clear(int position, Partners partners = Partners.None) =>
        Start(position, partners: partners).ComeBack().ResultProc()!.News;
}
