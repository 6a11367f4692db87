/*
 * Runs the real game on an X desktop against saves and data folders that are refused, missing,
 * taken or altered, then checks the files, the exit status and what was said on standard error. A
 * twin of the game inside the test follows along: Click looks a control up in the twin, clicks
 * there in the real window, then steps the twin. So the fault that the real game is about to meet
 * must be set on the twin before the click that meets it, or the two come to show different
 * screens. The paths derive from Data, which a test sets before it uses them.
 */
using System.Text.Json;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Screens.Core;
using SkiaSharp;
using Xunit.Abstractions;

namespace Hollowmarch.Tests;

/// <summary>Saves that the system refuses, and saves that are not as this version wrote them, in the real game.</summary>
[Collection(nameof(Desktop))]
public sealed class SaveRefusalTests(ITestOutputHelper output) : IDisposable
{
    private readonly TestGame twin = new(TestGame.SaveOf(LateGame.SetUp));
    private readonly TempFolder folder = new();
    /// <summary>
    /// Lies outside the temporary folder, so that the pictures and notes outlast Dispose. xunit
    /// makes a new instance for each case, so the cases of a theory don't overwrite each other's
    /// pictures.
    /// </summary>
    private readonly string shots = Directory.CreateTempSubdirectory("hollowmarch-save-shots-").FullName;

    /// <summary>
    /// Worked out from Data at each use. Until Data is set, this would be a save.json in the
    /// working directory.
    /// </summary>
    private string Save => Path.Combine(Data, "save.json");

    private string Previous => Path.Combine(Data, "save.previous.json");

    private string Data { get; set; } = "";

    public void Dispose()
    {
        folder.Dispose();
        output.WriteLine($"Shots in {shots}");
    }

    [ExtFourFact]
    public void An_immutable_save_fails_each_save_and_leaves_both_files_as_they_were_until_one_succeeds()
    {
        // Declared before the desktop and the game, and so disposed after both.
        using var disk = new LoopDisk(16, ["mkfs.ext4", "-q"], ["mount"]);
        Data = Directory.CreateDirectory(Path.Combine(disk.Path, "data")).FullName;
        File.WriteAllBytes(Save, twin.Save.Contents!);
        using var desktop = new Desktop();
        // Two saves are needed, so that both files exist and the previous one came from the game
        // itself.
        using var game = PlayUntilSavedTwice(desktop, Save, Previous);
        var before = (File.ReadAllBytes(Save), File.ReadAllBytes(Previous));
        Tell("before", Save, Previous);

        // An immutable file can be neither written, renamed nor deleted, even by root, so
        // replacing it fails as surely as writing into it.
        LoopDisk.Run("chattr", "+i", Save);
        try
        {
            // Set before the click on Map, so that the twin shows a box too and can find its OK.
            twin.Save.Fault = FileFault.NoPermission;
            Click(desktop, "Map");
            Keep(desktop.Shot(), "immutable");
            // Map, Status and Home make the three refused saves; OK is clicked only after the
            // first.
            Click(desktop, "OK", "Status", "Home");
            Tell("after three refused saves", Save, Previous);
            Assert.Equal(before.Item1, File.ReadAllBytes(Save));
            Assert.Equal(before.Item2, File.ReadAllBytes(Previous));
            // A temporary file left behind by a refused save would show up here as a third name.
            Assert.Equal(["data/save.json", "data/save.previous.json"], Names(Data));
        }
        finally
        {
            // In a finally, so that a failed assertion doesn't leave the file immutable.
            LoopDisk.Run("chattr", "-i", Save);
        }

        twin.Save.Fault = null;
        // The game stands on Home after the clicks above, so Map is a change of tab and asks for a
        // save.
        Desktop.Until(() => !File.ReadAllBytes(Save).SequenceEqual(before.Item1), () => Click(desktop, "Map"));
        Tell("after a save that succeeded", Save, Previous);
        // Holds only if one save has succeeded and the refused ones moved nothing: a second would
        // have put its own predecessor here.
        Assert.Equal(before.Item1, File.ReadAllBytes(Previous));
    }

    [AsAnotherUserFact]
    public void A_data_folder_that_the_player_may_not_write_in_is_named_as_such()
    {
        // The player's own folder, which the player has made read-only; the lock is there from an earlier run.
        Data = folder["data"];
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(folder["home"]);
        File.WriteAllBytes(Save, twin.Save.Contents!);
        File.WriteAllBytes(Path.Combine(Data, "lock"), []);
        // Lets nobody pass through the temporary folder to the two folders inside it.
        Shell.Run("chmod", "755", folder.Path);
        Shell.Run("chown", "-R", "nobody:nogroup", Data, folder["home"]);
        // Without write permission on the folder no file can be created, renamed or removed in it,
        // though its owner may still write into the files already there.
        Shell.Run("chmod", "555", Data);
        // Runs the script as root first, so that the build is there for nobody to start.
        using (var build = new Child(Desktop.RunScript, ["--help"]))
            Assert.Equal(0, build.Finish().Code);
        var before = File.ReadAllBytes(Save);
        Tell("before", Save, Previous);

        using var desktop = new Desktop();
        // The inherited home would be root's, where nobody may not write.
        var home = new Dictionary<string, string?>
        {
            ["HOME"] = folder["home"],
            ["DOTNET_CLI_HOME"] = folder["home"],
            ["XDG_CACHE_HOME"] = folder["home/.cache"],
        };
        string built = Path.Combine(Path.GetDirectoryName(Desktop.RunScript)!, "src/Hollowmarch/bin/Release/net10.0/Hollowmarch.dll");
        // Root passes over permission bits, so the game must run as nobody for the save to be
        // refused. It starts the built file itself and not the script, which would build.
        using var game = desktop.Open(
            home, "setpriv", "--reuid=nobody", "--regid=nogroup", "--clear-groups", "--", "dotnet", built, "--data-dir", Data);
        Click(desktop, "Start");
        twin.Save.Fault = FileFault.NoFolderPermission;
        twin.Save.Folder = Data;
        Click(desktop, "Map");
        Keep(desktop.Shot(), "folder-refused");
        Click(desktop, "OK", "Home");
        Tell("after two refused saves", Save, Previous);

        Assert.Equal(before, File.ReadAllBytes(Save));
        Assert.Equal(["data/save.json"], Names(Data));
        Shell.Run("chmod", "755", Data);
    }

    [LinuxTheory("Xvfb and xdotool")]
    [InlineData("removed")]
    [InlineData("moved away")]
    public void A_data_folder_removed_or_moved_away_while_the_game_runs_is_made_again_saved_in_and_kept_from_a_second_copy(string how)
    {
        using var desktop = new Desktop();
        using var game = Play(desktop);
        var before = (File.ReadAllBytes(Save), File.ReadAllBytes(Previous));
        Tell("before", Save, Previous);

        TakeAway(how);
        // Nothing stands at Data after TakeAway, so a save there shows that the game has made the
        // folder again.
        Desktop.Until(() => File.Exists(Save), () => Click(desktop, "Map", "Home"));
        Tell($"after the folder was {how} and a tab changed", [Save, Previous, .. Trash]);
        // Loads the new file as the game would, so a file that merely exists isn't enough.
        Assert.Equal(StartedFlag.Started, LoadedFrom(Save).g_initialFlag);
        Keep(desktop.Shot(), "folder-made-again");
        // Only a moved folder leaves files to compare. They must not change: the game has to save
        // at the path it was given, not follow the folder into the trash.
        if (how == "moved away")
            AssertHold(Moved("save.json"), before.Item1, Moved("save.previous.json"), before.Item2);

        // The folder made again is held again, so a second copy is turned away as from the first.
        using var second = new Child(Desktop.RunScript, ["--data-dir", Data]);
        var (code, _, errors) = second.Finish();
        output.WriteLine($"a second copy: status {code}, {errors.Trim()}");
        Assert.Equal(1, code);
        Assert.Contains("already running", errors, StringComparison.Ordinal);
    }

    [LinuxTheory("Xvfb and xdotool")]
    [InlineData("removed", "a tab change, then SIGTERM")]
    [InlineData("moved away", "a tab change, then SIGTERM")]
    [InlineData("moved away", "SIGTERM")]
    public void A_data_folder_that_a_second_copy_took_after_it_was_removed_or_moved_away_is_left_to_it(string how, string ending)
    {
        using var desktop = new Desktop();
        using var game = Play(desktop);
        // Read before the folder goes, to serve as the second copy's save.
        byte[] theirs = File.ReadAllBytes(Save);
        Tell("before", Save, Previous);

        // The second copy on a display of its own, so that the clicks go on reaching the first.
        TakeAway(how);
        Directory.CreateDirectory(Data);
        File.WriteAllBytes(Save, theirs);
        // Both files get the same bytes and the second copy is never clicked, so a change in
        // either gives away a write by the first.
        File.WriteAllBytes(Previous, theirs);
        using var otherDesktop = new Desktop();
        using var second = otherDesktop.Open(Cache, Desktop.RunScript, "--data-dir", Data);
        // Without a tab change, the first copy meets the taken folder only in its last save, after
        // SIGTERM.
        if (ending.StartsWith("a tab change", StringComparison.Ordinal))
        {
            twin.Save.Fault = FileFault.FolderTaken;
            Click(desktop, "Map");
            Keep(desktop.Shot(), "folder-taken");
            Tell($"after the folder was {how}, a second copy took it and the first changed a tab", [Save, Previous, .. Trash]);
            AssertHold(Save, theirs, Previous, theirs);
        }

        game.Terminate();
        var (code, _, errors) = game.Finish();
        Note($"the first copy: status {code}, {Said(errors)}");
        Tell("after the first copy's SIGTERM", [Save, Previous, .. Trash]);
        AssertHold(Save, theirs, Previous, theirs);
        // The last save was refused, so the game ends with status 1 even on a signal that it
        // obeys.
        Assert.Equal(1, code);
        Assert.Contains("another copy of the game holds", errors, StringComparison.Ordinal);
    }

    [LinuxFact("Xvfb and xdotool")]
    public void A_fifo_in_the_place_of_the_lock_ends_the_start_at_once_and_says_why_in_a_box()
    {
        Data = Directory.CreateDirectory(folder["data"]).FullName;
        // Opening a fifo for reading or writing alone blocks until another process opens its other
        // end, so a game that simply opened its lock could hang here.
        Shell.MakeFifo(Path.Combine(Data, "lock"));
        // Keeps the build out of the time measured below.
        using (var build = new Child(Desktop.RunScript, ["--help"]))
            Assert.Equal(0, build.Finish().Code);
        using var desktop = new Desktop();

        var started = System.Diagnostics.Stopwatch.StartNew();
        using var game = desktop.Start(Cache, Desktop.RunScript, "--data-dir", Data);
        Keep(desktop.CloseBox(), "lock-fifo-box");
        var (code, _, errors) = game.Finish();
        Note($"status {code} after {started.Elapsed.TotalSeconds:0.0} s: {Said(errors)}");

        Assert.Equal(1, code);
        Assert.InRange(started.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(20));
        Assert.Contains($"Something other than a file stands where Hollowmarch keeps its lock: '{Path.Combine(Data, "lock")}'", errors, StringComparison.Ordinal);
        // The fifo must still stand there, with nothing made beside it.
        Assert.Equal(["lock"], Directory.GetFileSystemEntries(Data).Select(Path.GetFileName));
    }

    [LinuxFact("Xvfb and xdotool")]
    public void A_fifo_in_the_place_of_the_save_is_told_on_the_title_and_a_close_ends_the_game()
    {
        Data = Directory.CreateDirectory(folder["data"]).FullName;
        Shell.MakeFifo(Save);
        using var desktop = new Desktop();
        using var game = desktop.Open(Cache, Desktop.RunScript, "--data-dir", Data);
        Keep(desktop.Shot(), "fifo");

        // One request must be enough: no click answers a question here.
        desktop.RequestClose();
        Assert.Equal(0, game.Finish().Code);
    }

    [LinuxFact("Xvfb and xdotool")]
    public void A_newer_version_s_save_is_played_and_its_values_are_written_back()
    {
        Data = Directory.CreateDirectory(folder["data"]).FullName;
        // Holds a nested object, an array, a fraction, a boolean and a null, with spaces that show
        // whether the text is kept as it was.
        const string Later = "{\"name\": \"Ruins\", \"steps\": [1, 2.5, \"three\"], \"open\": true, \"left\": null}";
        string contents = System.Text.Encoding.UTF8.GetString(twin.Save.Contents!);
        // Cuts off the closing brace and adds one more property: {"a":1} would become {"a":1,
        // "LaterQuest": {...}}.
        File.WriteAllText(Save, contents[..^1] + ", \"LaterQuest\": " + Later + "}");
        using var desktop = new Desktop();
        using var game = desktop.Open(Cache, Desktop.RunScript, "--data-dir", Data);
        Click(desktop, "Start");
        // No previous file is there at the start, so its appearance shows that the game has saved.
        Desktop.Until(() => File.Exists(Previous), () => Click(desktop, "Map", "Home"));
        Keep(desktop.Shot(), "newer-save");

        // The spaces around the name are gone, since the game wrote the file anew, but those
        // within the value remain.
        Assert.EndsWith(",\"LaterQuest\":" + Later + "}", File.ReadAllText(Save), StringComparison.Ordinal);
        Assert.Equal(StartedFlag.Started, LoadedFrom(Save).g_initialFlag);
    }

    [LinuxFact("Xvfb and xdotool")]
    public void A_save_that_is_a_link_to_a_file_in_another_folder_is_saved_into_that_file_and_stays_a_link()
    {
        Data = Directory.CreateDirectory(folder["data"]).FullName;
        string synced = Directory.CreateDirectory(folder["sync"]).FullName;
        // The previous save is expected beside the link's target and under its name, not beside
        // the link.
        var (target, previous) = (Path.Combine(synced, "hollowmarch.json"), Path.Combine(synced, "hollowmarch.previous.json"));
        File.WriteAllBytes(target, twin.Save.Contents!);
        // A relative target is resolved from the link's own folder: data/../sync/hollowmarch.json.
        File.CreateSymbolicLink(Save, "../sync/hollowmarch.json");
        Tell("before", target, previous);
        double loaded = SavedTime(target);

        using var desktop = new Desktop();
        using var game = PlayUntilSavedTwice(desktop, target, previous);
        Tell("after two saves", target, previous);

        Assert.Equal("../sync/hollowmarch.json", new FileInfo(Save).LinkTarget);
        // Three different saves in order: if the loaded one has time 100, the previous must have
        // at least 101 and the latest at least 102.
        Assert.InRange(SavedTime(previous), loaded + 1, SavedTime(target) - 1);
        Assert.Equal(["data/save.json"], Names(Data));
        Assert.Equal(StartedFlag.Started, LoadedFrom(Save).g_initialFlag);
    }

    /// <summary>Starts the game on the data folder and changes tabs until the save that it writes into has moved on twice.</summary>
    private Child PlayUntilSavedTwice(Desktop desktop, string save, string previous)
    {
        var game = desktop.Open(Cache, Desktop.RunScript, "--data-dir", Data);
        Click(desktop, "Start");
        // The first save makes the previous file, which must not exist beforehand. Each round ends
        // on Home, so a test's next click on Map changes the tab again.
        Desktop.Until(() => File.Exists(previous), () => Click(desktop, "Map", "Home"));
        double first = SavedTime(save);
        // A later time in the file means that another save has followed the one just read.
        Desktop.Until(() => SavedTime(save) > first, () => Click(desktop, "Map", "Home"));
        return game;
    }

    /// <summary>Starts the game on a data folder of its own, and plays it until it has saved twice.</summary>
    private Child Play(Desktop desktop)
    {
        // For tests that need no special disk or owner; the caller disposes the game that is
        // returned.
        Data = Directory.CreateDirectory(folder["data"]).FullName;
        File.WriteAllBytes(Save, twin.Save.Contents!);
        var game = desktop.Open(Cache, Desktop.RunScript, "--data-dir", Data);
        Click(desktop, "Start");
        Desktop.Until(() => File.Exists(Previous), () => Click(desktop, "Map", "Home"));
        return game;
    }

    private static void AssertHold(string save, byte[] saved, string previous, byte[] kept)
    {
        Assert.Equal(saved, File.ReadAllBytes(save));
        Assert.Equal(kept, File.ReadAllBytes(previous));
    }

    /// <summary>
    /// After a removal neither file exists, and Tell lists both as missing.
    /// </summary>
    private string[] Trash => [Moved("save.json"), Moved("save.previous.json")];

    private string Moved(string name) => Path.Combine(folder["trash/data"], name);

    /// <summary>Takes the data folder from under the game: removed, or moved away as a file manager's Delete moves it to the trash.</summary>
    private void TakeAway(string how)
    {
        if (how == "removed")
        {
            Directory.Delete(Data, recursive: true);
            return;
        }

        // Directory.Move needs the parent of its target to exist and the target itself not to.
        Directory.CreateDirectory(folder["trash"]);
        Directory.Move(Data, folder["trash/data"]);
    }

    private static GameState LoadedFrom(string save)
    {
        var state = new GameState();
        Assert.True(new SaveKeeper(state, new SaveFile(save)).LoadGameData(), save);
        return state;
    }

    /// <summary>
    /// A new, empty set of variables at each use, for games that need no change to their
    /// environment.
    /// </summary>
    private static Dictionary<string, string?> Cache => new();

    /// <summary>
    /// Reads the time that the game stored in the save, not the file's own date, so copying or
    /// moving a file doesn't alter it.
    /// </summary>
    private static double SavedTime(string save)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(save));
        return document.RootElement.GetProperty("SystemTimer2").GetDouble();
    }

    /// <summary>
    /// Leaves out the lock and the .jsonl files, and sorts the rest as paths from the folder above,
    /// such as data/save.json, so that a whole list can be compared.
    /// </summary>
    private static string[] Names(string data) =>
        [.. Directory.GetFiles(data).Where(file => Path.GetFileName(file) != "lock" && !file.EndsWith(".jsonl", StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(Path.GetDirectoryName(data)!, file)).Order()];

    /// <summary>
    /// Parses each file that exists, so a save that isn't valid JSON fails the test here.
    /// </summary>
    private void Tell(string when, params string[] files)
    {
        string line = $"{when}: " + string.Join("; ", files.Select(file => File.Exists(file)
            ? $"{Path.GetRelativePath(Path.GetDirectoryName(Data)!, file)} {new FileInfo(file).Length} bytes, saved at {SavedTime(file)}"
            : $"{Path.GetRelativePath(Path.GetDirectoryName(Data)!, file)} missing"));
        Note(line);
    }

    private void Note(string line)
    {
        output.WriteLine(line);
        File.AppendAllText(Path.Combine(shots, "disk.txt"), line + "\n");
    }

    /// <summary>
    /// Puts the errors on one line, without empty lines and the sound library's own messages: "ALSA
    /// lib x\nNo\n\nroom\n" becomes "No room".
    /// </summary>
    private static string Said(string errors) =>
        string.Join(" ", errors.Split('\n').Where(line => line.Length > 0 && !line.StartsWith("ALSA lib", StringComparison.Ordinal)));

    /// <summary>
    /// The place is taken from the twin's present screen, and the frame after it brings up the
    /// screen where the next name is looked up. The pause gives the real game time to follow.
    /// </summary>
    private void Click(Desktop desktop, params string[] controls)
    {
        foreach (string name in controls)
        {
            desktop.Click(twin.TapInView(name));
            twin.Frame();
            Thread.Sleep(700);
        }
    }

    private void Keep(SKBitmap shot, string name)
    {
        using var file = File.Create(Path.Combine(shots, name + ".png"));
        shot.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}

/// <summary>A test that needs an ext4 disk of its own, whose files can be made immutable.</summary>
internal sealed class ExtFourFactAttribute : FactAttribute
{
    public ExtFourFactAttribute()
    {
        // No reason means that the tools are there; Skip then stays unset and the test runs.
        if (LoopDisk.Unavailable("an ext4", "e2fsprogs", "mkfs.ext4", "chattr", "mount") is { } reason)
            Skip = reason;
    }
}

/// <summary>A test that runs the game as a user other than root, the owner of its files.</summary>
internal sealed class AsAnotherUserFactAttribute : FactAttribute
{
    public AsAnotherUserFactAttribute()
    {
        // Root is needed to hand the files to nobody and to start a process as that user.
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess || !File.Exists("/usr/bin/setpriv"))
            Skip = "Runs the game as the user nobody, which needs root and setpriv on Linux.";
    }
}
