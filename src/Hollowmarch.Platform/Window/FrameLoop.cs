using System.Diagnostics;
using Hollowmarch.Platform.Ui;
using SDL;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Window;

/// <summary>
/// Feeds a window's events to a stage and draws it when it has changed, until the window or the process is closed. The
/// game ends in two ways: a close, which the player asked for, and which the scene may hold back to ask first
/// (<see cref="Stage.TryClose"/>); and an end now, which cannot wait for an answer (a signal, a session that ends, a
/// display that has gone), and which pauses the stage for good, and so saves, before anything else happens: its
/// <see cref="End"/>.
/// </summary>
/// <param name="ending">Tells what the player has to know as the game ends, and gives the status to end with.</param>
public sealed unsafe class FrameLoop(GameWindow window, Stage stage, Func<int> ending)
{
    private static readonly TimeSpan BusyStep = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan IdleStep = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan PausedStep = TimeSpan.FromSeconds(1);

    /// <summary>The event that an end now from another thread is queued as.</summary>
    private static readonly uint EndNowEvent = SDL_RegisterEvents(1);

    private bool running = true;

    /// <summary>
    /// Ends the game without a question: the stage pauses for good, which saves, and what the player has to know is told,
    /// once. Its status is the loop's. Each way that the system ends the game goes through it.
    /// </summary>
    public GameEnd End { get; } = new(() =>
    {
        stage.Pause();
        return ending();
    }, QueueEndNow);

    /// <param name="everyStep">Work that goes on while the stage is paused, too.</param>
    /// <returns>The status to end with.</returns>
    public int Run(Action everyStep)
    {
        window.Present(stage);
        window.Show();
        stage.Invalidate();
        while (running && !End.HasBegun && !stage.IsClosed)
        {
            long started = Stopwatch.GetTimestamp();
            everyStep();
            stage.Update();
            bool draws = stage.NeedsFrame && !stage.IsPaused;
            if (draws)
                window.Present(stage);
            window.ShowHand(stage.Pointer.IsOverControl);
            HandleEvents(started, stage.IsPaused ? PausedStep : draws || stage.IsLoading || stage.IsForeseeing ? BusyStep : IdleStep);
        }

        return End.Now();
    }

    private static void QueueEndNow()
    {
        var end = new SDL_Event { type = EndNowEvent };
        SDL_PushEvent(&end);
    }

    /// <summary>Handles events until the next step is due. Any event brings that step forward.</summary>
    private void HandleEvents(long started, TimeSpan step)
    {
        SDL_Event e;
        while (running && !End.HasBegun && !stage.IsClosed && SDL_WaitEventTimeout(&e, Math.Max(0, (int)(step - Stopwatch.GetElapsedTime(started)).TotalMilliseconds)))
        {
            Handle(e);
            step = BusyStep;
        }
    }

    private void Handle(SDL_Event e)
    {
        if (e.type == EndNowEvent)
        {
            End.Now();
            return;
        }

        switch (e.Type)
        {
            // The system's Quit, which the player chose (a Mac's menu, Cmd+Q, its Dock), is a close like the window's.
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                running = !stage.TryClose();

                // The Dock's Quit can come while the window is minimized, where the player would not see the question.
                if (running)
                    window.Raise();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                stage.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                stage.Resume();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stage.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // A fast mouse reports many moves to a frame, and only the last of a run matters.
                if (!SDL_HasEvent(SDL_EventType.SDL_EVENT_MOUSE_MOTION))
                    stage.Pointer.Move(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Down(window.ToCanvas(e.button.x, e.button.y), isRepeat: e.button.clicks == 2);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Up(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), new SKPoint(e.wheel.x, -e.wheel.y));
                break;
        }
    }
}
