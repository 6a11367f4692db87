using Hollowmarch.Platform.Storage;
using Hollowmarch.Rules.Core;
using Hollowmarch.Screens.Core;

// Does nothing but save, so that whenever a test kills it, it dies in the middle of a save. Each save carries its
// number near the start of the file and at the very end, and is reported once it is done.
var state = new GameState();
var file = new SaveFile(args[0]);
file.RemoveDrafts();
var keeper = new SaveKeeper(state, file);
keeper.LoadGameData();
for (int left = 100_000; left > 0; left--)
{
    state.g_tmplistData[2, 4, 499] = ++state.g_loginCnt;
    if (!keeper.SaveGameData())
    {
        // Ends at once and says why, so that a test fails then instead of waiting for a report that never comes.
        Console.Error.WriteLine(keeper.LastFailure!.Message);
        return 1;
    }

    Console.WriteLine(state.g_loginCnt);
}

return 0;
