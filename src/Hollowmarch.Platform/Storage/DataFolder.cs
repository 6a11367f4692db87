namespace Hollowmarch.Platform.Storage;

/// <summary>The folder that holds the player's files, kept from any second copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private FileStream held;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        held = Lock(Path);
    }

    public string Path { get; }

    private string LockPath => System.IO.Path.Combine(Path, LockName);

    /// <exception cref="FolderRefusal">The folder cannot be used, or another game is using it.</exception>
    public static DataFolder Open(string? overridePath, string appName)
    {
        string path = overridePath ?? DefaultPath(appName);
        try
        {
            return new DataFolder(path);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new FolderRefusal($"{appName} is already running on {path}. Close it first.", path, isInUse: true, e);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            throw new FolderRefusal($"Cannot use the data folder '{path}'. Name a writable one with --data-dir.", path, isInUse: false, e);
        }
    }

    /// <summary>
    /// Makes sure, before something is written in the folder, that it is still there and still this game's. A folder
    /// removed while the game runs takes the lock with it, and a second copy of the game could then start on it; so one
    /// that was removed is made again and taken again, for the progress of this game to be saved in it as before.
    /// </summary>
    /// <exception cref="FileWriteException">The folder cannot be made again, or another copy of the game has it now.</exception>
    public void Hold()
    {
        if (!IsGone())
            return;

        FileStream taken;
        try
        {
            taken = Lock(Directory.CreateDirectory(Path).FullName);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new FileWriteException(FileFault.FolderTaken, Path, e) { NoSaveBefore = true };
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            throw new FileWriteException(FileFault.FolderGone, Path, e) { NoSaveBefore = true };
        }

        held.Dispose();
        held = taken;
    }

    public void Dispose() => held.Dispose();

    private static FileStream Lock(string folder) =>
        new(System.IO.Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult is LinuxWouldBlock or MacWouldBlock or (FileErrors.Win32Facility | FileErrors.WindowsSharingViolation);

    /// <summary>
    /// Whether the held lock is no longer in the folder. On Linux the lock itself tells that it has lost its name, even
    /// where a folder and a lock of the same names were made since; elsewhere the name is looked for. Windows lets no one
    /// remove a folder that holds an open file.
    /// </summary>
    private bool IsGone() =>
        OperatingSystem.IsLinux() && DirectoryEntries.Links(held.SafeFileHandle) is { } links ? links == 0 : !File.Exists(LockPath);

    private static string DefaultPath(string appName)
    {
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return home.Length > 0
            ? System.IO.Path.Combine(home, appName)
            : throw new PlatformException("This user has no data folder. Name one with --data-dir.");
    }
}
