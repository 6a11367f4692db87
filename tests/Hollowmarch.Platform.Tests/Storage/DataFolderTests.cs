/*
 * Checks how DataFolder holds a folder through the file named "lock" in it, and what a running
 * game does when that folder changes underneath it. Each test works in a TempFolder of its own and
 * opens the folder through DataFolder.Open, where a refusal comes as a FolderRefusal with its
 * cause. The largest test also puts a SaveFile and a FileAnalytics on the held folder, disturbs
 * the folder, and then looks at what the next save and the next event do. Calls that could block
 * on a FIFO go through Within, which turns a wait into a failure.
 */
using System.Runtime.Versioning;
using Hollowmarch.Platform.Services;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

public class DataFolderTests
{
    [Fact]
    public void A_second_game_is_turned_away_until_the_first_has_closed()
    {
        using var temp = new TempFolder();
        // None of the three levels exists yet, so Open has to make the whole path before it can
        // lock anything.
        string path = temp["not/there/yet"];

        using (DataFolder.Open(path, "Game"))
            Assert.Contains("already running", Assert.Throws<FolderRefusal>(() => DataFolder.Open(path, "Game")).Message);

        // This throws if the lock outlives the Dispose at the end of the using block above.
        DataFolder.Open(path, "Game").Dispose();
    }

    [Fact]
    public void The_lock_keeps_out_and_is_kept_out_by_a_copy_that_takes_it_as_the_runtime_does()
    {
        // As earlier versions of the game hold it: a file that is shared with no one.
        using var temp = new TempFolder();
        // FileShare.None is the runtime's own exclusive hold, so the two kinds of lock must see
        // each other. Here the runtime's comes first, and below DataFolder's does.
        using (new FileStream(temp["lock"], FileMode.OpenOrCreate, FileAccess.Read, FileShare.None))
            Assert.Equal(FolderRefusal.Cause.InUse, Assert.Throws<FolderRefusal>(() => DataFolder.Open(temp.Path, "Game")).Why);

        using (DataFolder.Open(temp.Path, "Game"))
            Assert.ThrowsAny<IOException>(() => new FileStream(temp["lock"], FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_with_what_to_do()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp["file"], "");

        string message = Assert.Throws<FolderRefusal>(() => DataFolder.Open(temp["file"], "Game")).Message;

        Assert.Contains(temp["file"], message);
        Assert.Contains("--data-dir", message);
    }

    /// <summary>
    /// The words are more than labels: the test picks its steps by searching them for phrases such
    /// as "another copy" or "ended", so rewording a row changes what it does. A null fault means
    /// that the save succeeds.
    /// </summary>
    public static TheoryData<string, FileFault?> Since => new()
    {
        // What became of the folder while the game ran, and what the next save then meets.
        { "removed", null },
        { "removed, and another copy made it again", FileFault.FolderTaken },
        { "removed, and a file took its parent's place", FileFault.FolderGone },
        { "moved away", null },
        { "moved away, and another copy started on the name", FileFault.FolderTaken },
        { "moved away, and another copy started on the name and ended", null },
        { "moved away, and an empty folder made under the name", null },
        { "moved away, and a FIFO made under the lock's name", FileFault.FolderGone },
    };

    [UnixTheory("mkfifo")]
    [MemberData(nameof(Since))]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_moved_or_removed_while_the_game_runs_is_made_again_and_held_if_no_one_else_has_it(string since, FileFault? fault)
    {
        using var temp = new TempFolder();
        string path = temp["parent/data"], save = Path.Combine(path, "save.json"), moved = temp["trash/data"];
        using var folder = DataFolder.Open(path, "Game");
        var file = new SaveFile(folder, "save.json");
        var analytics = new FileAnalytics(folder, TimeProvider.System);
        // Both files get their first contents before the disturbance, so that a moved folder has
        // something to be checked against at the end.
        file.Write("one"u8);
        analytics.Start();

        if (since.StartsWith("removed", StringComparison.Ordinal))
        {
            Directory.Delete(temp["parent"], recursive: true);
        }
        else
        {
            // Directory.Move does not make the parent of its destination, so the trash folder has
            // to be there first.
            Directory.CreateDirectory(temp["trash"]);
            Directory.Move(path, moved);
        }

        // Opening the same path succeeds although the first copy still runs, because its lock file
        // went away with the old folder.
        using var other = since.Contains("another copy", StringComparison.Ordinal) ? DataFolder.Open(path, "Game") : null;
        if (other is not null)
            File.WriteAllText(save, "the other copy's");
        // The using declaration disposes this copy again at the end of the test, so a second
        // Dispose must do no harm.
        if (since.EndsWith("ended", StringComparison.Ordinal))
            other!.Dispose();
        if (since.Contains("a file took", StringComparison.Ordinal))
            File.WriteAllText(temp["parent"], "");
        if (since.Contains("empty folder", StringComparison.Ordinal))
            Directory.CreateDirectory(path);
        if (since.Contains("FIFO", StringComparison.Ordinal))
            Shell.MakeFifo(Path.Combine(Directory.CreateDirectory(path).FullName, "lock"));
        // Noted before the save, so that the end of the test can tell the same FIFO from one
        // removed and made again.
        var inTheWay = FileIdentity.OfName(Path.Combine(path, "lock"));

        var failure = Record.Exception(() => Within(() => file.Write("two"u8)));
        // The event comes after the save, which has by then made and locked the folder again or
        // failed. The analytics file therefore appears under the name only where the save
        // succeeded.
        analytics.AnalyticsLogEvent("tab", 1);

        Assert.Equal(fault, (failure as FileWriteException)?.Fault);
        Assert.Equal(fault is null, File.Exists(Path.Combine(path, FileAnalytics.FileName)));
        if (fault is null)
        {
            Assert.Equal("two"u8.ToArray(), file.Read());
            // A refusal here shows that the folder was locked again, and not merely made again.
            Assert.Throws<FolderRefusal>(() => DataFolder.Open(path, "Game"));
        }
        else
        {
            Assert.Equal((path, true), (((FileWriteException)failure!).Subject, ((FileWriteException)failure).NoSaveBefore));
        }

        if (other is not null && fault is not null)
            Assert.Equal("the other copy's", File.ReadAllText(save));
        if (inTheWay is { IsPlainFile: false })
            Assert.Equal(inTheWay, FileIdentity.OfName(Path.Combine(path, "lock")));
        if (Directory.Exists(moved))
        {
            // The moved folder must stay as the first save left it. One analytics line means that
            // the "tab" event did not follow the old folder to its new place.
            Assert.Equal(["analytics.jsonl", "lock", "save.json", "save.previous.json"], Directory.GetFiles(moved).Select(Path.GetFileName).Order());
            Assert.Equal("one", File.ReadAllText(Path.Combine(moved, "save.json")));
            Assert.Single(File.ReadAllLines(Path.Combine(moved, FileAnalytics.FileName)));
        }
    }

    public static TheoryData<string> InTheLocksWay => ["a FIFO", "a folder", "a link to nothing", "a link to a file", "a socket"];

    [UnixTheory("mkfifo and Unix sockets")]
    [MemberData(nameof(InTheLocksWay))]
    [UnsupportedOSPlatform("windows")]
    public void What_is_not_a_plain_file_under_the_lock_s_name_refuses_the_start_at_once_and_is_left_as_it_is(string what)
    {
        using var temp = new TempFolder();
        string lockPath = temp["lock"];
        switch (what)
        {
            case "a FIFO":
                Shell.MakeFifo(lockPath);
                break;
            case "a folder":
                Directory.CreateDirectory(lockPath);
                break;
            case "a link to nothing":
                // Opening this name to create a file would follow the link and make "nowhere",
                // which the last assertion rules out.
                File.CreateSymbolicLink(lockPath, temp["nowhere"]);
                break;
            case "a link to a file":
                File.WriteAllText(temp["elsewhere"], "");
                File.CreateSymbolicLink(lockPath, temp["elsewhere"]);
                break;
            case "a socket":
                // The socket's name stays in the folder after the Python process has ended.
                Shell.Run("python3", "-c", $"import socket; socket.socket(socket.AF_UNIX).bind('{lockPath}')");
                break;
        }

        var before = FileIdentity.OfName(lockPath);
        FolderRefusal? refusal = null;
        Within(() => refusal = Assert.Throws<FolderRefusal>(() => DataFolder.Open(temp.Path, "Game")));

        Assert.Equal((FolderRefusal.Cause.LockNotAFile, temp.Path), (refusal!.Why, refusal.Folder));
        Assert.Contains(lockPath, refusal.Message);
        Assert.Equal(before, FileIdentity.OfName(lockPath));
        Assert.False(File.Exists(temp["nowhere"]));
    }

    /// <summary>A FIFO opened to wait for a writer would keep the test waiting for ever.</summary>
    private static void Within(Action action)
    {
        // WhenAny does not throw when the action fails, so GetResult can rethrow the action's own
        // exception, not wrapped in an AggregateException.
        var done = Task.Run(action);
        Assert.True(Task.WhenAny(done, Task.Delay(TimeSpan.FromSeconds(10))).Result == done, "It waited.");
        done.GetAwaiter().GetResult();
    }
}
