using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hollowmarch.Platform.Storage;

/// <summary>
/// Opens a file to read only if it is a plain file, and never waits to open it. The runtime opens a FIFO as any file, which
/// blocks until a writer comes, and follows symbolic links; so on Unix this asks the C library, without blocking and, unless
/// asked to, without following a link, and refuses what cannot be read at an offset.
/// </summary>
internal static class RegularFile
{
    private const int CloseOnExec = 0x80000, MacCloseOnExec = 0x1000000;
    private const int NonBlocking = 0x800, MacNonBlocking = 0x4;
    private const int NoFollow = 0x20000, ArmNoFollow = 0x8000, MacNoFollow = 0x100;
    private const int WriteOnly = 0x1;

    /// <exception cref="FileNotFoundException">There is nothing by that name.</exception>
    /// <param name="followLinks">Whether a symbolic link counts as the file that it names, as a shipped asset may be.</param>
    /// <exception cref="NotAFileException">A folder or something else that is not a plain file has the name.</exception>
    /// <exception cref="IOException">A link is in the way, or the file cannot be opened.</exception>
    public static SafeFileHandle OpenRead(string path, bool followLinks = false)
    {
        if (OperatingSystem.IsWindows())
            return OpenOnWindows(path);

        int descriptor = DirectoryEntries.Open(path, followLinks ? Flags & ~NoFollowFlag : Flags);
        if (descriptor < 0)
        {
            int code = Marshal.GetLastPInvokeError();
            if (code == Errno.NoEntry)
                throw new FileNotFoundException(Marshal.GetPInvokeErrorMessage(code), path);
            throw Errno.Last(path);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
                throw new NotAFileException($"A folder is in the way : '{path}'", Errno.IsDirectory);

            // A FIFO or a socket cannot be read at an offset, and the runtime refuses to tell its length.
            _ = RandomAccess.GetLength(handle);
            return handle;
        }
        catch (Exception e)
        {
            handle.Dispose();
            throw e is NotSupportedException ? new NotAFileException($"Not a plain file : '{path}'", e) : e;
        }
    }

    /// <summary>Windows refuses to open a folder as a file in the words of a missing permission.</summary>
    private static SafeFileHandle OpenOnWindows(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        }
        catch (UnauthorizedAccessException e) when (Directory.Exists(path))
        {
            throw new NotAFileException($"A folder is in the way : '{path}'", e);
        }
    }

    /// <summary>The same, as a stream.</summary>
    public static Stream OpenStream(string path, bool followLinks = false) => new FileStream(OpenRead(path, followLinks), FileAccess.Read);

    /// <summary>
    /// Opens a plain file to write at its end, and makes it where nothing has the name; never follows a link, never waits,
    /// and refuses what is not a plain file, as <see cref="OpenRead"/> does.
    /// </summary>
    /// <exception cref="NotAFileException">A folder or something else that is not a plain file has the name.</exception>
    /// <exception cref="IOException">A link is in the way, or the file cannot be opened or made.</exception>
    public static FileStream OpenAppend(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read | FileShare.Delete);

        int descriptor = DirectoryEntries.Open(path, Flags | WriteOnly);
        if (descriptor < 0 && Marshal.GetLastPInvokeError() == Errno.NoEntry)
        {
            // The C library's open takes the mode of a new file as a variadic argument, which cannot be passed alike on
            // every processor; the runtime makes the file instead, and refuses where anything has the name by then.
            using (File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
            {
            }

            descriptor = DirectoryEntries.Open(path, Flags | WriteOnly);
        }

        if (descriptor < 0)
        {
            // A socket, and a FIFO that no one reads, cannot be opened to write without a wait.
            int code = Marshal.GetLastPInvokeError();
            throw code == Errno.IsDirectory ? new NotAFileException($"A folder is in the way : '{path}'", code)
                : code == Errno.NoDevice ? new NotAFileException($"Not a plain file : '{path}'", code)
                : Errno.Last(path);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            // A FIFO or a socket cannot be written at an offset, and the runtime refuses to tell its length.
            long end = RandomAccess.GetLength(handle);
            return new FileStream(handle, FileAccess.Write) { Position = end };
        }
        catch (Exception e)
        {
            handle.Dispose();
            throw e is NotSupportedException ? new NotAFileException($"Not a plain file : '{path}'", e) : e;
        }
    }

    private static int NoFollowFlag => OperatingSystem.IsMacOS() ? MacNoFollow
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? ArmNoFollow : NoFollow;

    private static int Flags => (OperatingSystem.IsMacOS() ? MacCloseOnExec | MacNonBlocking : CloseOnExec | NonBlocking) | NoFollowFlag;
}
