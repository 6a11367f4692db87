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
    if (keeper.SaveGameData())
        Console.WriteLine(state.g_loginCnt);
}
