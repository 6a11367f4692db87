using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Window;

/// <summary>
/// The end of the game that cannot wait for an answer, made once however many of its causes come, from whatever thread
/// and in whatever order: a signal, a display or a window that goes, a session that ends, the loop that stops. Only the
/// game's own thread (the one that made this) saves, since the save runs the game's code; a caller on another thread
/// waits for that save. Every caller gets the status of that one save, and the process ends with it.
/// </summary>
/// <param name="ending">
/// Saves and tells what the player has to know, on the game's thread, and gives the status to end with. It runs once.
/// </param>
/// <param name="ask">Asks the game's thread, from any thread, to end the game.</param>
public sealed class GameEnd(Func<int> ending, Action ask)
{
    /// <summary>The status of an end that was cut short inside itself, as by a display that went while it saved.</summary>
    private const int CutShort = 1;

    /// <summary>
    /// Signals belong to the process, and a registration that is collected stops hearing its own. So they are kept until
    /// the process ends: a second signal while it ends finds its handler, and cannot end the process with another status.
    /// </summary>
    private static PosixSignalRegistration[] heard = [];

    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private readonly ManualResetEventSlim over = new();
    private int begun;
    private int exiting;
    private int status;

    /// <summary>Whether the end has begun, and so the game's thread runs no more of the game.</summary>
    public bool HasBegun => Volatile.Read(ref begun) != 0;

    /// <summary>Whether the caller is on the game's thread, which alone saves.</summary>
    public bool IsOwnThread => Environment.CurrentManagedThreadId == gameThread;

    /// <summary>
    /// Has a signal that asks a program to end (SIGTERM, SIGINT, SIGHUP, and SIGQUIT, which a terminal's Ctrl+\ sends,
    /// and which .NET makes of Ctrl+Break on Windows) end the game, saved, from now until the process ends.
    /// </summary>
    public void HearSignals()
    {
        foreach (var registration in heard)
            registration.Dispose();
        heard = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT }
            .Select(signal => PosixSignalRegistration.Create(signal, Heard))];
    }

    /// <summary>Asks the game's thread to end the game, from any thread, unless the end has begun.</summary>
    public void Ask()
    {
        if (!HasBegun)
            ask();
    }

    /// <summary>
    /// Ends the game now. On the game's thread, the first call saves and tells; a later one gives the status of that.
    /// On another thread, the call waits until the game's thread has ended the game, so call it there only where that
    /// thread is sure to end it as well: it has been asked, or it meets the same loss.
    /// </summary>
    /// <returns>The status to end with.</returns>
    public int Now()
    {
        if (!IsOwnThread)
        {
            over.Wait();
            return status;
        }

        if (Interlocked.Exchange(ref begun, 1) == 0)
        {
            status = ending();
            over.Set();
        }

        return over.IsSet ? status : CutShort;
    }

    /// <summary>
    /// Waits, from any thread, until the game has ended, saved and told, or at most <paramref name="longest"/>.
    /// </summary>
    public bool Wait(TimeSpan longest) => over.Wait(longest);

    /// <summary>
    /// Ends the game now (<see cref="Now"/>) and then the process, with the status of the end. The first caller ends the
    /// process; a later one, as on another thread at the same moment, waits for the process to end under it.
    /// </summary>
    [DoesNotReturn]
    public void Exit()
    {
        int ended = Now();
        if (Interlocked.Exchange(ref exiting, 1) == 0)
            Environment.Exit(ended);
        while (true)
            Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>
    /// A signal arrives on a thread of its own, and the game is ended on its thread. Windows ends the process as soon as
    /// the handler of a console's close or of the system's shutdown returns, however it answers, so there the handler
    /// holds on until the game has saved and told.
    /// </summary>
    private void Heard(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Ask();
        if (WindowsConsole.EndsOnReturn(signal.Signal))
            Wait(WindowsConsole.LongestCloseWait);
    }
}
