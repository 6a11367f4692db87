using System.Diagnostics;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Benchmarks;

/// <summary>
/// A drag across the whole world map and its fog, at a brisk pace, in a game that has just opened the map: the program is
/// warm, but the caches and the raster folder are cold. The mark is the worst frame of the drag, with the ring of pieces
/// that foresight makes beyond the view and without it, measured by turns in the same run.
/// </summary>
internal static class MapDrag
{
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>Where the drag takes hold, on the map between the header and the tabs.</summary>
    private static readonly SKPoint Grip = new(540, 1000);

    /// <summary>How far the pointer moves in a frame, in canvas units.</summary>
    private const float Pace = 40;

    public static void Measure(int rounds)
    {
        using var plainCopy = new Timing.PlainCopy();
        var worst = new Dictionary<int, List<double>> { [0] = [], [1] = [] };
        Console.WriteLine($"A drag across the map on a cold cache: {rounds} rounds after one to warm up, the worst frame in ms");

        // The first round only warms the program up; the order alternates, so that neither always goes first.
        for (int round = 0; round <= rounds; round++)
        {
            foreach (int ring in round % 2 == 0 ? (int[])[0, 1] : [1, 0])
            {
                double frame = Take(ring);
                if (round > 0)
                    worst[ring].Add(frame);
            }
        }

        double copy = plainCopy.Median();
        double without = Timing.Median(worst[0]), with = Timing.Median(worst[1]);
        Console.WriteLine($"{"A plain copy",-34} {copy,7:0.000} ms");
        Console.WriteLine($"{"Only the pieces in view foreseen",-34} {without,7:0.0} ms {without / copy,5:0} copies  ({string.Join(" ", worst[0].Select(ms => $"{ms:0}"))})");
        Console.WriteLine($"{"A ring beyond the view as well",-34} {with,7:0.0} ms {with / copy,5:0} copies  ({string.Join(" ", worst[1].Select(ms => $"{ms:0}"))})");
        Console.WriteLine($"{"Ratio, with the ring to without",-34} {with / without,7:0.00}");
        Console.WriteLine();
    }

    /// <param name="ring">How many rings of pieces beyond the view foresight makes.</param>
    /// <returns>The worst frame of the drag, in ms.</returns>
    private static double Take(int ring)
    {
        string folder = Directory.CreateTempSubdirectory("hollowmarch-rasters-").FullName;
        try
        {
            var game = new TestGame(TestGame.SaveOf(Tour.SetUp), Language.Japanese, rasterFolder: folder);
            game.Rasters.Sprites.PiecesAround = ring;
            game.Rasters.Sprites.ReadAhead(Game.SlowSprites);
            using var frame = new SKBitmap((int)Canvas.Width, (int)Canvas.Height);
            Walk.Draw(game, frame);
            Walk.LeaveIdle(game, frame, TimeSpan.FromSeconds(1));
            foreach (string tab in (ReadOnlySpan<string>)["Start", "Map"])
            {
                game.Tap(tab);
                Walk.Draw(game, frame);
                Walk.LeaveIdle(game, frame, TimeSpan.FromSeconds(1));
            }

            // To the top left corner and on to the bottom right one: farther than the map goes, so that the drag sees it all.
            var (topLeft, bottomRight) = (Grip + new SKPoint(1200, 1500), Grip - new SKPoint(1200, 1500));
            game.Stage.Pointer.Down(Grip);
            double worst = Math.Max(DragTo(game, frame, Grip, topLeft), DragTo(game, frame, topLeft, bottomRight));
            game.Stage.Pointer.Up(bottomRight);
            game.Rasters.Dispose();
            return worst;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Moves the pointer there at the pace, a frame at a time in real time, and returns the slowest frame.</summary>
    private static double DragTo(TestGame game, SKBitmap frame, SKPoint from, SKPoint to)
    {
        double worst = 0;
        var at = from;
        while (at != to)
        {
            long started = Stopwatch.GetTimestamp();
            var left = to - at;
            at = left.Length <= Pace ? to : at + new SKPoint(left.X * Pace / left.Length, left.Y * Pace / left.Length);
            game.Stage.Pointer.Move(at);
            game.Time.Advance(Step);
            game.Stage.Update();
            Walk.Draw(game, frame);
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            var rest = Step - Stopwatch.GetElapsedTime(started);
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
        }

        return worst;
    }
}
