namespace Hollowmarch.Tests;

/// <summary>The display that goes away under the game: the X server ends, or the window is destroyed from outside.</summary>
[Collection(nameof(Desktop))]
public sealed class LostDisplayTests : IDisposable
{
    private readonly TempFolder folder = new();

    [LinuxTheory("Xvfb and xdotool")]
    [InlineData("the X server ends")]
    [InlineData("the window is destroyed")]
    [InlineData("the hidden window is destroyed")]
    public void What_was_bought_since_the_last_tab_is_saved_and_the_game_ends_with_status_0(string how)
    {
        using var game = new BoughtSinceSave(folder.Path);
        switch (how)
        {
            case "the X server ends":
                game.Desktop.EndServer();
                break;
            case "the window is destroyed":
                game.Desktop.DestroyWindow();
                break;
            default:
                // Minimizing saves, and then nothing more is drawn in the window, nor asked of it.
                game.Desktop.Minimise();
                Desktop.Until(() => game.Coins == BoughtSinceSave.Saved);
                game.Desktop.DestroyWindow();
                break;
        }

        game.Ended(0);
        Assert.Equal(BoughtSinceSave.Saved, game.Coins);
    }

    public void Dispose() => folder.Dispose();
}
