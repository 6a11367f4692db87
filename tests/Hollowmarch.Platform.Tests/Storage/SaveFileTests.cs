/*
 * Checks that SaveFile replaces a save whole or leaves it as it was, keeps the save before it
 * under a second name, and reports each failure with its cause and the file concerned. A write
 * goes through a file system object, so tests pass in ones that refuse a chosen step, refuse hard
 * links, cut a write short or hold a file. Most then compare the contents of both names as text
 * and list the folder to show that no draft is left. Others put real obstacles in the way, such as
 * folders, FIFOs, symbolic links and immutable files. The numbered steps in WriteSteps tie the
 * refusal tests together.
 */
using System.Runtime.Versioning;
using System.Text;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The framework builds a new instance for each test and disposes it afterwards, so no test
    /// sees another's files.
    /// </summary>
    private readonly TempFolder temp = new();
    private readonly SaveFile file;

    public SaveFileTests() => file = new SaveFile(temp["save.json"]);

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Each_write_keeps_the_one_before_it_and_overcomes_a_draft_left_by_a_crash()
    {
        Assert.Null(file.Read());
        file.Write("one"u8);
        file.Write("two"u8);
        // This draft is longer than "three", so a write that did not cut the old draft off first
        // would leave its tail in the save.
        File.WriteAllText(temp["save.json.tmp"], "a long draft, cut sho");
        File.WriteAllText(temp["save.previous.json.tmp"], "another");
        file.Write("three"u8);

        Assert.Equal("three"u8.ToArray(), file.Read());
        Assert.Equal("two"u8.ToArray(), file.ReadPrevious());
        // Two files means that both drafts are gone and only the save and its previous copy
        // remain.
        Assert.Equal(2, Directory.GetFiles(temp.Path).Length);
    }

    [Fact]
    public void The_first_write_leaves_a_previous_copy_too()
    {
        // With nothing before it, the first write has no older contents to keep, so both names
        // hold the same bytes.
        file.Write("one"u8);

        Assert.Equal("one"u8.ToArray(), file.ReadPrevious());
    }

    /// <summary>Each step of a write in turn, on a disk that takes hard links and on one that takes none.</summary>
    public static TheoryData<int, bool> Steps
    {
        // Gives twelve rows, steps 0 to 5 for each kind of disk.
        get
        {
            var steps = new TheoryData<int, bool>();
            for (int step = 0; step < WriteSteps; step++)
                steps.Add(step, false);
            for (int step = 0; step < WriteSteps; step++)
                steps.Add(step, true);
            return steps;
        }
    }

    /// <summary>Write the draft, clear the previous copy's draft, give the save a second name, rename, flush, rename.</summary>
    private const int WriteSteps = 6;

    /// <summary>
    /// At steps 4 and 5 the save already has its new contents under its name, so there the write
    /// must also put the old ones back. Earlier steps only have drafts to clear away.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_refused_at_any_step_leaves_both_names_as_they_were_and_only_the_next_that_succeeds_moves_them_on(int step, bool takesNoLinks)
    {
        var real = new SaveFile(file.Path, FileSystemFor(takesNoLinks));
        real.Write("one"u8);
        real.Write("two"u8);
        // One object serves all three attempts. Its count of steps is set back to 0 after each, or
        // the next attempt would not stop at the same step.
        var stopping = new StoppingFileSystem(step, inner: FileSystemFor(takesNoLinks));

        // Three refusals in a row, as a file that is held or made immutable gives.
        for (int i = 0; i < 3; i++)
        {
            Assert.Throws<FileWriteException>(() => new SaveFile(file.Path, stopping).Write("three"u8));
            stopping.Steps = 0;
        }

        Assert.Equal(("two", "one"), (Text(real.Read()), Text(real.ReadPrevious())));
        Assert.Equal(["save.json", "save.previous.json"], Directory.GetFiles(temp.Path).Select(Path.GetFileName).Order());
        // The previous copy must now be "two". Were it "one" or "three", a refused write would
        // have moved the names on.
        real.Write("four"u8);
        Assert.Equal(("four", "two"), (Text(real.Read()), Text(real.ReadPrevious())));
    }

    [Fact]
    public void Every_step_of_a_write_is_in_the_table_of_refusals()
    {
        file.Write("one"u8);
        // No step has the number -1, so this one refuses nothing and only counts.
        var counting = new StoppingFileSystem(-1);

        new SaveFile(file.Path, counting).Write("two"u8);

        // A step added to the write fails here until WriteSteps is raised, and raising it brings
        // the new step into the table of refusals.
        Assert.Equal(WriteSteps, counting.Steps);
    }

    [Fact]
    public void A_first_write_refused_after_its_rename_leaves_no_save_and_no_draft()
    {
        // The stop goes by the method's name here, since -1 matches no number. The folder is
        // flushed after the draft has been renamed to the save.
        var failure = Assert.Throws<FileWriteException>(() =>
            new SaveFile(file.Path, new StoppingFileSystem(-1, stopAtStep: nameof(FileSystem.FlushFolder))).Write("one"u8));

        // With no older save to put back, undoing the write means removing the new file. Replaced
        // is therefore false, and the folder ends up empty.
        Assert.Equal((false, true), (failure.Replaced, failure.NoSaveBefore));
        Assert.Empty(Directory.GetFiles(temp.Path));
    }

    [Fact]
    public void A_write_whose_old_contents_cannot_be_put_back_says_so_and_keeps_both_names_whole()
    {
        file.Write("one"u8);
        file.Write("two"u8);

        // The folder's flush is refused, and so is the rename that would have put the save before back.
        var refusing = new StoppingFileSystem(4, new IOException("No space left on device", Errno.NoSpace), alsoAt: 5);
        var failure = Assert.Throws<FileWriteException>(() => new SaveFile(file.Path, refusing).Write("three"u8));

        // Replaced tells the caller that the name holds the new contents although the write
        // failed. The fault is that of the first refusal, the flush.
        Assert.Equal((FileFault.NoSpace, true), (failure.Fault, failure.Replaced));
        Assert.Equal(("three", "one"), (Text(file.Read()), Text(file.ReadPrevious())));
        // The next write takes "three" for the save before it, because that is what the name
        // really holds.
        file.Write("four"u8);
        Assert.Equal(("four", "three"), (Text(file.Read()), Text(file.ReadPrevious())));
    }

    [MountingFact]
    public void A_file_or_folder_made_immutable_fails_each_save_and_keeps_both_names_as_they_were()
    {
        using var disk = new SmallDisk(megabytes: 1);
        var saves = new SaveFile(disk["save.json"]);
        // Each turn blocks one thing: the save, its previous copy, or the folder itself, which "."
        // stands for. An immutable folder has a fault of its own, and its Subject is the folder
        // and not a file.
        foreach (var (immutable, fault, named) in new[]
        {
            ("save.json", FileFault.NoPermission, disk["save.json"]),
            ("save.previous.json", FileFault.NoPermission, disk["save.previous.json"]),
            (".", FileFault.NoFolderPermission, disk.Path),
        })
        {
            saves.Write("one"u8);
            saves.Write("two"u8);
            Shell.Run("chattr", "+i", disk[immutable]);
            try
            {
                // Repeated, because a refused write that shifted the names a little each time
                // might look right after the first.
                for (int i = 0; i < 3; i++)
                {
                    var failure = Assert.Throws<FileWriteException>(() => saves.Write("three"u8));
                    Assert.Equal((fault, named), (failure.Fault, failure.Subject));
                }

                Assert.Equal(("two", "one"), (Text(saves.Read()), Text(saves.ReadPrevious())));
                Assert.Equal(["save.json", "save.previous.json"], Directory.GetFiles(disk.Path).Select(Path.GetFileName).Order());
            }
            finally
            {
                // The flag has to go even when an assertion fails, and the next turn's first two
                // writes need it gone.
                Shell.Run("chattr", "-i", disk[immutable]);
            }
        }
    }

    // Linux has one number where macOS has two for an unsupported operation.
    public static TheoryData<int> LinkRefusals => new(new[]
    {
        Errno.NotPermitted, Errno.NotSupported, Errno.OperationNotSupported, Errno.CrossDevice, Errno.TooManyLinks, Errno.NotImplemented,
    }.Distinct());

    /// <summary>
    /// Each of these numbers says that the disk or the file cannot have a hard link, so the write
    /// must go on by copying the old save.
    /// </summary>
    [UnixTheory("the C library's error numbers")]
    [MemberData(nameof(LinkRefusals))]
    [UnsupportedOSPlatform("windows")]
    public void A_disk_that_takes_no_hard_link_keeps_a_copy_of_the_save_before(int errno)
    {
        var linkless = new LinklessFileSystem(errno);
        var saves = new SaveFile(file.Path, linkless);
        saves.Write("one"u8);
        saves.Write("two"u8);
        saves.Write("three"u8);

        // Links counts the refused attempts, two over the three writes. As no link was ever made,
        // the previous contents can only have come from a copy.
        Assert.Equal(("three", "two", 2), (Text(saves.Read()), Text(saves.ReadPrevious()), linkless.Links));
        Assert.Equal(2, Directory.GetFiles(temp.Path).Length);
    }

    /// <summary>
    /// These numbers do not say that links are unsupported, so the write must fail and not fall
    /// back to a copy. The Subject is the previous copy, which the link was about to make.
    /// </summary>
    [UnixTheory("the C library's error numbers")]
    [InlineData(Errno.Access, FileFault.NoPermission)]
    [InlineData(Errno.NoSpace, FileFault.NoSpace)]
    [InlineData(Errno.InputOutput, FileFault.Other)]
    [UnsupportedOSPlatform("windows")]
    public void Any_other_refusal_of_the_link_fails_the_write_and_leaves_both_saves(int errno, FileFault fault)
    {
        file.Write("one"u8);
        file.Write("two"u8);

        var failure = Assert.Throws<FileWriteException>(() => new SaveFile(file.Path, new LinklessFileSystem(errno)).Write("three"u8));

        Assert.Equal((fault, file.PreviousPath), (failure.Fault, failure.Subject));
        Assert.Equal(("two", "one"), (Text(file.Read()), Text(file.ReadPrevious())));
    }

    [UnixFact("a disk that takes no hard link")]
    [UnsupportedOSPlatform("windows")]
    public void A_save_that_another_program_keeps_from_being_copied_is_the_file_named()
    {
        file.Write("one"u8);
        file.Write("two"u8);
        var held = new HoldingFileSystem(file.Path);

        // The refused link sends the write on to copy the save, and reading it is then refused as
        // busy. The Subject is thus the save itself, where a refused link would name the previous
        // copy.
        var failure = Assert.Throws<FileWriteException>(() => new SaveFile(file.Path, held).Write("three"u8));

        Assert.Equal((FileFault.InUse, file.Path), (failure.Fault, failure.Subject));
        Assert.Equal(("two", "one"), (Text(file.Read()), Text(file.ReadPrevious())));
    }

    [UnixTheory("the Unix file system, which the short writer is made from")]
    [InlineData("save.json.tmp", true, "save.json")]
    [InlineData("save.json.tmp", false, "save.json")]
    [InlineData("save.previous.json.tmp", true, "save.previous.json")]
    [InlineData("save.previous.json.tmp", false, "save.previous.json")]
    [UnsupportedOSPlatform("windows")]
    public void A_write_that_reaches_the_disk_only_in_part_is_told_as_a_full_disk_and_renames_nothing(string cutShort, bool first, string named)
    {
        // Without earlier saves both names must still be missing afterwards, even when it is the
        // previous copy's draft that is cut short.
        string[] before = first ? [] : ["the first save, whole", "the second save, whole"];
        foreach (string contents in before)
            file.Write(Encoding.UTF8.GetBytes(contents));

        var failure = Assert.Throws<FileWriteException>(() =>
            new SaveFile(file.Path, new ShortWritingFileSystem(cutShort)).Write("the third save, cut short on the way"u8));

        // The failure names the file that the draft was meant to become, not the draft.
        Assert.Equal((FileFault.NoSpace, temp[named]), (failure.Fault, failure.Subject));
        // The array is indexed only where there were earlier saves, as it is empty on a first
        // write.
        Assert.Equal(first ? ("(none)", "(none)") : (before[1], before[0]), (Text(file.Read()), Text(file.ReadPrevious())));
        Assert.False(File.Exists(temp[cutShort]), "The draft cut short still takes room on the full disk.");
    }

    /// <summary>
    /// Only Windows lets another program hold a file against a move over it; on Unix a refusal of a file in a folder that
    /// may be written is the file's own, such as an immutable one.
    /// </summary>
    public static TheoryData<int, string, bool, FileFault> Denials => new()
    {
        { 3, "save.json", false, OperatingSystem.IsWindows() ? FileFault.HeldOrNoPermission : FileFault.NoPermission },
        { 3, "save.json", true, FileFault.NoPermission },
        { 5, "save.previous.json", false, OperatingSystem.IsWindows() ? FileFault.HeldOrNoPermission : FileFault.NoPermission },
    };

    [Theory]
    [MemberData(nameof(Denials))]
    public void A_refused_rename_names_the_file_that_refused_and_whether_it_may_be_held(int step, string named, bool readOnly, FileFault fault)
    {
        file.Write("one"u8);
        file.Write("two"u8);
        // The mark decides the expected fault on Windows. A read-only file explains its own
        // refusal, so it is NoPermission, while an unmarked one may be held by another program.
        File.SetAttributes(temp[named], readOnly ? FileAttributes.ReadOnly : FileAttributes.Normal);
        // The second argument becomes the exception's HResult, which carries a Windows code or a
        // Unix error number depending on the system.
        var denied = new StoppingFileSystem(step, new IOException("Permission denied", OperatingSystem.IsWindows() ? unchecked((int)0x80070005) : Errno.Access));

        var failure = Assert.Throws<FileWriteException>(() => new SaveFile(file.Path, denied).Write("three"u8));

        Assert.Equal((fault, temp[named]), (failure.Fault, failure.Subject));
    }

    /// <summary>
    /// Covers both drafts and the previous copy, each of which a write has to replace or clear.
    /// </summary>
    [Theory]
    [InlineData("save.json.tmp")]
    [InlineData("save.previous.json")]
    [InlineData("save.previous.json.tmp")]
    public void A_folder_in_the_way_is_named_and_leaves_the_old_contents(string blocked)
    {
        file.Write("old"u8);
        // A folder cannot be made where a file stands. Deleting does nothing for the two drafts,
        // which are not there after a good write.
        File.Delete(temp[blocked]);
        Directory.CreateDirectory(temp[blocked]);
        // A folder with something in it cannot be cleared away by a plain delete, so the write has
        // to stop and name it.
        File.WriteAllText(Path.Combine(temp[blocked], "something of the player's"), "");

        var failure = Assert.Throws<FileWriteException>(() => file.Write("new"u8));
        Assert.Equal((FileFault.InTheWay, temp[blocked]), (failure.Fault, failure.Subject));
        Assert.Equal("old"u8.ToArray(), file.Read());
    }

    [LinuxFact("/dev/full")]
    public void A_full_disk_is_told_as_such()
    {
        // Every write to this device fails for want of room.
        File.CreateSymbolicLink(temp["save.json.tmp"], "/dev/full");

        var failure = Assert.Throws<FileWriteException>(() => file.Write("new"u8));
        // The write went to the draft's name, but the failure names the save.
        Assert.Equal((FileFault.NoSpace, file.Path), (failure.Fault, failure.Subject));
    }

    /// <summary>
    /// Pairs error numbers with the fault that each must become. Different numbers may share one
    /// fault, as Access and NotPermitted do, and one without a fault of its own becomes Other.
    /// </summary>
    public static TheoryData<int, FileFault> Refusals => new()
    {
        { Errno.NoSpace, FileFault.NoSpace },
        { Errno.ReadOnly, FileFault.ReadOnly },
        { Errno.Access, FileFault.NoPermission },
        { Errno.NotPermitted, FileFault.NoPermission },
        { Errno.Quota, FileFault.Quota },
        { Errno.Busy, FileFault.InUse },
        { Errno.TextBusy, FileFault.InUse },
        { Errno.InputOutput, FileFault.Other },
    };

    [UnixTheory("the C library's error numbers")]
    [MemberData(nameof(Refusals))]
    public void Each_refusal_says_its_own_cause_in_the_system_s_words(int errno, FileFault fault)
    {
        var refusal = new IOException("The system's words", errno);

        // Step 0 is the writing of the draft, so the refusal comes before anything has been
        // renamed. Its message must arrive unchanged as the Reason.
        var failure = Assert.Throws<FileWriteException>(() => new SaveFile(file.Path, new StoppingFileSystem(0, refusal)).Write("new"u8));

        Assert.Equal((fault, file.Path, "The system's words"), (failure.Fault, failure.Subject, failure.Reason));
    }

    [Fact]
    public void A_failed_flush_of_the_folder_fails_the_write()
    {
        var flushFails = new StoppingFileSystem(-1, new IOException("Input/output error", Errno.InputOutput), nameof(FileSystem.FlushFolder));

        var failure = Assert.Throws<FileWriteException>(() => new SaveFile(file.Path, flushFails).Write("new"u8));
        // The Subject is the folder here, since it was the folder's flush that failed and not the
        // work on a file.
        Assert.Equal((FileFault.Other, "Input/output error", temp.Path), (failure.Fault, failure.Reason, failure.Subject));
    }

    [UnixFact("the C library's folders")]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_cannot_be_flushed_is_no_failure_but_one_that_cannot_be_opened_is()
    {
        DirectoryEntries.Flush(temp.Path);
        Assert.Throws<IOException>(() => DirectoryEntries.Flush(temp["gone"]));
        // The first two numbers mean that the file system cannot flush a folder at all, which is
        // let pass. An input/output error is a real failure and must not be.
        Assert.Equal([true, true, false], new[] { Errno.Invalid, Errno.NotSupported, Errno.InputOutput }.Select(DirectoryEntries.CannotFlushFolders));
    }

    [Fact]
    public void Drafts_left_at_start_are_removed_and_the_saves_are_not_touched()
    {
        file.Write("one"u8);
        file.Write("two"u8);
        File.WriteAllText(temp["save.json.tmp"], "cut sho");
        File.WriteAllText(temp["save.previous.json.tmp"], "cut");
        // Compared at the end to show that the save was not even rewritten with the same contents.
        var written = File.GetLastWriteTimeUtc(file.Path);

        file.RemoveDrafts();

        Assert.Equal(["save.json", "save.previous.json"], Directory.GetFiles(temp.Path).Select(Path.GetFileName).Order());
        Assert.Equal(("two", "one", written), (Text(file.Read()), Text(file.ReadPrevious()), File.GetLastWriteTimeUtc(file.Path)));
    }

    [UnixFact("FIFOs")]
    public void A_fifo_in_the_place_of_the_save_is_refused_at_once()
    {
        Shell.MakeFifo(file.Path);
        Shell.MakeFifo(file.PreviousPath);

        // Opening a FIFO to read can wait for a writer, so the reads run on a task with a time
        // limit. Recording the exceptions inside the task keeps Wait from throwing them.
        var reads = Task.Run(() => (Record.Exception(file.Read), Record.Exception(file.ReadPrevious)));

        Assert.True(reads.Wait(TimeSpan.FromSeconds(10)), "The read waits for a writer to the FIFO.");
        Assert.All((Exception?[])[reads.Result.Item1, reads.Result.Item2], failure => Assert.Contains("Not a plain file", Assert.IsType<NotAFileException>(failure).Message));
    }

    [Fact]
    public void Something_that_cannot_be_opened_is_not_taken_for_a_missing_file()
    {
        // Read gives null for a missing file. If it did so here, a caller would believe that there
        // is no save yet.
        Directory.CreateDirectory(file.Path);

        Assert.ThrowsAny<IOException>(file.Read);
    }

    /// <summary>Links to a save in another folder, as a player makes one to a synced disk: what each names, from where.</summary>
    public static TheoryData<string, string[]> LinksToAFile => new()
    {
        { "an absolute link", ["sync/game.json"] },
        { "a relative link", ["../sync/game.json"] },
        { "a link to a relative link", ["links/save.json", "../sync/game.json"] },
    };

    [UnixTheory("symbolic links, which Windows makes only with a right")]
    [MemberData(nameof(LinksToAFile))]
    public void A_link_stays_a_link_and_the_file_that_it_names_is_saved_with_its_previous_copy_beside_it(string kind, string[] chain)
    {
        var saves = new SaveFile(Linked(chain));
        // The target is filled only after the SaveFile has been made over the link. After two
        // writes "zero" has been pushed out, and the previous copy holds "one".
        File.WriteAllText(temp["sync/game.json"], "zero");

        saves.Write("one"u8);
        saves.Write("two"u8);

        // ResolveLinkTarget gives null for a plain file, which is what a rename over the link
        // would have left.
        Assert.True(File.ResolveLinkTarget(saves.Path, returnFinalTarget: false) is not null, $"{kind} was replaced by a file.");
        Assert.Equal((temp["sync/game.json"], temp["sync/game.previous.json"]), (saves.TargetPath, saves.PreviousPath));
        Assert.Equal(("two", "one"), (File.ReadAllText(temp["sync/game.json"]), File.ReadAllText(temp["sync/game.previous.json"])));
        Assert.Equal(("two", "one"), (Text(saves.Read()), Text(saves.ReadPrevious())));
        // Only the link may stand here: the drafts and the previous copy belong beside the real
        // file.
        Assert.Equal(["save.json"], Directory.GetFileSystemEntries(temp["data"]).Select(Path.GetFileName));
        Assert.Equal(["game.json", "game.previous.json"], Directory.GetFiles(temp["sync"]).Select(Path.GetFileName).Order());
    }

    /// <summary>A stick that is not plugged in, whose folder is gone, and a file removed from a folder that is there.</summary>
    [UnixTheory("symbolic links, which Windows makes only with a right")]
    [InlineData("stick/data/game.json")]
    [InlineData("sync/game.json")]
    public void A_link_to_nothing_is_read_as_such_and_neither_written_over_nor_written_beside(string target)
    {
        // Linked makes the sync folder but no stick folder, so one row lacks the whole path and
        // the other only the file.
        var saves = new SaveFile(Linked([target]));
        var store = new PreferenceStore(saves, [new("Score")]);

        var unread = Assert.Throws<LinkToNothingException>(saves.Read);
        Assert.Throws<LinkToNothingException>(store.Load);
        // The store refuses because its load failed. The direct write below must refuse by itself,
        // as no read has to come before it.
        Assert.Throws<IOException>(() => store.Save([1]));
        var unwritten = Assert.Throws<FileWriteException>(() => saves.Write("one"u8));

        Assert.Equal((saves.Path, temp[target]), (unread.Link, unread.Target));
        Assert.Equal((FileFault.LinkToNothing, temp[target]), (unwritten.Fault, unwritten.Subject));
        Assert.Equal(temp[target], File.ResolveLinkTarget(saves.Path, returnFinalTarget: false)!.FullName);
        Assert.Equal(["save.json"], Directory.GetFileSystemEntries(temp["data"]).Select(Path.GetFileName));
        Assert.Empty(Directory.GetFileSystemEntries(temp["sync"]));
        // The write must not make the missing folder either, or the save would land where the
        // stick is meant to be mounted.
        Assert.False(Directory.Exists(temp["stick"]));
    }

    [UnixTheory("symbolic links and FIFOs")]
    [InlineData("a folder")]
    [InlineData("a FIFO")]
    public void A_link_to_what_is_not_a_file_is_told_as_such_at_once_and_stays(string kind)
    {
        // The link is made first and points to nothing until one of the branches below puts a
        // folder or a FIFO there.
        var saves = new SaveFile(Linked(["sync/game.json"]));
        if (kind == "a folder")
            Directory.CreateDirectory(temp["sync/game.json"]);
        else
            Shell.MakeFifo(temp["sync/game.json"]);
        var store = new PreferenceStore(saves, [new("Score")]);

        var load = Task.Run(() => Record.Exception(() => store.Load()));

        Assert.True(load.Wait(TimeSpan.FromSeconds(10)), "The read waits for a writer to the FIFO.");
        // The store passes this exception on as it is, so its caller can tell it from a damaged
        // save.
        Assert.IsType<NotAFileException>(load.Result);
        Assert.Throws<IOException>(() => store.Save([1]));
        Assert.NotNull(File.ResolveLinkTarget(saves.Path, returnFinalTarget: false));
        Assert.Equal(["game.json"], Directory.GetFileSystemEntries(temp["sync"]).Select(Path.GetFileName));
    }

    /// <summary>
    /// Makes data/save.json a link along the chain, each link named by the one before it: by a path from the temp folder,
    /// made absolute, or by one from the link's own folder where it starts with "../".
    /// </summary>
    private string Linked(string[] chain)
    {
        // The target's own folder may be missing from these three, which is how a stick that is
        // not plugged in is made. The final target is left for the test to create.
        foreach (string folder in new[] { "data", "sync", "links" })
            Directory.CreateDirectory(temp[folder]);
        string link = temp["data/save.json"];
        foreach (string named in chain)
        {
            bool relative = named.StartsWith("../", StringComparison.Ordinal);
            File.CreateSymbolicLink(link, relative ? named : temp[named]);
            // The next link goes where this one points. For the chain "links/save.json",
            // "../sync/game.json", the first link names links/save.json in the temp folder, and
            // the second is made there and leads to sync/game.json, since a relative target counts
            // from the link's own folder.
            link = relative ? Path.GetFullPath(named, Path.GetDirectoryName(link)!) : temp[named];
        }

        return temp["data/save.json"];
    }

    /// <summary>
    /// The linkless file system is built on the Unix one, so on Windows both halves of the table
    /// run on the native file system.
    /// </summary>
    private static FileSystem FileSystemFor(bool takesNoLinks) =>
        takesNoLinks && !OperatingSystem.IsWindows() ? new LinklessFileSystem(Errno.NotPermitted) : FileSystem.Native;

    /// <summary>
    /// Text lets two saves be compared within one tuple, where byte arrays would be compared by
    /// reference. A missing file shows as "(none)", apart from an empty one.
    /// </summary>
    private static string Text(byte[]? contents) => contents is null ? "(none)" : Encoding.UTF8.GetString(contents);

    /// <summary>A disk that takes no hard link, on which another program holds one file open and lets no one read it.</summary>
    [UnsupportedOSPlatform("windows")]
    private sealed class HoldingFileSystem(string held) : UnixFileSystem
    {
        /// <summary>
        /// This number is one of those that make the write copy the save, and that leads it to
        /// ReadWhole below.
        /// </summary>
        internal override void Link(string existing, string copy) => throw new IOException("Operation not permitted", Errno.NotPermitted);

        /// <summary>
        /// Only the held path is refused, so reading other files works as usual.
        /// </summary>
        internal override byte[] ReadWhole(string path) =>
            path == held ? throw new IOException("Device or resource busy", Errno.Busy) : base.ReadWhole(path);
    }
}
