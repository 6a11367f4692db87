using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Window;

/// <summary>
/// Hears the end of a Windows session (a sign-out, a shutdown, an installer that closes programs) in the window's own
/// messages. The system sends them straight to the window's procedure, where no hook of SDL's sees them, and SDL answers
/// them without an event of its own; once the procedure has returned from the last, the system may end the process at any
/// moment. So they are taken from the procedure before SDL's, and the game ends in the call.
/// </summary>
public sealed unsafe partial class WindowsSession : IDisposable
{
    private const int WindowProcedure = -4;
    private const uint QueryEndSession = 0x0011;
    private const uint EndSession = 0x0016;
    private const string Property = "Hollowmarch.WindowsSession";

    private readonly nint window;
    private readonly nint previous;
    private readonly GameEnd end;
    private GCHandle self;

    private WindowsSession(nint window, GameEnd end)
    {
        this.window = window;
        this.end = end;
        self = GCHandle.Alloc(this);
        SetPropW(window, Property, GCHandle.ToIntPtr(self));
        previous = SetWindowLongPtrW(window, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nuint, nint, nint>)&Procedure);
    }

    /// <summary>
    /// Ends the game through <paramref name="end"/>, on the window's thread, which is the game's, when the session ends:
    /// it has saved, and said what it could not save, before the procedure answers. Nothing on another system.
    /// </summary>
    public static IDisposable? Watch(GameWindow window, GameEnd end) =>
        OperatingSystem.IsWindows() ? new WindowsSession(window.Win32Handle, end) : null;

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        SetWindowLongPtrW(window, WindowProcedure, previous);
        RemovePropW(window, Property);
        self.Free();
    }

    [UnmanagedCallersOnly]
    private static nint Procedure(nint window, uint message, nuint wParam, nint lParam)
    {
        // A hook chained after this one may put this procedure back as it unhooks, once the session's watch is over.
        nint state = GetPropW(window, Property);
        if (state == 0)
            return DefWindowProcW(window, message, wParam, lParam);

        var session = (WindowsSession)GCHandle.FromIntPtr(state).Target!;
        switch (message)
        {
            // The session may end: it is never held back, not even by a game whose saves fail.
            case QueryEndSession:
                return 1;
            case EndSession when wParam != 0:
                session.end.Now();
                return 0;
            default:
                return CallWindowProcW(session.previous, window, message, wParam, lParam);
        }
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint DefWindowProcW(nint window, uint message, nuint wParam, nint lParam);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetPropW(nint window, string name, nint value);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetPropW(nint window, string name);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint RemovePropW(nint window, string name);
}
