using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

public class DataFolderTests
{
    [Fact]
    public void A_second_game_is_turned_away_until_the_first_has_closed()
    {
        using var temp = new TempFolder();
        string path = temp["not/there/yet"];

        using (DataFolder.Open(path, "Game"))
            Assert.Contains("already running", Assert.Throws<FolderRefusal>(() => DataFolder.Open(path, "Game")).Message);

        DataFolder.Open(path, "Game").Dispose();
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

    public static TheoryData<string, FileFault?> Removals => new()
    {
        // What became of the folder after it was removed, and what the next save then meets.
        { "nothing", null },
        { "another copy of the game made it again", FileFault.FolderTaken },
        { "a file took its parent's place", FileFault.FolderGone },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_folder_removed_while_the_game_runs_is_made_again_and_held_if_no_one_else_has_it(string since, FileFault? fault)
    {
        using var temp = new TempFolder();
        string path = temp["parent/data"];
        using var folder = DataFolder.Open(path, "Game");
        var save = new SaveFile(folder, "save.json");
        save.Write("one"u8);

        Directory.Delete(temp["parent"], recursive: true);
        using var other = since.StartsWith("another", StringComparison.Ordinal) ? DataFolder.Open(path, "Game") : null;
        if (other is not null)
            File.WriteAllText(Path.Combine(path, "save.json"), "the other copy's");
        if (since.StartsWith("a file", StringComparison.Ordinal))
            File.WriteAllText(temp["parent"], "");

        var failure = Record.Exception(() => save.Write("two"u8));

        Assert.Equal(fault, (failure as FileWriteException)?.Fault);
        if (fault is null)
        {
            Assert.Equal("two"u8.ToArray(), save.Read());
            Assert.Throws<FolderRefusal>(() => DataFolder.Open(path, "Game"));
        }
        else
        {
            Assert.Equal((path, true), (((FileWriteException)failure!).Subject, ((FileWriteException)failure).NoSaveBefore));
        }

        if (other is not null)
            Assert.Equal("the other copy's", File.ReadAllText(Path.Combine(path, "save.json")));
    }
}
