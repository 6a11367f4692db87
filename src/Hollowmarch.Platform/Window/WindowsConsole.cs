using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Hollowmarch.Platform.Window;

/// <summary>
/// The console of a windowed program on Windows. Started from Explorer or a shortcut the game has none, and opens none;
/// started from a console it writes there, and a close of that console ends it as a signal does, saved.
/// </summary>
public static partial class WindowsConsole
{
    /// <summary>
    /// Windows ends a process once its handler of a console's close has returned, and gives it about five seconds; the
    /// handler waits this long at most for the game to have saved and told.
    /// </summary>
    public static readonly TimeSpan LongestCloseWait = TimeSpan.FromSeconds(4.5);

    private const int AttachParentProcess = -1;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint FileTypeUnknown = 0;
    private const uint GenericReadWrite = 0xC0000000;
    private const uint ShareReadWrite = 3;
    private const uint OpenExisting = 3;

    /// <summary>
    /// Joins the console that the game was started from, if any, so that what it writes reaches it; an output that was
    /// redirected stays where it was sent. Call it before the first use of <see cref="Console"/>.
    /// </summary>
    public static void AttachToParent()
    {
        if (!OperatingSystem.IsWindows())
            return;

        int[] outputs = [StandardOutput, StandardError];
        var given = new nint[outputs.Length];
        for (int at = 0; at < outputs.Length; at++)
            given[at] = GetStdHandle(outputs[at]);

        // Fails where there is no console to join (Explorer, a shortcut), and where one was given already.
        if (!AttachConsole(AttachParentProcess))
            return;

        nint console = 0;
        for (int at = 0; at < outputs.Length; at++)
        {
            if (GetFileType(given[at]) != FileTypeUnknown)
            {
                SetStdHandle(outputs[at], given[at]);
                continue;
            }

            if (console == 0)
                console = CreateFileW("CONOUT$", GenericReadWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
            if (console is not (0 or -1))
                SetStdHandle(outputs[at], console);
        }
    }

    /// <summary>
    /// Whether Windows ends the process as soon as the handler of <paramref name="signal"/> returns, however it answers:
    /// a console's close (SIGHUP) and the system's shutdown or a sign-out (SIGTERM). Ctrl+C and Ctrl+Break are answered.
    /// </summary>
    public static bool EndsOnReturn(PosixSignal signal) =>
        OperatingSystem.IsWindows() && signal is PosixSignal.SIGHUP or PosixSignal.SIGTERM;

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [SupportedOSPlatform("windows")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [SupportedOSPlatform("windows")]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
