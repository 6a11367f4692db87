using System.Diagnostics;
using System.Runtime.InteropServices;

// Closes a Windows program's console as Windows does: it tells the program in a thread of its own that starts in the
// system's console routine with CTRL_CLOSE_EVENT, and ends the program once that thread has returned, or after five
// seconds. Wine ends the programs of a closed console without telling them, so under wine this stands in for the close.
// The argument is the program's name, without ".exe"; with a second, "break", it sends CTRL_BREAK_EVENT instead, as
// Ctrl+Break in the console does, after which Windows lets the program go on.
const uint AllAccess = 0x1F0FFF;
const nint BreakEvent = 1;
const nint CloseEvent = 2;
const uint Patience = 5000;
const uint ClosedStatus = 0xC000013A;

var target = Process.GetProcessesByName(args[0]).Single();
nint process = Native.OpenProcess(AllAccess, inherit: false, (uint)target.Id);
nint routine = Native.GetProcAddress(Native.GetModuleHandleW("kernel32.dll"), "CtrlRoutine");
bool breaks = args is [_, "break"];
nint told = process == 0 || routine == 0 ? 0 : Native.CreateRemoteThread(process, 0, 0, routine, breaks ? BreakEvent : CloseEvent, 0, 0);
if (told == 0)
{
    Console.Error.WriteLine($"Could not tell {args[0]} of a {(breaks ? "break" : "close")} (error {Marshal.GetLastPInvokeError()}).");
    return 1;
}

Native.WaitForSingleObject(told, Patience);
if (!breaks)
    Native.TerminateProcess(process, ClosedStatus);
return 0;

internal static partial class Native
{
    [LibraryImport("kernel32.dll", SetLastError = true)]
    public static partial nint OpenProcess(uint access, [MarshalAs(UnmanagedType.Bool)] bool inherit, uint id);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    public static partial nint GetModuleHandleW(string name);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetProcAddress(nint module, string name);

    [LibraryImport("kernel32.dll")]
    public static partial uint WaitForSingleObject(nint handle, uint milliseconds);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool TerminateProcess(nint process, uint status);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    public static partial nint CreateRemoteThread(nint process, nint security, nuint stackSize, nint start, nint parameter, uint flags, nint id);
}
