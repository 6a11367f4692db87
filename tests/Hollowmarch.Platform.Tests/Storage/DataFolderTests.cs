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
}
