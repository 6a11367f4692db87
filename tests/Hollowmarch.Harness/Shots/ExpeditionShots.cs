/*
 * Lists the pictures of the map: choosing a quest, the quest under way, its log, its result and
 * the chests brought back. A result is reached in two ways. Depart taps through a real dispatch
 * and lets the clock run on, while the setups below write a finished quest straight into the state
 * with Expeditions.BringBack and then adjust it. The second way gives results that a new game
 * would not reach by a short wait.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Harness;

internal sealed class ExpeditionShots : ShotList
{
    /// <summary>
    /// In map-chests the fold starts from the game after Check and taps chest 1, then chest 2, up
    /// to chest 7, each on the game that the tap before returned; the wait of one second comes
    /// once, after the last. RichResult therefore has to bring back enough for seven chests.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        From("map", null, game => game.Tap("Map")),
        From("map-late", Expeditions.Allied, game => game.Tap("Leon").Tap("Map").Drag(new(1000, 300), new(100, 1500))),
        From("map-dispatch", null, game => game.Tap("Map").Tap("Ares quest 0")),
        From("map-dispatch-floors", null, game => game.Tap("Map").Tap("Ares quest 0").Tap("floors")),
        From("map-dispatch-partners", Expeditions.Allied, game => game.Tap("Map").Tap("Ares quest 7").Tap("Max floor").Tap("Leon")),
        From("map-dispatch-question", null, game => game.Tap("Map").Tap("Ares quest 0").Tap("Max floor").Tap("Go")),
        From("map-running", null, game => Depart(game).PauseFor(TimeSpan.FromMinutes(42))),
        From("map-running-late", Expeditions.FillLog, game => game.Tap("Map")),
        From("map-log", null, game => Depart(game).PauseFor(TimeSpan.FromMinutes(42)).Tap("Log")),
        From("map-log-long-1", Expeditions.FillLog, game => game.Tap("Map").Tap("Log")),
        From("map-log-long-2", Expeditions.FillLog, game => game.Tap("Map").Tap("Log").Drag(new(500, 1480), new(500, 352))),
        From("map-log-long-end", Expeditions.FillLog, game => game.Tap("Map").Tap("Log").Tap("log bottom")),
        From("map-result", null, game => Depart(game).PauseFor(TimeSpan.FromHours(2))),
        From("map-result-late", RichResult, game => game.Tap("Map")),
        From("map-result-failed", FailedResult, game => game.Tap("Map")),
        From("map-result-overflow", RichResult, game => game.Tap("Map").Tap("Next")),
        From("map-result-level", LastFort, game => game.Tap("Map").Tap("Next").Wait(0.5)),
        From("map-result-story", LastFort, game => game.Tap("Map").Tap("Next").Wait(3).Tap("OK")),
        From("map-chests", RichResult, game =>
            Enumerable.Range(1, 7).Aggregate(game.Tap("Map").Tap("Check"), (g, i) => g.Tap($"chest {i}")).Wait(1)),
        From("map-chests-two", LastFort, game => game.Tap("Map").Tap("Check").Tap("chest 1").Wait(0.6)),
        From("map-chests-none", state => Expeditions.BringBack(state, 0), game => game.Tap("Map").Tap("Check")),
    ];

    /// <summary>
    /// Goes the whole way through the dispatch, including the question and the notice after it, so
    /// time counts from a real departure: a pause of 42 minutes pictures the quest under way, one
    /// of two hours its result.
    /// </summary>
    private static TestGame Depart(TestGame game) => game.Tap("Map").Tap("Ares quest 0").Tap("Max floor").Tap("Go").Tap("Yes").Tap("OK");

    private static void RichResult(GameState state)
    {
        // Comes first so that the result written below is laid over the late game and not
        // overwritten by it.
        LateGame.SetUp(state);
        Expeditions.BringBack(state, QuestPositions.Alliance, 3, 6, 123, 125, 93, 121, 39, 92, 91, 147);
        (state.g_listCoin[Heroes.Ares], state.g_listExp[Heroes.Ares]) = (2_345_678, 12_345_678);
        state.g_questAdLock[Heroes.Ares] = AdBonus.Exp;
    }

    private static void FailedResult(GameState state)
    {
        Expeditions.BringBack(state, 3, 1, 2);
        // Follows BringBack so that the failure stands over the state left by it.
        state.g_mapState[Heroes.Ares] = MapState.Failed;
    }

    private static void LastFort(GameState state)
    {
        Expeditions.BringBack(state, 2, 7, 60);
        state.g_yusyaExp[Heroes.Ares] = 14_000;
        // Assigns the flags instead of adding to them, so exactly quests 0 and 1 count as cleared
        // when the party comes back from position 2.
        state.g_storyFlag[Heroes.Ares] = StoryFlags.Quest0Cleared | StoryFlags.Quest1Cleared;
        state.g_storyStep[Heroes.Leon] = state.g_storyStep[Heroes.Ellis] = 1;
    }
}
