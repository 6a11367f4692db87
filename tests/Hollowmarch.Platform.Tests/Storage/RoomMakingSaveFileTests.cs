using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

public class RoomMakingSaveFileTests
{
    public static TheoryData<FileFault, int, bool, int> Refusals => new()
    {
        // The fault, how many writes in a row are refused, whether the save is written, and how often room is made.
        { FileFault.NoSpace, 1, true, 1 },
        { FileFault.Quota, 1, true, 1 },
        { FileFault.NoSpace, 2, false, 1 },
        { FileFault.Quota, 2, false, 1 },

        // Room would not help these: the player is told at once.
        { FileFault.ReadOnly, 1, false, 0 },
        { FileFault.NoPermission, 1, false, 0 },
        { FileFault.Other, 1, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_save_refused_for_room_is_tried_once_more_after_room_is_made(FileFault fault, int refused, bool written, int madeRoom)
    {
        var file = new RefusingFile(fault, refused);
        int made = 0;
        var save = new RoomMakingSaveFile(file, () => made++);

        var failure = Record.Exception(() => save.Write([1, 2, 3]));

        Assert.Equal(written, file.Contents is not null);
        Assert.Equal(written ? null : fault, (failure as FileWriteException)?.Fault);
        Assert.Equal(madeRoom, made);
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

        _ = Record.Exception(() => new RoomMakingSaveFile(new SaveFile(real.Path, files), () => made++).Write("three"u8));

        Assert.Equal((saved, previous, madeRoom), (Text(real.Read()), Text(real.ReadPrevious()), made));
    }

    private static string Text(byte[]? contents) => System.Text.Encoding.UTF8.GetString(contents!);

    /// <summary>Refuses the first writes for that fault, as a full disk or a used-up quota does.</summary>
    private sealed class RefusingFile(FileFault fault, int refusals) : ISaveFile
    {
        public byte[]? Contents { get; private set; }

        public string Path => "save.json";

        public string PreviousPath => "save.previous.json";

        public byte[]? Read() => Contents;

        public byte[]? ReadPrevious() => null;

        public void Write(ReadOnlySpan<byte> contents)
        {
            if (refusals-- > 0)
                throw new FileWriteException(fault, Path, new IOException("refused"));
            Contents = contents.ToArray();
        }
    }
}
