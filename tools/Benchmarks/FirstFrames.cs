using System.Diagnostics;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Benchmarks;

/// <summary>
/// The frames that a player meets after a tap: each round opens a fresh game at its title, with the program warm and every
/// cache cold, and leaves a second of idle after each tap, as a player does. Frames are drawn only when the screen changed,
/// as in the window. The mark is the worst frame that the last tap of a walk causes, at 50 plain copies or less.
/// </summary>
internal static class FirstFrames
{
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(1);

    private static readonly Walk[] Walks =
    [
        new("Title to home", LateGame.SetUp, ["Start"]),
        new("Status tab", LateGame.SetUp, ["Start", "Status"]),
        new("Map tab", LateGame.SetUp, ["Start", "Map"]),
        new("Smith tab", LateGame.SetUp, ["Start", "Smith"]),
        new("Shop tab", LateGame.SetUp, ["Start", "Shop"]),
        new("Story tab", LateGame.SetUp, ["Start", "Story"]),
        new("Home tab again", LateGame.SetUp, ["Start", "Status", "Home"]),
        new("Choosing Leon", LateGame.SetUp, ["Start", "Leon"]),
        new("Choosing Ellis", LateGame.SetUp, ["Start", "Ellis"]),
        new("Ares's town", Towns.Bustling, ["Start", "to town"]),
        new("Leon's town", Towns.Bustling, ["Start", "Leon", "to town"]),
        new("Ellis's town", Towns.Bustling, ["Start", "Ellis", "to town"]),
        new("Back home from a town", Towns.Bustling, ["Start", "to town", "Back"]),
        new(
            "Map after the three towns", Towns.Bustling,
            ["Start", "Map", "Home", "to town", "Back", "Leon", "to town", "Back", "Ellis", "to town", "Back", "Map"]),
        new("Mini battle", MiniBattles.OnQuest(QuestPositions.Central), ["Start", "Map", "Support", "None", "Start"], 4),
        new("Log of 500 entries", Expeditions.FillLog, ["Start", "Map", "Log"]),
        new("Prize reveal", LateGame.SetUp, ["Start", "Shop", "Gacha", "dia draw", "box"], 3),
        new("Data transfer", LateGame.SetUp, ["Start", "Config", "Data transfer"]),
        new("Data transfer, foreign path", LateGame.SetUp, ["Start", "Config", "Data transfer"], SaveFolder: "usb"),
    ];

    /// <summary>
    /// Measures each walk twice: as a player meets it on every run after the first, with the rasters that earlier runs
    /// kept on disk, and on the very first run, with none.
    /// </summary>
    public static void Measure(int rounds)
    {
        string kept = Directory.CreateTempSubdirectory("hollowmarch-rasters-").FullName;
        try
        {
            Measure(rounds, "on a later run, with the rasters kept by the runs before", kept);
            Measure(rounds, "on the first run, with no rasters kept", kept: null);
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    private static void Measure(int rounds, string when, string? kept)
    {
        using var plainCopy = new Timing.PlainCopy();
        var firsts = Walks.ToDictionary(walk => walk, _ => new List<double>());
        var worsts = Walks.ToDictionary(walk => walk, _ => new List<double>());
        var copies = new List<double>();
        var anywhere = new List<double>();
        Console.WriteLine($"First frames {when}: {rounds} rounds after one to warm up, each frame in ms and in plain copies");

        // The first round only warms the program up.
        for (int round = 0; round <= rounds; round++)
        {
            foreach (var walk in Walks)
            {
                copies.Add(plainCopy.Median());
                string files = kept ?? Directory.CreateTempSubdirectory("hollowmarch-rasters-").FullName;
                var (first, worst, idle) = walk.Take(files);
                if (kept is null)
                    Directory.Delete(files, recursive: true);
                if (round == 0)
                    continue;
                firsts[walk].Add(first);
                worsts[walk].Add(worst);
                anywhere.Add(idle);
            }
        }

        double copy = Timing.Median(copies);
        Console.WriteLine($"{"A plain copy",-28} {copy,7:0.000} ms");
        Console.WriteLine($"{"After the tap",-28} {"first ms",9} {"copies",7} {"worst ms",9} {"copies",7} (mark: 50)");
        foreach (var walk in Walks)
        {
            double first = Timing.Median(firsts[walk]), worst = Timing.Median(worsts[walk]);
            Console.WriteLine($"{walk.Name,-28} {first,9:0.0} {first / copy,7:0} {worst,9:0.0} {worst / copy,7:0}");
        }

        double slowest = anywhere.Max();
        Console.WriteLine($"{"Slowest step of any walk",-28} {"",9} {"",7} {slowest,9:0.0} {slowest / copy,7:0} (at the title and between taps too)");

        Console.WriteLine();
    }

    private static double Milliseconds(long since) => Stopwatch.GetElapsedTime(since).TotalMilliseconds;

    /// <summary>Taps its way from the title, and times the frames that the last tap causes: the first, and the worst of all.</summary>
    /// <param name="SaveFolder">The name of one of the <see cref="MemorySaveFile.ForeignFolders"/> to keep the save in.</param>
    private sealed record Walk(
        string Name, Action<GameState> SetUp, string[] Taps, double SecondsAfter = 1, string? SaveFolder = null)
    {
        /// <returns>The first and the worst frame after the last tap, and the slowest step of the whole walk.</returns>
        public (double First, double Worst, double Slowest) Take(string rasterFolder)
        {
            var files = new RasterFiles(rasterFolder, TimeProvider.System);
            var save = TestGame.SaveOf(SetUp);
            save.Folder = MemorySaveFile.ForeignFolders.SingleOrDefault(folder => folder.Name == SaveFolder).Folder ?? save.Folder;
            var game = new TestGame(save, Language.Japanese, rasterFiles: files);
            game.Stage.Sprites.ReadAhead(Game.SlowSprites);
            using var frame = new SKBitmap((int)Canvas.Width, (int)Canvas.Height);
            Draw(game, frame);
            double slowest = LeaveIdle(game, frame, Idle);
            double first = 0, worst = 0;
            foreach (string name in Taps)
            {
                var point = game.Stage.Reachable().FirstOrDefault(found => found.Control.IsCalled(name)).Point;
                if (point == default)
                    throw game.Failure($"\"{name}\" is not in view.");

                long tapped = Stopwatch.GetTimestamp();
                game.TapAt(point);
                Draw(game, frame);
                first = Milliseconds(tapped);
                worst = Math.Max(first, LeaveIdle(game, frame, name == Taps[^1] ? TimeSpan.FromSeconds(SecondsAfter) : Idle));
                slowest = Math.Max(slowest, worst);
            }

            // What this run made is kept for the next one, as a run that the player closes keeps it.
            files.Flush();
            game.Stage.Sprites.Dispose();
            return (first, worst, slowest);
        }

        private static void Draw(TestGame game, SKBitmap frame)
        {
            if (game.Stage.NeedsFrame)
                game.Stage.Draw(frame, frame.Info.Rect);
        }

        /// <summary>Runs the frame loop for a while in real time and returns its slowest step.</summary>
        private static double LeaveIdle(TestGame game, SKBitmap frame, TimeSpan idle)
        {
            double worst = 0;
            for (var left = idle; left > TimeSpan.Zero; left -= Step)
            {
                long started = Stopwatch.GetTimestamp();
                game.Time.Advance(Step);
                game.Stage.Update();
                Draw(game, frame);
                worst = Math.Max(worst, Milliseconds(started));
                var rest = Step - Stopwatch.GetElapsedTime(started);
                if (rest > TimeSpan.Zero)
                    Thread.Sleep(rest);
            }

            return worst;
        }
    }
}
