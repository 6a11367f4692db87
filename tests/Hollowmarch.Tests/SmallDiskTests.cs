using System.Text.Json;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Tests;

/// <summary>
/// The game's data on a disk of its own: a small one that also holds the cache, as a stick or a disk that is nearly full,
/// or one made read-only while the game plays.
/// </summary>
public sealed class SmallDiskTests : IDisposable
{
    private readonly TestGame twin = new(TestGame.SaveOf(LateGame.SetUp));
    private readonly TempFolder stick = new();
    private bool mounted;

    [RootFact]
    public void A_save_on_a_small_disk_that_also_holds_the_cache_succeeds()
    {
        Mount();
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

    [RootFact]
    public void A_disk_made_read_only_while_playing_is_shown_until_a_save_succeeds_and_a_close_asks_first()
    {
        Mount();
        Directory.CreateDirectory(stick["data"]);
        File.WriteAllBytes(stick["data/save.json"], twin.Save.Contents!);

        // Built first, since the build would say so on standard error, which here takes nothing.
        using (var build = new Child(Desktop.RunScript, ["--help"]))
            Assert.Equal(0, build.Finish().Code);
        using var desktop = new Desktop();
        using var game = desktop.Open(
            "sh", "-c", "exec \"$0\" \"$@\" 2>/dev/full", Desktop.RunScript, "--data-dir", stick["data"]);
        Click(desktop, "Start");
        double saved = SavedTime();

        Remount("ro");
        twin.Save.Fault = FileFault.ReadOnly;
        Click(desktop, "Map", "OK");

        // No keeps the game, so that the player can make room and save.
        desktop.RequestClose();
        twin.Stage.TryClose();
        Click(desktop, "No");
        Assert.False(game.HasExited);

        Remount("rw");
        twin.Save.Fault = null;
        Click(desktop, "Home");
        Desktop.Until(() => SavedTime() > saved);
        saved = SavedTime();

        // A failed last save ends with status 1, even though standard error cannot be written.
        Remount("ro");
        twin.Save.Fault = FileFault.ReadOnly;
        Click(desktop, "Map", "OK");
        game.Terminate();
        Assert.Equal(1, game.Finish().Code);
        Assert.Equal(saved, SavedTime());
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", "--lazy", stick.Path);
        stick.Dispose();
    }

    private void Mount()
    {
        var (code, said) = Run("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", stick.Path);
        Assert.True(code == 0, said);
        mounted = true;
    }

    private void Remount(string mode)
    {
        var (code, said) = Run("mount", "-o", $"remount,{mode}", stick.Path);
        Assert.True(code == 0, said);
    }

    private void Click(Desktop desktop, params string[] controls)
    {
        foreach (string name in controls)
        {
            desktop.Click(twin.TapInView(name));
            twin.Frame();
            Thread.Sleep(500);
        }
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
