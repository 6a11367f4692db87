/*
 * Lists the pictures of the talk scenes, the story pages and the missions. The welcome talk is
 * reached from a first start, the other scenes through the Story page with Scene. AllNew opens the
 * stories for every hero, while Veteran moves Ellis's missions far along. Entries that need a hero
 * other than the first one tap that hero before anything else.
 */
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Harness;

internal sealed class StoryShots : ShotList
{
    /// <summary>
    /// NoBrowser wraps the game just before the tap that would open a page, so the steps up to
    /// there run as usual and the last tap meets the failure. The mission-badge entry taps nothing:
    /// its picture comes from the late-game state alone.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        new("talk-welcome", TestGame.FirstStart),
        new("talk-welcome-pointer", language => TestGame.FirstStart(language).Tap("next line").Tap("next line")),
        From("talk-adviser", null, game => Scene(game, "Episode 1", taps: 0)),
        From("talk-blink", null, game => Scene(game, "Episode 1", taps: 1)),
        From("talk-hero", LateGame.SetUp, game => Scene(game.Tap("Leon"), "Episode 2", taps: 5)),
        From("talk-villager", LateGame.SetUp, game => Scene(game.Tap("Ellis"), "Episode 4", taps: 0)),
        From("talk-bishop", LateGame.SetUp, game => Scene(game.Tap("Ellis"), "Episode 1", taps: 0)),
        From("story", null, game => game.Tap("Story")),
        From("story-later", null, game => game.Tap("Story").Tap("next page")),
        From("story-late", AllNew, game => game.Tap("Ellis").Tap("Story")),
        From("story-late-later", AllNew, game => game.Tap("Leon").Tap("Story").Tap("next page")),
        From("story-opening", null, game => game.Tap("Story").Tap("Opening")),
        From("story-episode1", null, game => game.Tap("Story").Tap("Episode 1")),
        From("story-episode5", AllNew, game => game.Tap("Leon").Tap("Story").Tap("next page").Tap("Episode 5")),
        From("story-monster", AllNew, game => game.Tap("Story").Tap("Monster Story")),
        From("story-page-unopened", AllNew, game =>
            CoreShots.NoBrowser(game.Tap("Ellis").Tap("Story").Tap("next page").Tap("Episode 5")).Tap("story item 7")),
        From("story-locked", null, game => game.Tap("Leon").Tap("Story").Tap("Alliance Story").Tap("story item 2")),
        From("mission", null, game => game.Tap("Mission")),
        From("mission-badge", LateGame.SetUp, game => game),
        From("mission-late", Veteran, game => game.Tap("Ellis").Tap("Mission")),
        From("mission-late-end", Veteran, game => game.Tap("Ellis").Tap("Mission").Tap("mission Review")),
        From("mission-review-unopened", Veteran, game => CoreShots.NoBrowser(game.Tap("Ellis").Tap("Mission")).Tap("mission Review")),
        From("mission-reward", LateGame.SetUp, game => game.Tap("Mission").Tap("Receive")),
        From("mission-help-story", null, game => game.Tap("Mission").Tap("mission Story")),
        From("mission-help-alliance", null, game => game.Tap("Mission").Tap("mission Doumei")),
        From("mission-help-login", null, game => game.Tap("Mission").Tap("mission Login")),
        From("mission-help-training", null, game => game.Tap("Mission").Tap("mission Kunren")),
    ];

    /// <summary>
    /// Folds the taps over the opened scene: with taps 0 the range is empty and the first line
    /// stays, with taps 5 "next line" is tapped five times, each on the game returned before. A
    /// scene with fewer lines than taps would be left behind.
    /// </summary>
    private static TestGame Scene(TestGame game, string entry, int taps) =>
        Enumerable.Range(0, taps).Aggregate(game.Tap("Story").Tap(entry).Tap("story item 1"), (scene, _) => scene.Tap("next line"));

    private static void AllNew(GameState state)
    {
        LateGame.SetUp(state);
        // The complement of None sets every bit for every hero, so flags added later are covered
        // without a change here.
        Array.Fill(state.g_storyFlag, ~StoryFlags.None);
        Array.Fill(state.g_subQuestCnt, 20);
        // Marks each notice in the same way, and comes after LateGame.SetUp so that the marks
        // stand.
        new Coutions(state).SetForAll(~Coution.None);
    }

    private static void Veteran(GameState state)
    {
        // Has to come first, since the values below replace those of the late game.
        LateGame.SetUp(state);
        // The place in the array is the mission: mission 0 gets step 16, mission 1 step 10, and so
        // on to mission 9 with step 12. They are written for Ellis alone, so the shots that use
        // this setup tap Ellis first.
        int[] steps = [16, 10, 8, 12, 10, 20, 22, 14, 8, 12];
        foreach (var (mission, step) in steps.Index())
            state.g_missionStep2[Heroes.Ellis, mission] = step;
        (state.g_kajiyaKyoka[Heroes.Ellis, 0], state.g_subQuestCnt[Heroes.Ellis]) = (93, 64);
        (state.g_todayInt, state.g_loginCnt) = (20260401, 365);
        (state.g_missionStep[0], state.g_missionStep[1]) = (728, 3);
    }
}
