using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Window;

/// <summary>
/// Takes the place of Xlib's handlers of a broken connection and of a protocol error, which end the process at once with
/// status 1 and so would lose what was played since the last save: when the X server ends under the game (a logout may
/// end it before the programs of the session), and when the window is destroyed from outside, which the game meets as a
/// BadWindow error on its next call about it.
/// </summary>
/// <remarks>
/// Xlib calls a handler inside the call that met the fault, on the thread that made it, and ends the process once a
/// handler of a broken connection returns; a handler must make no call to the display either. So the game is saved
/// there, with no further call to the display, and the process ends with the status that the save gives. SDL sets
/// handlers of its own only around single calls, and puts back the one that it found, which leaves these in place. The
/// handlers belong to the process, not to a window, hence the one watched window. Any other protocol error still goes to
/// the handler that was there before (Xlib's own prints it and ends with status 1), but only once the game is saved.
/// </remarks>
internal static unsafe partial class XlibHandlers
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;

    private static GameWindow? watched;
    private static nint watchedId;
    private static delegate* unmanaged<nint, XErrorEvent*, int> otherErrors;
    private static nint lostConnection;

    /// <summary>Has <paramref name="window"/>, whose X window is <paramref name="id"/>, ended through its <see cref="GameWindow.Gone"/>.</summary>
    public static void Watch(GameWindow window, nint id)
    {
        (watched, watchedId) = (window, id);
        otherErrors = (delegate* unmanaged<nint, XErrorEvent*, int>)XSetErrorHandler((nint)(delegate* unmanaged<nint, XErrorEvent*, int>)&OnError);
        lostConnection = XSetIOErrorHandler((nint)(delegate* unmanaged<nint, int>)&OnLostConnection);
    }

    /// <summary>Puts back the handlers that were there before, once the window and its display are closed.</summary>
    public static void Unwatch(GameWindow window)
    {
        if (watched != window)
            return;
        XSetErrorHandler((nint)otherErrors);
        XSetIOErrorHandler(lostConnection);
        watched = null;
    }

    [UnmanagedCallersOnly]
    private static int OnLostConnection(nint display)
    {
        if (watched?.Gone is { } gone)
            Environment.Exit(gone());
        return ((delegate* unmanaged<nint, int>)lostConnection)(display);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        int? status = watched?.Gone?.Invoke();
        if (status is { } ending && error->ErrorCode == BadWindow && error->ResourceId == watchedId)
            Environment.Exit(ending);
        return otherErrors(display, error);
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(nint handler);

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
