namespace Hollowmarch.Platform.Storage;

/// <summary>The folder that holds the player's files, kept from any second copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The file that this copy holds open in the folder, which keeps every other out.</summary>
    public const string LockName = "lock";

    private readonly Lock taking = new();
    private FolderLock held;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        held = FolderLock.Take(LockPath);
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
        catch (IOException e) when (FolderLock.IsHeldElsewhere(e))
        {
            throw new FolderRefusal($"{appName} is already running on {path}. Close it first.", path, FolderRefusal.Cause.InUse, e);
        }
        catch (NotAFileException e)
        {
            throw new FolderRefusal(
                $"Something other than a file stands where {appName} keeps its lock: '{System.IO.Path.Combine(path, LockName)}'. "
                + "Move it out of the folder, or name another one with --data-dir.",
                path, FolderRefusal.Cause.LockNotAFile, e);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            throw new FolderRefusal($"Cannot use the data folder '{path}'. Name a writable one with --data-dir.", path, FolderRefusal.Cause.Unusable, e);
        }
    }

    /// <summary>
    /// Checks, before something is written in the folder, that its name still shows the very lock that this copy holds,
    /// and otherwise makes the folder again under its name and locks it. A folder moved away (to the trash, say) keeps its
    /// lock under the same name there, and one removed takes it along; either way a second copy of the game could start on
    /// the name since. So the progress of this game goes on being saved under the name, in a folder that it alone holds.
    /// A lock that no one holds is taken, as at a start: the copy that held it has ended.
    /// </summary>
    /// <exception cref="FileWriteException">The folder cannot be made again, or another copy of the game has it now.</exception>
    public void MakeAgainUnlessOurs()
    {
        // The events and a save at the end may ask on two threads, and the second to take the lock would find it held.
        lock (taking)
            MakeAgainUnlessHeld();
    }

    public void Dispose() => held.Dispose();

    private void MakeAgainUnlessHeld()
    {
        if (held.IsUnder(LockPath))
            return;

        FolderLock taken;
        try
        {
            taken = FolderLock.Take(System.IO.Path.Combine(Directory.CreateDirectory(Path).FullName, LockName));
        }
        catch (IOException e) when (FolderLock.IsHeldElsewhere(e))
        {
            var refusal = new IOException($"The folder was moved or removed, and another copy of the game holds the one under its name now : '{LockPath}'", e);
            throw new FileWriteException(FileFault.FolderTaken, Path, refusal) { NoSaveBefore = true };
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            throw new FileWriteException(FileFault.FolderGone, Path, e) { NoSaveBefore = true };
        }

        held.Dispose();
        held = taken;
    }

    private static string DefaultPath(string appName)
    {
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return home.Length > 0
            ? System.IO.Path.Combine(home, appName)
            : throw new PlatformException("This user has no data folder. Name one with --data-dir.");
    }
}
