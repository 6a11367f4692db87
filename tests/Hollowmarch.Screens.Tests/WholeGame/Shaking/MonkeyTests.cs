/*
 * Lets a Monkey play at random from three saves in each language, and fails on an exception, a
 * drawing fault or too shallow a run. Each run has its own save, game and seed, and the picks and
 * faults of all runs are put together at the end. The settings come from the environment and are
 * repeated in the failure messages, so that a failed run can be played again.
 */
using Xunit.Abstractions;

namespace Hollowmarch.Screens.Tests.WholeGame.Shaking;

/// <summary>
/// Six runs: from an early, a middle and a late save, in each language. MONKEY_TAPS sets the taps of each, and MONKEY_SEED
/// the seed of them all.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
{
    private const int UsualTaps = 4000;

    private static readonly int Taps = Setting("MONKEY_TAPS") ?? UsualTaps;
    private static readonly int Seed = Setting("MONKEY_SEED") ?? 1;
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Taps and Seed or
    /// it would show zeros.
    /// </summary>
    private static readonly string Settings = $"MONKEY_SEED={Seed} MONKEY_TAPS={Taps}";

    /// <summary>
    /// Functions rather than finished saves, so that each run gets a file that no other run has
    /// written to.
    /// </summary>
    private static readonly (string Name, Func<MemorySaveFile> Make)[] Saves =
    [
        ("early", () => new MemorySaveFile()),
        ("middle", () => TestGame.SaveOf(MiddleGame.SetUp)),
        ("late", () => TestGame.SaveOf(state =>
        {
            Towns.Bustling(state);
            Expeditions.Allied(state);
        })),
    ];

    /// <summary>Taps at the far end of long errands. Runs that never get this far prove little.</summary>
    private static readonly string[] FarEnds =
    [
        "DispatchView Go > Yes", "QuestOpePanel Go > Yes", "ResultView Next", "SupportResultPanel Next", "TrainingWinPanel Next",
        "GouseiListPanel Close", "SellConfirmPanel Yes", "PrizeStage box", "KouekiPanel Send > Yes", "CompletionPanel Close",
    ];

    [Fact]
    public void Random_play_breaks_nothing()
    {
        var runs = Saves.SelectMany(_ => Shot.Languages, (save, language) => (save, language));

        // Seed 1 gives the six runs 10 to 15 and seed 2 gives 20 to 25, so neighbouring seeds
        // share no run. ToList plays each run once; without it, each later query would play them
        // all again.
        var monkeys = runs.Select((run, number) => Run(run.save.Name, run.save.Make(), run.language, Seed * 10 + number)).ToList();

        var picks = monkeys.SelectMany(monkey => monkey.Picks).ToLookup(pick => pick.Key, pick => pick.Value);
        output.WriteLine(string.Join('\n', picks.OrderBy(kind => kind.Key).Select(kind => $"{kind.Sum(),7} {kind.Key}")));
        string[] faults = [.. monkeys.SelectMany(monkey => monkey.Faults).Distinct()];
        Assert.True(faults.Length == 0, $"With {Settings}:\n{string.Join('\n', faults)}");
        // A run with fewer taps than usual may not get to the far ends by chance, so they are only
        // demanded from 4000 taps on.
        if (Taps >= UsualTaps)
            Assert.All(FarEnds, kind => Assert.True(picks.Contains(kind), $"With {Settings}, no run reached \"{kind}\"."));
    }

    private static Monkey Run(string name, MemorySaveFile save, Language language, int seed)
    {
        var monkey = new Monkey(new TestGame(save, language, new Random(seed)).CheckingEverySave(), seed);
        try
        {
            monkey.Play(Taps);
            return monkey;
        }
        catch (Exception failure)
        {
            // The last moves lead up to the failure, which is kept as the inner exception with its
            // own stack trace.
            string moves = string.Join('\n', monkey.LastMoves);
            throw new InvalidOperationException($"With {Settings}, from the {name} save in {language}:\n{moves}", failure);
        }
    }

    /// <summary>
    /// Null when the variable is not set, which lets the caller's default apply. A value that is
    /// not a whole number throws.
    /// </summary>
    private static int? Setting(string name) => Environment.GetEnvironmentVariable(name) is { } value ? int.Parse(value) : null;
}
