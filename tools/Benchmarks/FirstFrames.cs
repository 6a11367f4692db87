using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Benchmarks;

/// <summary>
/// The frames that a player meets after a tap: each round opens a fresh game at its title, with the program warm and every
/// cache cold, and leaves a second of idle after each tap, as a player does. Frames are drawn only when the screen changed,
/// as in the window. The mark is the worst frame that the last tap of a walk causes, at 50 plain copies or less.
/// </summary>
internal static class FirstFrames
{
    private static readonly Walk[] Walks =
    [
        new("Title to home", LateGame.SetUp, ["Start"]),
        new("Status tab", LateGame.SetUp, ["Start", "Status"]),
        new("Map tab", LateGame.SetUp, ["Start", "Map"]),
        new("Map under its fog", Tour.SetUp, ["Start", "Map"]),
        new("Map under its fog again", Tour.SetUp, ["Start", "Status", "Map", "Home", "Map"]),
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

    /// <summary>Measures each walk on a later run and on the first.</summary>
    public static void Measure(int rounds) => Walk.OnLaterAndFirstRun((when, kept) => Measure(rounds, when, kept));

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
                var (taps, idle) = walk.Take(kept);
                var (first, worst) = taps[^1];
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
}
