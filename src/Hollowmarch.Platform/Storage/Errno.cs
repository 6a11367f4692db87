using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Storage;

/// <summary>The C library's error numbers that the save tells apart. A few differ between Linux and macOS.</summary>
internal static class Errno
{
    public const int NotPermitted = 1;
    public const int NoEntry = 2;
    public const int InputOutput = 5;
    public const int NoDevice = 6;
    public const int Access = 13;
    public const int Busy = 16;
    public const int Exists = 17;
    public const int CrossDevice = 18;
    public const int NotDirectory = 20;
    public const int IsDirectory = 21;
    public const int Invalid = 22;
    public const int TextBusy = 26;
    public const int NoSpace = 28;
    public const int ReadOnly = 30;
    public const int TooManyLinks = 31;

    public static int NotEmpty => OperatingSystem.IsMacOS() ? 66 : 39;

    public static int Quota => OperatingSystem.IsMacOS() ? 69 : 122;

    public static int NotImplemented => OperatingSystem.IsMacOS() ? 78 : 38;

    public static int NotSupported => OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>Only macOS has a second number for an unsupported operation; on Linux it is the same one.</summary>
    public static int OperationNotSupported => OperatingSystem.IsMacOS() ? 102 : 95;

    /// <summary>
    /// The last call's error as the runtime would raise it: the system's words, and as HResult the number, or on Windows
    /// the code in the Win32 facility.
    /// </summary>
    public static IOException Last(string path)
    {
        int code = Marshal.GetLastPInvokeError();
        return new IOException($"{Marshal.GetPInvokeErrorMessage(code)} : '{path}'", OperatingSystem.IsWindows() ? FileErrors.Win32Facility | code : code);
    }
}
