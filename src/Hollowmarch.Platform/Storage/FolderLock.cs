using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Hollowmarch.Platform.Storage;

/// <summary>
/// The open lock file by which one copy of the game holds its data folder, and no other can. On Unix it is an flock, as the
/// runtime takes for a file shared with no one, and the file is opened without a wait and only if it is a plain file, so
/// that a FIFO under its name cannot keep the game from starting.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int Exclusive = 2, NoWait = 4;
    private const int LinuxWouldBlock = 11, MacWouldBlock = 35;

    private readonly SafeFileHandle file;
    private readonly FileIdentity? identity;

    private FolderLock(SafeFileHandle file)
    {
        this.file = file;
        identity = OperatingSystem.IsWindows() ? null : FileIdentity.Of(file);
    }

    /// <summary>Takes the lock file of that name, made if need be, unless another holds it.</summary>
    /// <exception cref="NotAFileException">Something other than a plain file has the name: it is left as it is.</exception>
    /// <exception cref="IOException">Another copy holds it (<see cref="IsHeldElsewhere"/>), or it cannot be opened or made.</exception>
    public static FolderLock Take(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.Exists(path)
                ? throw new NotAFileException($"A folder is in the way : '{path}'", Errno.IsDirectory)
                : new(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }

        if (FileIdentity.OfName(path) is { IsPlainFile: false })
            throw new NotAFileException($"Not a plain file : '{path}'", Errno.Exists);

        var file = OpenOrMake(path);
        if (Lock((int)file.DangerousGetHandle(), Exclusive | NoWait) < 0)
        {
            var refusal = Errno.Last(path);
            file.Dispose();
            throw refusal;
        }

        return new(file);
    }

    public static bool IsHeldElsewhere(IOException e) =>
        e.HResult is LinuxWouldBlock or MacWouldBlock or (FileErrors.Win32Facility | FileErrors.WindowsSharingViolation);

    /// <summary>
    /// Whether this very file has the name, not only one of the same name. Windows lets no one move or remove a folder
    /// that holds a file open without leave to delete it, so there the name is enough.
    /// </summary>
    public bool IsUnder(string path) =>
        !OperatingSystem.IsWindows() && identity is { } held ? FileIdentity.OfName(path) == held : File.Exists(path);

    public void Dispose() => file.Dispose();

    [UnsupportedOSPlatform("windows")]
    private static SafeFileHandle OpenOrMake(string path)
    {
        for (int tries = 0; ; tries++)
        {
            try
            {
                return RegularFile.OpenRead(path);
            }
            catch (FileNotFoundException) when (tries < 3)
            {
                try
                {
                    // Made without following a link and never opened over what is there, then opened as any lock.
                    File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
                }
                catch (IOException) when (FileIdentity.OfName(path) is not null)
                {
                    // Another copy made it first.
                }
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
