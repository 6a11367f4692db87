namespace Hollowmarch.Benchmarks;

/// <summary>
/// The worst frame in the second after each tap of a tour of twenty, which visits the map five times, once after a town.
/// Each round walks the tour in a fresh game, on a later run (rasters kept by the runs before) and on a first run (none).
/// Frames are given in ms, in plain copies by <c>Buffer.MemoryCopy</c> and in plain copies by Skia; the mark is a
/// 60 Hz budget, 16.7 ms, which is about 50 of the first kind on the machine where it was set.
/// </summary>
internal static class TourFrames
{
    private static readonly Walk Tour = new("Tour", LateGame.SetUp,
    [
        "Start", "Status", "Map", "Smith", "Shop", "Story", "Home", "Leon", "Map", "Home",
        "to town", "Back", "Map", "Home", "Ellis", "Map", "Status", "Home", "Ares", "Map",
    ]);

    public static void Measure(int rounds) => Walk.OnLaterAndFirstRun((when, kept) => Measure(rounds, when, kept));

    private static void Measure(int rounds, string when, string? kept)
    {
        using var memoryCopy = new Timing.MemoryCopy();
        using var skiaCopy = new Timing.PlainCopy();
        List<double> memoryCopies = [], skiaCopies = [];
        var worsts = Tour.Taps.Select(_ => new List<double>()).ToArray();
        Console.WriteLine($"Tour frames {when}: {rounds} rounds after one to warm up; the worst frame in the second after each tap");

        // The first round only warms the program up, and on a later run fills the folder.
        for (int round = 0; round <= rounds; round++)
        {
            memoryCopies.Add(memoryCopy.Median());
            skiaCopies.Add(skiaCopy.Median());
            var (taps, _) = Tour.Take(kept);
            if (round == 0)
                continue;
            foreach (var (tap, (_, worst)) in taps.Index())
                worsts[tap].Add(worst);
        }

        double memory = Timing.Median(memoryCopies), skia = Timing.Median(skiaCopies);
        Console.WriteLine($"A plain copy: {memory:0.000} ms by Buffer.MemoryCopy, {skia:0.000} ms by Skia; 16.7 ms is {16.7 / memory:0} and {16.7 / skia:0} of them");
        Console.WriteLine($"{"Tap",-14} {"median ms",10} {"copies",7} {"by Skia",8} {"worst ms",10} {"copies",7} {"by Skia",8}");
        foreach (var (tap, name) in Tour.Taps.Index())
        {
            double median = Timing.Median(worsts[tap]), worst = worsts[tap].Max();
            Console.WriteLine($"{$"{tap + 1,2} {name}",-14} {median,10:0.0} {median / memory,7:0} {median / skia,8:0} {worst,10:0.0} {worst / memory,7:0} {worst / skia,8:0}");
        }

        Console.WriteLine();
    }
}
