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
        var random = new Random(1);
        for (int kill = 0; kill < Kills; kill++)
        {
            using var saver = new Child("dotnet", [Path.Combine(AppContext.BaseDirectory, "Hollowmarch.SaveLoop.dll"), folder["save.json"]]);
            string reports = saver.ReadLine() + "\n";
            Thread.Sleep(random.Next(30));
            saver.Kill();
            int done = int.Parse((reports + saver.Finish().Output).Split('\n')[^2]);

            var state = Loaded(folder["save.json"]);
            Assert.InRange(state.g_loginCnt, done, done + 1);

            // The copy is the save before, or the same one when the kill came between the two renames.
            var previous = Loaded(folder["save.previous.json"]);
            Assert.InRange(previous.g_loginCnt, state.g_loginCnt - 1, state.g_loginCnt);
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
