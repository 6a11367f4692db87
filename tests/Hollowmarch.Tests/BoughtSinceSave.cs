using System.Text.Json;

namespace Hollowmarch.Tests;

/// <summary>
/// The real game on a desktop of its own, in a data folder where the shop's tab has saved: what was bought there since,
/// a fruit for 200 coins, is only in the game. So an end that saves leaves 800 coins in the folder, and one that does not
/// leaves 1000.
/// </summary>
internal sealed class BoughtSinceSave : IDisposable
{
    public const double Unsaved = 1000;
    public const double Saved = 800;

    private readonly TestGame twin = new(TestGame.SaveOf());
    private readonly string save;

    /// <param name="beforeBuying">What is done to the folder once the game runs in it, before the fruit is bought.</param>
    public BoughtSinceSave(string folder, Action? beforeBuying = null)
    {
        save = Path.Combine(folder, "save.json");
        File.WriteAllBytes(save, twin.Save.Contents!);
        Desktop = new Desktop();
        Game = Desktop.Open(Desktop.RunScript, "--data-dir", folder);
        Click("Start", "Shop");
        Desktop.Until(() => Read("SystemTimer2") > 0);
        beforeBuying?.Invoke();
        Click("Buy item", "Relief fruit", "Yes");
        Thread.Sleep(1000);
        Assert.Equal(Unsaved, Coins);
    }

    public Desktop Desktop { get; }

    public Child Game { get; }

    /// <summary>The coins in the folder's save.</summary>
    public double Coins => Read("CoinCnt0");

    /// <summary>Waits for the game to end, and fails unless it ended with <paramref name="status"/>.</summary>
    /// <returns>What it wrote to standard error.</returns>
    public string Ended(int status)
    {
        var (code, _, errors) = Game.Finish();
        Assert.True(code == status, $"Ended with {code}, not {status}: {errors}");
        return errors;
    }

    public void Dispose()
    {
        Game.Dispose();
        Desktop.Dispose();
    }

    private void Click(params string[] controls)
    {
        foreach (string name in controls)
        {
            Desktop.Click(twin.TapInView(name));
            Thread.Sleep(300);
        }
    }

    private double Read(string key)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(save));
        return json.RootElement.GetProperty(key).GetDouble();
    }
}
