using System.Diagnostics;
using System.Runtime.InteropServices;
using Hollowmarch.Platform.Ui;
using SDL;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Window;

/// <summary>Feeds a window's events to a stage and draws it when it has changed, until the window or the process is closed.</summary>
public sealed unsafe class FrameLoop(GameWindow window, Stage stage)
{
    private static readonly TimeSpan BusyStep = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan IdleStep = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan PausedStep = TimeSpan.FromSeconds(1);

    private readonly ManualResetEventSlim saved = new();
    private bool running = true;

    /// <param name="everyStep">Work that goes on while the stage is paused, too.</param>
    public void Run(Action everyStep)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, WindowsConsole.Outlasting(QueueQuit, saved));
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QueueQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, WindowsConsole.Outlasting(QueueQuit, saved));

        window.Present(stage);
        window.Show();
        stage.Invalidate();
        while (running && !stage.IsClosed)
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

        stage.Pause();
        saved.Set();
    }

    /// <summary>Ends at once, saved as a pause saves and with no question: the system is ending the game.</summary>
    public void EndNow()
    {
        stage.Pause();
        running = false;
    }

    /// <summary>Signals arrive on another thread; the save has to happen on this one.</summary>
    private static void QueueQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Handles events until the next step is due. Any event brings that step forward.</summary>
    private void HandleEvents(long started, TimeSpan step)
    {
        SDL_Event e;
        while (running && !stage.IsClosed && SDL_WaitEventTimeout(&e, Math.Max(0, (int)(step - Stopwatch.GetElapsedTime(started)).TotalMilliseconds)))
        {
            Handle(e);
            step = BusyStep;
        }
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                running = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                running = !stage.TryClose();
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
