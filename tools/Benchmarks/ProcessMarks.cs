using System.Diagnostics;
using System.Globalization;

namespace Hollowmarch.Benchmarks;

/// <summary>Publishes the game and measures the real process under Xvfb, in a window of 1080 × 1920 with music playing.</summary>
/// <param name="sceneChanges">How many times the warm game goes to town and back home, two scene changes each time.</param>
internal sealed class ProcessMarks(Desktop desktop, string folder, int sceneChanges)
{
    private const int Starts = 5;

    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(20);

    private readonly TestGame twin = new(TestGame.SaveOf(Tour.SetUp));

    public static void Measure(int sceneChanges = 200)
    {
        string folder = Directory.CreateTempSubdirectory("hollowmarch-").FullName;
        string[] publish =
        [
            "publish", TestGame.Assets.PathOf("../src/Hollowmarch"), "--use-current-runtime", "--self-contained",
            "-p:PublishReadyToRun=true", "--disable-build-servers", "--output", folder,
        ];
        using (var build = new Child("dotnet", publish))
        {
            if (build.Finish() is (not 0, var log, _))
                throw new IOException(log);
        }

        using (var desktop = new Desktop("1200x2100"))
        {
            new ProcessMarks(desktop, folder, sceneChanges).Run();
            using var presenting = desktop.Start(Environment.ProcessPath!, "--present");
            Console.Write(presenting.Finish().Output);
        }

        Directory.Delete(folder, recursive: true);
    }

    private static double ShareOfCore(Process process)
    {
        Thread.Sleep(Watched / 4);
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(Watched);
        process.Refresh();
        return (process.TotalProcessorTime - before) / Watched;
    }

    /// <summary>The resident size now, and the most that it has been.</summary>
    private static string Memory(Process process)
    {
        process.Refresh();
        string peak = File.ReadLines($"/proc/{process.Id}/status").Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        long peakKilobytes = long.Parse(peak["VmHWM:".Length..^"kB".Length], CultureInfo.InvariantCulture);
        return $"resident {process.WorkingSet64 / 1_000_000} MB, at peak {peakKilobytes * 1024 / 1_000_000} MB";
    }

    private void Run()
    {
        File.WriteAllBytes(Path.Combine(folder, "save.json"), twin.Save.Contents!);
        double[] starts = [.. Enumerable.Range(0, Starts).Select(_ => SecondsToTitle()).Order()];
        Console.WriteLine($"Title shown after {starts[Starts / 2]:0.00} s, at worst {starts[^1]:0.00} s (mark: 1 s)");

        // The tour on an empty cache, which it fills, and then again on that warm cache.
        Directory.Delete(Path.Combine(folder, "cache"), recursive: true);
        using (var first = Open())
        {
            using var cold = Process.GetProcessById(first.Id);
            Click("Start");
            Click(Tour.Taps);
            Console.WriteLine($"After the tour on an empty cache: {Memory(cold)} (mark: 250 MB)");
        }

        twin.Restart();

        using var game = Open();
        using var process = Process.GetProcessById(game.Id);
        Thread.Sleep(Watched / 4);
        Console.WriteLine($"At the title: {Memory(process)}");
        Click("Start");
        Console.WriteLine($"Idle at home: {ShareOfCore(process):P2} of a core (mark: 3 %)");
        Console.WriteLine($"At home: {Memory(process)}");

        Click(Tour.Taps);
        Console.WriteLine($"After the tour on a warm cache: {Memory(process)} (mark: 250 MB)");
        // Told after 100 changes and after every 200, and at the end.
        for (int changes = 2; changes <= sceneChanges; changes += 2)
        {
            Click("to town", "Back");
            if (changes == 100 || changes % 200 == 0 || changes == sceneChanges)
                Console.WriteLine($"After {changes} scene changes: {Memory(process)}");
        }

        desktop.Minimise();
        Console.WriteLine($"Minimised: {ShareOfCore(process):P2} of a core (mark: 0.5 %)");
    }

    /// <summary>Starts the game with a cache folder of its own, which is empty on the first start only.</summary>
    private Child Open() => desktop.Open(
        "env", "SDL_AUDIO_DRIVER=dummy", $"XDG_CACHE_HOME={Path.Combine(folder, "cache")}", Path.Combine(folder, "Hollowmarch"), "--data-dir", folder);

    private double SecondsToTitle()
    {
        var waited = Stopwatch.StartNew();
        using var game = Open();
        return waited.Elapsed.TotalSeconds;
    }

    private void Click(params IEnumerable<string> controls)
    {
        foreach (string name in controls)
        {
            string? scene = twin.Stage.SceneName;
            desktop.Click(twin.TapInView(name));

            // Long enough for a frame of each screen, and for a new scene to take clicks.
            Thread.Sleep(scene == twin.Stage.SceneName ? 100 : 500);
        }
    }
}
