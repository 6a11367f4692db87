/*
 * Opens data folders that must be refused and passes each refusal to the code that tells the
 * player, with a recording box and a writer in place of a real window and standard error. The
 * tests set up the reason on disk first: a lock already held, a file where the folder should be,
 * or a folder where the lock should be. A save written beforehand supplies the language, which the
 * box follows only if it can draw the letters.
 */
using Hollowmarch.Platform;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Window;

namespace Hollowmarch.Tests;

public sealed class RefusalTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Theory]
    [InlineData(Language.Japanese, true, "ホロウマーチ", "ホロウマーチはすでに起動しています")]
    [InlineData(Language.Japanese, false, "Hollowmarch", "Hollowmarch is already running on")]
    [InlineData(Language.English, true, "Hollowmarch", "Hollowmarch is already running on")]
    [InlineData(Language.NotChosen, true, "Hollowmarch", "Hollowmarch is already running on")]
    public void A_folder_in_use_is_told_in_a_box_in_the_language_of_its_save_where_the_box_can_draw_it(
        Language saved, bool drawsAnyLetter, string title, string firstLine)
    {
        File.WriteAllBytes(folder["save.json"], TestGame.SaveOf(state => state.g_systemLanguage = saved).Contents!);
        var box = new RecordedBox(drawsAnyLetter);
        var errors = new StringWriter();

        // Held for the whole block, since the second opening is refused only while the first still
        // has the folder.
        using (DataFolder.Open(folder.Path, "Hollowmarch"))
        {
            var refusal = Assert.Throws<FolderRefusal>(() => DataFolder.Open(folder.Path, "Hollowmarch"));
            Assert.Equal(1, Refusals.Tell(refusal, errors, box));
        }

        var (shownTitle, message) = Assert.Single(box.Shown);
        Assert.Equal(title, shownTitle);
        Assert.Equal([firstLine, folder.Path], message.Split('\n')[..2]);
        // Standard error gets the same English line in all four cases, even when the box speaks
        // Japanese.
        Assert.Equal($"Hollowmarch is already running on {folder.Path}. Close it first.", errors.ToString().TrimEnd());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_told_in_a_box_and_what_else_stops_the_game_only_on_standard_error()
    {
        File.WriteAllText(folder["file"], "");
        var box = new RecordedBox(drawsAnyLetter: true);

        // The path names an existing file, so no folder can be made there. No save can be read
        // either, and the message is expected in English.
        Refusals.Tell(Assert.Throws<FolderRefusal>(() => DataFolder.Open(folder["file"], "Hollowmarch")), TextWriter.Null, box);
        Refusals.Tell(new PlatformException("The game could not be saved."), TextWriter.Null, box);

        // Two refusals were told but one box is expected, which shows that the PlatformException
        // opened none.
        Assert.Equal(["Cannot use the data folder", folder["file"]], Assert.Single(box.Shown).Message.Split('\n')[..2]);
    }

    [Theory]
    [InlineData(Language.Japanese, "ロックファイルの場所に、ファイルではないものがあります")]
    [InlineData(Language.English, "Something other than a file stands where the game keeps its lock:")]
    public void What_stands_where_the_lock_goes_is_named_in_the_box_with_what_to_do(Language saved, string firstLine)
    {
        File.WriteAllBytes(folder["save.json"], TestGame.SaveOf(state => state.g_systemLanguage = saved).Contents!);
        // A folder under the lock's name keeps the lock file from being opened, though no other
        // game is running.
        Directory.CreateDirectory(folder["lock"]);
        var box = new RecordedBox(drawsAnyLetter: true);

        Refusals.Tell(Assert.Throws<FolderRefusal>(() => DataFolder.Open(folder.Path, "Hollowmarch")), TextWriter.Null, box);

        string[] lines = Assert.Single(box.Shown).Message.Split('\n');
        Assert.Equal([firstLine, folder["lock"]], lines[..2]);
        Assert.Contains("--data-dir", lines[^1], StringComparison.Ordinal);
    }

    public void Dispose() => folder.Dispose();

    private sealed class RecordedBox(bool drawsAnyLetter) : IMessageBox
    {
        public List<(string Title, string Message)> Shown { get; } = [];

        public bool DrawsAnyLetter => drawsAnyLetter;

        public bool Show(string title, string message)
        {
            Shown.Add((title, message));
            return true;
        }
    }
}
