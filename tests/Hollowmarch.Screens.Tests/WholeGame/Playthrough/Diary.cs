/*
 * Keeps the tally of the playthrough and checks each step of it. Errands hand Record a figure and
 * some taps, and a figure that does not rise stops the game with a failure. At the end the test
 * prints Account and requires a count for every deed.
 */
namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Counts the player's deeds, each only once the game's state shows that it took effect.</summary>
internal sealed class Diary(TestGame game)
{
    private readonly DateTimeOffset start = game.Time.GetUtcNow();
    private readonly Dictionary<Deed, int> counts = [];

    /// <summary>
    /// Whole days of game time, rounded down: 36 hours count as 1.
    /// </summary>
    public int Days => (game.Time.GetUtcNow() - start).Days;

    public int CountOf(Deed deed) => counts.GetValueOrDefault(deed);

    /// <summary>Plays the taps, which have to raise the figure.</summary>
    public void Record(Deed deed, Func<double> raises, Action taps)
    {
        // The figure is a function because it has to be read again after the taps, which may have
        // replaced the state.
        double before = raises();
        taps();
        if (raises() <= before)
            throw game.Failure($"{deed} had no effect on day {Days}: its figure went from {before} to {raises()}.");
        counts[deed] = CountOf(deed) + 1;
    }

    public string Account() => string.Join('\n', [
        $"{Days} days, {game.Taps} taps",
        string.Join(", ", Enum.GetValues<Deed>().Select(deed => $"{deed} {CountOf(deed)}")),
        .. Heroes.All.Select(Standing),
    ]);

    private string Standing(int hero) =>
        $"{Heroes.Name(hero).En}: level {game.State.g_yusyaLv[hero]}, {game.State.g_storyStep[hero]} episodes, "
        + $"town level {game.State.g_townLv[hero]}, {game.State.g_coinCnt[hero]} coins, {game.State.g_heiryokuCnt[hero]} troops";
}
