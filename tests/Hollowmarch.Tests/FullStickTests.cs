using Hollowmarch.Platform.Storage;
using Xunit.Abstractions;

namespace Hollowmarch.Tests;

/// <summary>A save on a stick that takes no hard link and has room for its draft but not for the copy of the save before.</summary>
[Collection(nameof(Desktop))]
public sealed class FullStickTests(ITestOutputHelper output)
{
    private readonly TestGame twin = new(TestGame.SaveOf(LateGame.SetUp));

    [ExfatFact]
    public void A_save_that_the_full_stick_refuses_leaves_no_draft_to_take_its_room()
    {
        using var stick = new ExfatStick();
        string data = Directory.CreateDirectory(stick["data"]).FullName;
        File.WriteAllBytes(Path.Combine(data, "save.json"), twin.Save.Contents!);
        using var desktop = new Desktop();
        using var game = desktop.Open(new Dictionary<string, string?>(), Desktop.RunScript, "--data-dir", data);
        desktop.Click(twin.TapInView("Start"));
        twin.Frame();
        Thread.Sleep(1000);

        // What is left takes one more save's draft, and not the copy of the save before.
        long free = new DriveInfo(stick.Path).AvailableFreeSpace;
        using (var filler = File.Create(stick["filler"]))
            filler.SetLength(free - (twin.Save.Contents!.Length * 3 / 2));
        string[] before = Directory.GetFiles(data);
        twin.Save.Fault = FileFault.NoSpace;
        desktop.Click(twin.TapInView("Map"));
        twin.Frame();
        Thread.Sleep(2000);

        string[] after = Directory.GetFiles(data);
        string Listed(string[] files) => string.Join(", ", files.Select(file => $"{Path.GetFileName(file)} {new FileInfo(file).Length}"));
        output.WriteLine($"free before the filler {free}; before: {Listed(before)}; after: {Listed(after)}");
        Assert.DoesNotContain(after, file => file.EndsWith(".tmp", StringComparison.Ordinal));
    }
}
