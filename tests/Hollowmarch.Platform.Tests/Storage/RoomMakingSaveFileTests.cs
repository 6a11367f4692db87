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
