using System.Text.Json;

namespace Hollowmarch.Tests;

/// <summary>The display that goes away under the game: the X server ends, or the window is destroyed from outside.</summary>
[Collection(nameof(Desktop))]
public sealed class LostDisplayTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestGame twin = new(TestGame.SaveOf());

    [LinuxTheory("Xvfb and xdotool")]
    [InlineData("the X server ends")]
    [InlineData("the window is destroyed")]
    public void What_was_bought_since_the_last_tab_is_saved_and_the_game_ends_with_status_0(string how)
    {
        File.WriteAllBytes(folder["save.json"], twin.Save.Contents!);
        var desktop = new Desktop();
        using (desktop)
        using (var game = desktop.Open(Desktop.RunScript, "--data-dir", folder.Path))
        {
            // The tab saves, and what is bought there is only in the game.
            Click(desktop, "Start", "Shop");
            Desktop.Until(() => Saved("SystemTimer2") > 0);
            Click(desktop, "Buy item", "Relief fruit", "Yes");
            Thread.Sleep(1000);
            Assert.Equal(1000, Saved("CoinCnt0"));

            if (how == "the X server ends")
                desktop.EndServer();
            else
                desktop.DestroyWindow();
            var (code, _, errors) = game.Finish();
            Assert.True(code == 0, $"Ended with {code}: {errors}");
        }

        Assert.Equal(800, Saved("CoinCnt0"));
    }

    [MountingFact]
    public void A_display_that_goes_while_saves_fail_ends_with_status_1_and_says_why()
    {
        using var stick = new SmallDisk(megabytes: 8);
        Directory.CreateDirectory(stick["data"]);
        File.WriteAllBytes(stick["data/save.json"], twin.Save.Contents!);
        var desktop = new Desktop();
        using (desktop)
        using (var game = desktop.Open(Desktop.RunScript, "--data-dir", stick["data"]))
        {
            Click(desktop, "Start");
            stick.Remount(readOnly: true);
            Thread.Sleep(500);

            desktop.EndServer();
            var (code, _, errors) = game.Finish();
            Assert.Equal(1, code);
            Assert.Contains("The game could not be saved. Cannot write", errors);
            Assert.Contains("The game could not be saved. Cannot write", errors);
        }

        Assert.Equal(File.ReadAllBytes(stick["data/save.json"]), twin.Save.Contents);
    }

    public void Dispose() => folder.Dispose();

    private void Click(Desktop desktop, params string[] controls)
    {
        foreach (string name in controls)
        {
            desktop.Click(twin.TapInView(name));
            Thread.Sleep(300);
        }
    }

    private double Saved(string key)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(folder["save.json"]));
        return save.RootElement.GetProperty(key).GetDouble();
    }
}
