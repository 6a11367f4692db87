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
    private readonly Action ending;
    private GCHandle self;

    private WindowsSession(nint window, Action ending)
    {
        this.window = window;
        this.ending = ending;
        self = GCHandle.Alloc(this);
        SetPropW(window, Property, GCHandle.ToIntPtr(self));
        previous = SetWindowLongPtrW(window, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nuint, nint, nint>)&Procedure);
    }

    /// <summary>
    /// Calls <paramref name="ending"/> on the window's thread when the session ends; it has to have saved, and said what
    /// it could not save, when it returns. Nothing on another system.
    /// </summary>
    public static IDisposable? Watch(GameWindow window, Action ending) =>
        OperatingSystem.IsWindows() ? new WindowsSession(window.Win32Handle, ending) : null;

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
        var session = (WindowsSession)GCHandle.FromIntPtr(GetPropW(window, Property)).Target!;
        switch (message)
        {
            // The session may end: it is never held back, not even by a game whose saves fail.
            case QueryEndSession:
                return 1;
            case EndSession when wParam != 0:
                session.ending();
                return 0;
            default:
                return CallWindowProcW(session.previous, window, message, wParam, lParam);
        }
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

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
