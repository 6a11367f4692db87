using System.Text.Json;

namespace Hollowmarch.Tests;

/// <summary>The game's data and its cache folder on one small disk, as on a small stick or a disk that is nearly full.</summary>
public sealed class SmallDiskTests : IDisposable
{
    private readonly TestGame twin = new(TestGame.SaveOf(LateGame.SetUp));
    private readonly TempFolder stick = new();
    private bool mounted;

    [RootFact]
    public void A_save_on_a_small_disk_that_also_holds_the_cache_succeeds()
    {
        var (code, said) = Run("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", stick.Path);
        Assert.True(code == 0, said);
        mounted = true;
        Directory.CreateDirectory(stick["data"]);
        File.WriteAllBytes(stick["data/save.json"], twin.Save.Contents!);
        double before = SavedTime();

        using var desktop = new Desktop();
        using var game = desktop.Open("env", $"XDG_CACHE_HOME={stick["cache"]}", Desktop.RunScript, "--data-dir", stick["data"]);
        foreach (string name in new[] { "Start", "Map", "Status", "Shop", "Story", "Smith", "Home" })
        {
            desktop.Click(twin.TapInView(name));
            twin.Frame();

            // Long enough for each screen's rasters to be kept.
            Thread.Sleep(3000);
        }

        game.Terminate();
        var (exit, _, errors) = game.Finish();
        Assert.True(exit == 0, errors);
        Assert.True(SavedTime() > before, "The game was not saved.");
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", "--lazy", stick.Path);
        stick.Dispose();
    }

    private double SavedTime()
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(stick["data/save.json"]));
        return save.RootElement.GetProperty("SystemTimer2").GetDouble();
    }

    private static (int Code, string Output) Run(string program, params string[] arguments)
    {
        using var tool = new Child(program, arguments);
        var (code, output, errors) = tool.Finish();
        return (code, output + errors);
    }
}

/// <summary>A test that mounts a file system, which needs root on Linux.</summary>
internal sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "Mounts a file system, which needs root on Linux.";
    }
}
