/*
 * Runs the real FrameLoop over a hidden SDL window and reads from the TestStage's diary how each
 * kind of ending went. The ending is queued before Run starts, and the callback given to Run plays
 * the player who answers later.
 */
using Hollowmarch.Platform.Tests.Ui;
using Hollowmarch.Platform.Ui;
using Hollowmarch.Platform.Window;
using SDL;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Tests.Window;

/// <summary>The frame loop in a window of SDL's that shows nothing, fed the events that the system sends.</summary>
public sealed unsafe class FrameLoopTests
{
    [Theory]
    [InlineData("the system's Quit", "pause, asked, resume, pause")]
    [InlineData("the window's close", "pause, asked, resume, pause")]
    [InlineData("an end now", "pause")]
    public void Only_an_ending_that_the_player_asked_for_waits_for_an_answer(string ending, string diary)
    {
        // The driver must be chosen before the window is created; the override priority makes it
        // win over the environment.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var window = new GameWindow("Test", new SKSize(400, 400));

        // The player answers the question a few steps after it was asked.
        Action? answer = null;
        int stepsAfter = 0;
        // Keeps the close action for later and returns true, which holds the ending back until
        // that action is called.
        var test = new TestStage(new Widget()) { Asks = close => (answer = close) is not null };
        var loop = new FrameLoop(window, test.Stage, () => 7);
        test.Diary.Clear();

        var e = new SDL_Event();
        switch (ending)
        {
            case "the system's Quit":
                e.type = (uint)SDL_EventType.SDL_EVENT_QUIT;
                SDL_PushEvent(&e);
                break;
            case "the window's close":
                e.type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
                SDL_PushEvent(&e);
                break;
            // This ending puts no question to the scene, so answer stays null and the loop must
            // stop without it.
            default:
                loop.End.Ask();
                break;
        }

        int status = loop.Run(() =>
        {
            // The counter equals 3 only once, so the answer is given a single time.
            if (answer is not null && ++stepsAfter == 3)
                answer();
        });

        // Run must return the 7 supplied to the loop. Frame entries are left out because only the
        // order of the other calls matters.
        Assert.Equal((7, diary), (status, string.Join(", ", test.Diary.Where(entry => !entry.StartsWith("frame", StringComparison.Ordinal)))));
    }
}
