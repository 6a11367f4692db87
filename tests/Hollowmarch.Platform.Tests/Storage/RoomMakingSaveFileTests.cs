using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

public class RoomMakingSaveFileTests
{
    public static TheoryData<FileFault, int, bool, bool, int> Refusals => new()
    {
        // The fault, how many writes in a row are refused, whether room can be made on the save's disk, whether the save
        // is written, and how many times it is tried.
        { FileFault.NoSpace, 1, true, true, 2 },
        { FileFault.Quota, 1, true, true, 2 },
        { FileFault.NoSpace, 2, true, false, 2 },
        { FileFault.Quota, 2, true, false, 2 },

        // What the game keeps lies on another disk: the refusal reaches the player at once.
        { FileFault.NoSpace, 1, false, false, 1 },
        { FileFault.Quota, 1, false, false, 1 },

        // Room would not help these.
        { FileFault.ReadOnly, 1, true, false, 1 },
        { FileFault.NoPermission, 1, true, false, 1 },
        { FileFault.Other, 1, true, false, 1 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_save_refused_for_room_is_tried_once_more_after_room_is_made_on_its_disk(
        FileFault fault, int refused, bool roomThere, bool written, int tries)
    {
        string data = Path.Combine(Path.GetTempPath(), "data");
        var file = new RefusingFile(Path.Combine(data, "save.json"), fault, refused);
        List<string> asked = [];
        var save = new RoomMakingSaveFile(file, folder =>
        {
            asked.Add(folder);
            return roomThere;
        });

        var failure = Record.Exception(() => save.Write([1, 2, 3]));

        Assert.Equal(written, file.Contents is not null);
        Assert.Equal(written ? null : fault, (failure as FileWriteException)?.Fault);
        Assert.Equal(tries, file.Tries);
        Assert.Equal(fault is FileFault.NoSpace or FileFault.Quota ? [data] : [], asked);
    }

    public static TheoryData<string, string, string, int> FlushesRefused => new()
    {
        // Which flushes of the folder say that there is no room, what the names then hold, and how often room is made.
        { "the first", "three", "two", 1 },
        { "every one", "two", "one", 1 },

        // The old save could not be put back, so a second try would leave the new one under both names.
        { "the first, and the rename back", "three", "one", 0 },
    };

    [Theory]
    [MemberData(nameof(FlushesRefused))]
    public void A_try_refused_after_its_renames_leaves_the_save_before_for_the_second(string refused, string saved, string previous, int madeRoom)
    {
        using var temp = new TempFolder();
        var real = new SaveFile(temp["save.json"]);
        real.Write("one"u8);
        real.Write("two"u8);
        var noRoom = new IOException("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : Errno.NoSpace);
        var files = refused switch
        {
            "the first" => new StoppingFileSystem(4, noRoom),
            "every one" => new StoppingFileSystem(-1, noRoom, nameof(FileSystem.FlushFolder)),
            _ => new StoppingFileSystem(4, noRoom, alsoAt: 5),
        };
        int made = 0;

        _ = Record.Exception(() => new RoomMakingSaveFile(new SaveFile(real.Path, files), _ =>
        {
            made++;
            return true;
        }).Write("three"u8));

        Assert.Equal((saved, previous, madeRoom), (Text(real.Read()), Text(real.ReadPrevious()), made));
    }

    private static string Text(byte[]? contents) => System.Text.Encoding.UTF8.GetString(contents!);

    /// <summary>Refuses the first writes for that fault, as a full disk or a used-up quota does.</summary>
    private sealed class RefusingFile(string path, FileFault fault, int refusals) : ISaveFile
    {
        public byte[]? Contents { get; private set; }

        public int Tries { get; private set; }

        public string Path => path;

        public string PreviousPath => "save.previous.json";

        public byte[]? Read() => Contents;

        public byte[]? ReadPrevious() => null;

        public void Write(ReadOnlySpan<byte> contents)
        {
            Tries++;
            if (refusals-- > 0)
                throw new FileWriteException(fault, Path, new IOException("refused"));
            Contents = contents.ToArray();
        }
    }
}
