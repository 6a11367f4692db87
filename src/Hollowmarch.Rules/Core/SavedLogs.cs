namespace Hollowmarch.Rules.Core;

/// <summary>The slots in which each hero's quest logs are kept.</summary>
public sealed class SavedLogs(GameState state)
{
    public const int SlotCount = 5;

    /// <summary>The log in the slot, or null when it is empty.</summary>
    public SavedLog? InSlot(int hero, int slot)
    {
        var date = new LogDate(state.g_tmplistDate[hero, slot]);
        if (date == default)
            return null;

        var entries = Enumerable.Range(0, GameState.LogCapacity)
            .Take(state.g_tmplistPnt[hero, slot])
            .Select(entry => state.g_tmplistData[hero, slot, entry]);
        return new(date, state.g_tmplistPlace[hero, slot], state.g_tmplistMaxHp[hero, slot], [.. entries]);
    }

    /// <summary>Copies the hero's current log, finished or not, over whatever the slot holds.</summary>
    public void SaveLog(int hero, int slot, DateTime localTime)
    {
        state.g_tmplistDate[hero, slot] = LogDate.Of(localTime).Word;
        state.g_tmplistPnt[hero, slot] = state.g_listPnt[hero];
        state.g_tmplistPlace[hero, slot] = state.g_questPos[hero];
        state.g_tmplistMaxHp[hero, slot] = state.g_listMaxHp[hero];
        for (int entry = 0; entry < GameState.LogCapacity; entry++)
            state.g_tmplistData[hero, slot, entry] = state.g_listData[hero, entry];
    }
}
