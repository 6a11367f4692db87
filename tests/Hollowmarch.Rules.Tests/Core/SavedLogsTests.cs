/*
 * Saves a quest log to a slot and checks that it is a copy, cut to its length and stamped with the
 * date.
 */
namespace Hollowmarch.Rules.Tests.Core;

public class SavedLogsTests
{
    [Fact]
    public void A_saved_log_is_a_dated_copy_that_the_next_quest_leaves_alone()
    {
        var state = new GameState();
        var logs = new SavedLogs(state);
        (state.g_listPnt[1], state.g_questPos[1], state.g_listMaxHp[1]) = (2, 105, 360);
        (state.g_listData[1, 0], state.g_listData[1, 1], state.g_listData[1, 2]) = (11, 22, 33);

        logs.SaveLog(Heroes.Leon, 3, new DateTime(2026, 3, 5, 9, 7, 30));
        // Changing the source after saving shows whether the slot shares its entries.
        state.g_listData[1, 0] = 99;

        var log = logs.InSlot(Heroes.Leon, 3)!;
        // The date word packs year - 2000, month, day, hour and minute as 26 << 20, 3 << 16, 5 <<
        // 11, 9 << 6 and 7; the seconds are dropped.
        Assert.Equal((0x1A32A47, "2026/3/5 9:7", 105, 360), (log.Date.Word, log.Date.ToString(), log.Place, log.MaxHp));
        // The list length is 2, so the third entry, 33, stays out.
        Assert.Equal([11, 22], log.Entries);
        Assert.Null(logs.InSlot(Heroes.Leon, 2));
        Assert.Null(logs.InSlot(Heroes.Ares, 3));
    }
}
