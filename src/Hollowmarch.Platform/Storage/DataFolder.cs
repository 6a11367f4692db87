namespace Hollowmarch.Platform.Storage;

/// <summary>The folder that holds the player's files, kept from any second copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private readonly FileStream held;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        held = new FileStream(System.IO.Path.Combine(Path, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    public string Path { get; }

    /// <exception cref="FolderRefusal">The folder cannot be used, or another game is using it.</exception>
    public static DataFolder Open(string? overridePath, string appName)
    {
        string path = overridePath ?? DefaultPath(appName);
        try
        {
            return new DataFolder(path);
        }
        catch (IOException e) when (e.HResult is LinuxWouldBlock or MacWouldBlock or (FileErrors.Win32Facility | FileErrors.WindowsSharingViolation))
        {
            throw new FolderRefusal($"{appName} is already running on {path}. Close it first.", path, isInUse: true, e);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            throw new FolderRefusal($"Cannot use the data folder '{path}'. Name a writable one with --data-dir.", path, isInUse: false, e);
        }
    }

    public void Dispose() => held.Dispose();

    private static string DefaultPath(string appName)
    {
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return home.Length > 0
            ? System.IO.Path.Combine(home, appName)
            : throw new PlatformException("This user has no data folder. Name one with --data-dir.");
    }
}
