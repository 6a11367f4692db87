/*
 * Checks SaveKeeper alone, without a game or scene, on a GameState and a save file held in memory.
 * Loading is all or nothing: a key that is absent takes its default, while an unreadable value
 * rejects the whole file and blocks later saves over it.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Tests.Core;

public class SaveKeeperTests
{
    private readonly GameState state = new();
    private readonly MemorySaveFile file = new();
    private readonly SaveKeeper keeper;

    public SaveKeeperTests() => keeper = new SaveKeeper(state, file);

    [Fact]
    public void A_saved_game_comes_back_in_another_process()
    {
        // The value uses all 64 bits, too many for a signed long or for an exact double, so a loss
        // in the number format would show.
        state.g_bukiStk[2, 49] = new SoubiData(0x8002_0015_FFFF_FFFF);
        state.g_questTimer[1] = 1234.1f;
        var loaded = new GameState();

        Assert.True(keeper.SaveGameData());
        Assert.True(new SaveKeeper(loaded, file).LoadGameData());

        Assert.All(SaveFormat.Keys, key => Assert.Equal(key.Get(state), key.Get(loaded)));
    }

    [Fact]
    public void A_missing_key_takes_its_default_and_not_what_the_state_held()
    {
        // Loading must replace these 500 coins with 0. The expected 9 shows that a default need
        // not be zero.
        state.g_coinCnt[0] = 500;
        file.Contents = """{"DiaValue":30}"""u8.ToArray();

        Assert.True(keeper.LoadGameData());
        Assert.Equal((30, 0, 9), (state.g_diaCnt, state.g_coinCnt[0], state.g_adEnableCnt));
    }

    [Fact]
    public void An_unreadable_save_changes_nothing_and_is_not_saved_over()
    {
        // DiaValue is good and comes first, yet it must not reach the state, because the 0.5 after
        // it is no whole number.
        file.Contents = """{"DiaValue":30,"CoinCnt0":0.5}"""u8.ToArray();

        Assert.False(keeper.LoadGameData());
        Assert.False(keeper.SaveGameData());
        Assert.Equal((0, 0), (state.g_diaCnt, file.Writes));
    }

    [Fact]
    public void A_failed_save_is_reported_and_the_next_may_succeed()
    {
        file.IsFull = true;
        Assert.False(keeper.SaveGameData());

        file.IsFull = false;
        Assert.True(keeper.SaveGameData());
    }
}
