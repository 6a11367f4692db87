using System.Diagnostics;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Benchmarks;

/// <summary>
/// Taps its way from the title in a fresh game, as a player meets it: rasters kept in a folder as the window keeps them,
/// the slowest sprites read ahead from the start, and the frame loop run in real time for a while after each tap. Frames
/// are drawn only when the screen changed, as in the window.
/// </summary>
/// <param name="SaveFolder">The name of one of the <see cref="MemorySaveFile.ForeignFolders"/> to keep the save in.</param>
internal sealed record Walk(string Name, Action<GameState> SetUp, string[] Taps, double SecondsAfter = 1, string? SaveFolder = null)
{
    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Measures twice: as a player meets it on every run after the first, with the rasters that earlier runs kept on disk
    /// in a folder of the measurement's own, and on the very first run, with none.
    /// </summary>
    /// <param name="measure">Given what the run is, and the folder of the runs before, or null for a first run.</param>
    public static void OnLaterAndFirstRun(Action<string, string?> measure)
    {
        string kept = Directory.CreateTempSubdirectory("hollowmarch-rasters-").FullName;
        try
        {
            measure("on a later run, with the rasters kept by the runs before", kept);
            measure("on the first run, with no rasters kept", null);
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    /// <param name="kept">The folder of the runs before, or null for a first run, which has an empty one.</param>
    /// <returns>The first and the worst frame after each tap, and the slowest step of the whole walk, the title's included.</returns>
    public (List<(double First, double Worst)> Taps, double Slowest) Take(string? kept)
    {
        string folder = kept ?? Directory.CreateTempSubdirectory("hollowmarch-rasters-").FullName;
        try
        {
            return TakeIn(folder);
        }
        finally
        {
            if (kept is null)
                Directory.Delete(folder, recursive: true);
        }
    }

    private (List<(double First, double Worst)> Taps, double Slowest) TakeIn(string rasterFolder)
    {
        var save = TestGame.SaveOf(SetUp);
        save.Folder = MemorySaveFile.ForeignFolders.SingleOrDefault(folder => folder.Name == SaveFolder).Folder ?? save.Folder;
        var game = new TestGame(save, Language.Japanese, rasterFolder: rasterFolder);
        game.Stage.Sprites.ReadAhead(Game.SlowSprites);
        using var frame = new SKBitmap((int)Canvas.Width, (int)Canvas.Height);
        Draw(game, frame);
        double slowest = LeaveIdle(game, frame, Idle);
        List<(double, double)> taps = [];
        foreach (var (index, name) in Taps.Index())
        {
            var point = game.Stage.Reachable().FirstOrDefault(found => found.Control.IsCalled(name)).Point;
            if (point == default)
                throw game.Failure($"\"{name}\" is not in view.");

            long tapped = Stopwatch.GetTimestamp();
            game.TapAt(point);
            Draw(game, frame);
            double first = Stopwatch.GetElapsedTime(tapped).TotalMilliseconds;
            double worst = Math.Max(first, LeaveIdle(game, frame, index == Taps.Length - 1 ? TimeSpan.FromSeconds(SecondsAfter) : Idle));
            taps.Add((first, worst));
            slowest = Math.Max(slowest, worst);
        }

        // What this run made is kept for the next one, as a run that the player closes keeps it.
        game.Rasters.Files!.Flush();
        game.Rasters.Dispose();
        return (taps, slowest);
    }

    internal static void Draw(TestGame game, SKBitmap frame)
    {
        if (game.Stage.NeedsFrame)
            game.Stage.Draw(frame, frame.Info.Rect);
    }

    /// <summary>Runs the frame loop for a while in real time and returns its slowest step.</summary>
    internal static double LeaveIdle(TestGame game, SKBitmap frame, TimeSpan idle)
    {
        double worst = 0;
        for (var left = idle; left > TimeSpan.Zero; left -= Step)
        {
            long started = Stopwatch.GetTimestamp();
            game.Time.Advance(Step);
            game.Stage.Update();
            Draw(game, frame);
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            var rest = Step - Stopwatch.GetElapsedTime(started);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
        }

        return worst;
    }
}
