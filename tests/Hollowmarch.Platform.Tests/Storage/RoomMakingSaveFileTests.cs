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
