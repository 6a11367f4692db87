using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Window;

/// <summary>
/// Takes the place of Xlib's handlers of a broken connection and of a protocol error, which end the process at once with
/// status 1 and so would lose what was played since the last save: when the X server ends under the game (a logout may
/// end it before the programs of the session), and when the window is destroyed from outside, which the game meets as a
/// BadWindow error on its next call about it, or, while the window is hidden and nothing is drawn, in its events.
/// </summary>
/// <remarks>
/// Xlib calls a handler inside the call that met the fault, on the thread that made it, and ends the process once a
/// handler of a broken connection returns; a handler must make no call to the display either. That thread is the
/// game's, or a signal's, whose event wakes the game's waiting by writing to the display. So the handlers end the game
/// through its <see cref="GameEnd"/>, which saves only on the game's thread, without another call to the display, and
/// has any other thread wait for that save; the process ends with its status. SDL sets handlers of its own only around
/// single calls, and puts back the one that it found, which leaves these in place. The handlers belong to the process,
/// not to a window, hence the one watched window. Any other protocol error still goes to the handler that was there
/// before (Xlib's own prints it and ends with status 1), but only once the game is saved.
/// </remarks>
internal static unsafe partial class XlibHandlers
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;
    private const int DestroyNotify = 17;

    private static GameWindow? watched;
    private static nint watchedId;
    private static GameEnd? end;
    private static delegate* unmanaged<nint, XErrorEvent*, int> otherErrors;
    private static nint lostConnection;

    /// <summary>Has the loss of <paramref name="window"/>, whose X window is <paramref name="id"/>, or of its display, end the game.</summary>
    public static void Watch(GameWindow window, nint id, GameEnd ending)
    {
        (watched, watchedId, end) = (window, id, ending);
        otherErrors = (delegate* unmanaged<nint, XErrorEvent*, int>)XSetErrorHandler((nint)(delegate* unmanaged<nint, XErrorEvent*, int>)&OnError);
        lostConnection = XSetIOErrorHandler((nint)(delegate* unmanaged<nint, int>)&OnLostConnection);
        SDL_SetX11EventHook(&OnEvent, 0);
    }

    /// <summary>
    /// Puts back the handlers that were there before, once the window is closed and before SDL closes the display: SDL
    /// then puts back the ones that it found when it opened it, and a window opened after finds those.
    /// </summary>
    public static void Unwatch(GameWindow window)
    {
        if (watched != window)
            return;
        SDL_SetX11EventHook(null, 0);
        XSetErrorHandler((nint)otherErrors);
        XSetIOErrorHandler(lostConnection);
        (watched, end) = (null, null);
    }

    /// <summary>The connection has broken: the game ends, and the process with it, here, as Xlib would end it after.</summary>
    [UnmanagedCallersOnly]
    private static int OnLostConnection(nint display)
    {
        end?.Exit();
        return ((delegate* unmanaged<nint, int>)lostConnection)(display);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (end is { } ending)
        {
            if (error->ErrorCode == BadWindow && error->ResourceId == watchedId)
                ending.Exit();

            // Xlib's own handler ends the process after this one, but only the game's thread may save.
            if (ending.IsOwnThread)
                ending.Now();
        }

        return otherErrors(display, error);
    }

    /// <summary>
    /// A window destroyed from outside while it is hidden meets no call about it, so the game hears of it in the
    /// window's own events, which SDL reads on the game's thread.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint data, nint e)
    {
        var destroyed = (XDestroyWindowEvent*)e;
        if (destroyed->Type == DestroyNotify && destroyed->Window == watchedId)
            end?.Now();
        return true;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(nint handler);

    /// <summary>XDestroyWindowEvent, whose type is that of any XEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Event;
        public nint Window;
    }

    /// <summary>XErrorEvent, as far as the handler reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
