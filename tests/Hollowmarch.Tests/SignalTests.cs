using System.Globalization;

namespace Hollowmarch.Tests;

/// <summary>
/// The signals that ask the game to end, alone, one after another, and at the moment that the X server ends: a logout
/// ends the server and signals the session's programs together, and the game meets both, each on its own thread.
/// </summary>
[Collection(nameof(Desktop))]
public sealed class SignalTests : IDisposable
{
    /// <summary>How many times each meeting of the two is tried: the signal comes 0 to 40 ms after the server is told to end.</summary>
    private static readonly int Runs = int.Parse(Environment.GetEnvironmentVariable("HOLLOWMARCH_ENDS") ?? "3", CultureInfo.InvariantCulture);

    private readonly TempFolder folder = new();

    [LinuxTheory("Xvfb and xdotool")]
    [InlineData(UnixSignal.Quit)]
    [InlineData(UnixSignal.Terminate, UnixSignal.HangUp)]
    public void Each_signal_saves_and_one_that_comes_while_the_game_ends_leaves_it_the_status_of_that_save(params UnixSignal[] signals)
    {
        using var game = new BoughtSinceSave(folder.Path);
        foreach (var signal in signals)
        {
            game.Game.Send(signal);
            Thread.Sleep(30);
        }

        game.Ended(0);
        Assert.Equal(BoughtSinceSave.Saved, game.Coins);
    }

    [LinuxTheory("Xvfb and xdotool")]
    [InlineData(UnixSignal.Terminate)]
    [InlineData(UnixSignal.HangUp)]
    [InlineData(UnixSignal.Terminate, UnixSignal.HangUp)]
    public void The_x_server_and_a_signal_that_end_the_game_together_save_it_once_and_end_with_status_0(params UnixSignal[] signals)
    {
        var delays = new Random(signals.Sum(signal => (int)signal));
        for (int run = 0; run < Runs; run++)
        {
            using (var game = new BoughtSinceSave(folder.Path))
            {
                EndTogether(game, signals, delays.Next(41));
                game.Ended(0);
                Assert.Equal(BoughtSinceSave.Saved, game.Coins);
            }

            Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
        }
    }

    [MountingTheory]
    [InlineData]
    [InlineData(UnixSignal.Terminate)]
    [InlineData(UnixSignal.HangUp)]
    public void While_saves_fail_they_end_the_game_with_status_1_and_say_why(params UnixSignal[] signals)
    {
        var delays = new Random(signals.Sum(signal => (int)signal));
        for (int run = 0; run < (signals.Length == 0 ? 1 : Runs); run++)
        {
            using var stick = new SmallDisk(megabytes: 8);
            using var game = new BoughtSinceSave(stick.Path, () => stick.Remount(readOnly: true));
            EndTogether(game, signals, delays.Next(41));
            Assert.Contains("The game could not be saved. Cannot write", game.Ended(1), StringComparison.Ordinal);
            Assert.Equal(BoughtSinceSave.Unsaved, game.Coins);
        }
    }

    public void Dispose() => folder.Dispose();

    private static void EndTogether(BoughtSinceSave game, UnixSignal[] signals, int milliseconds) => game.Desktop.EndServer(() =>
    {
        Thread.Sleep(milliseconds);
        foreach (var signal in signals)
            game.Game.Send(signal);
    });
}
