/*
 * Brings a game from any screen back to the home screen by tapping one exit at a time. GoHome
 * looks afresh at what is in reach before each tap, and waits a second when there is no exit.
 */
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.WholeGame.Shaking;

/// <summary>Backs out of whatever is open, as a player who is lost would.</summary>
internal static class WayHome
{
    private const int MostSteps = 500;

    /// <summary>The first of these that is in reach is taken.</summary>
    private static readonly string[] Exits =
    [
        "OK", "No", "Skip", "next line", "close list", "Home", "Close", "Back", "box", "Next", "Start",
        "Play after agreeing to the terms of use.",
    ];

    public static TestGame GoHome(this TestGame game)
    {
        // The limit turns a screen that leads round in circles into a failure instead of an
        // endless loop.
        for (int step = 0; step < MostSteps; step++)
        {
            if (IsHome(game))
                return game;
            if (game.Stage.SceneName == SceneNames.Title)
                SitOutLockOut(game);

            var controls = game.Stage.Reachable().ToList();
            // The order of Exits decides, not that of the controls: with both No and Close in
            // reach, No is tapped.
            var exits = Exits.SelectMany(exit => controls.Where(found => found.Control.IsCalled(exit))).Take(1).ToList();
            if (exits is [var (_, point)])
                game.TapAt(point);
            else
                game.Wait(1);
        }

        throw game.Failure("There is no way back to the home screen.");
    }

    /// <summary>
    /// A dialog over the home screen does not count as home, so it is closed first.
    /// </summary>
    private static bool IsHome(TestGame game) =>
        game is { Stage.SceneName: SceneNames.Game, State.g_selectGamen: Gamen.Home } && game.Stage.Foreground() is not [Modal, ..];

    private static void SitOutLockOut(TestGame game)
    {
        // Reads the saved timer as local time in seconds since 1970. If it is an hour ahead of the
        // game's clock, the game is paused for that hour; if it is not ahead, nothing happens.
        var ahead = DateTime.UnixEpoch.AddSeconds(game.State.g_systemTimer) - game.Time.GetLocalNow().DateTime;
        if (ahead > TimeSpan.Zero)
            game.PauseFor(ahead);
    }
}
