/*
 * Kills a separate process while it rewrites one save file, then checks that what is left on disk
 * still loads. Both tests go through one helper and differ only in the disk under the save. The
 * rounds reuse the same file, so each starts from what the kill before it left.
 */
using Hollowmarch.Platform.Storage;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Tests;

public class KillTests
{
    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("HOLLOWMARCH_KILLS") ?? "8");

    [Fact]
    public void Killed_while_saving_the_game_leaves_the_old_save_or_the_new_one_whole()
    {
        using var folder = new TempFolder();
        KillWhileSaving(folder["save.json"]);
    }

    [ExfatFact]
    public void Killed_while_saving_on_a_disk_without_hard_links_too()
    {
        using var stick = new ExfatStick();
        KillWhileSaving(stick["save.json"]);
    }

    private static void KillWhileSaving(string save)
    {
        string previous = Path.ChangeExtension(save, ".previous.json");
        var random = new Random(1);
        for (int kill = 0; kill < Kills; kill++)
        {
            using var saver = new Child("dotnet", [Path.Combine(AppContext.BaseDirectory, "Hollowmarch.SaveLoop.dll"), save]);
            string reports = saver.ReadLine() + "\n";
            Thread.Sleep(random.Next(30));
            saver.Kill();
            // The piece after the last line break is empty or a report cut short by the kill, so
            // the one before it is the last whole report: 4, 5 and a broken-off 6 give 5. A save
            // may land before it is reported, hence done + 1 below.
            int done = int.Parse((reports + saver.Finish().Output).Split('\n')[^2]);

            var state = Loaded(save);
            Assert.InRange(state.g_loginCnt, done, done + 1);

            // The copy is the save before, or the one before that when the kill came between the two renames; never the
            // save itself, but for the very first, which is its own copy.
            var previousState = Loaded(previous);
            Assert.InRange(previousState.g_loginCnt, state.g_loginCnt - 2, state.g_loginCnt == 1 ? 1 : state.g_loginCnt - 1);
        }
    }

    private static GameState Loaded(string path)
    {
        var state = new GameState();
        Assert.True(new SaveKeeper(state, new SaveFile(path)).LoadGameData());
        Assert.Equal(state.g_loginCnt, state.g_tmplistData[2, 4, 499]);
        return state;
    }
}
