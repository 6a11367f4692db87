using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Rules.Town;

/// <summary>The bulletin board in the selected town's plaza.</summary>
public sealed class SubQuestBoard(GameState state, QuestDispatch dispatch, Random random)
{
    private const int RefillCycle = 12 * Seconds.Hour;
    private const int RowsPerRank = 2;

    public float SecondsToRefill => state.g_subQuestTimer[Town];

    public IEnumerable<BoardRow> Rows =>
        from row in state.g_subQuestList.Row(Town).Index()
        where row.Item != SaveFormat.EmptyBoardRow
        select new BoardRow(row.Index, QuestControll.SubQuest(Town, row.Item), state.g_subQuestState[Town, row.Index]);

    /// <summary>Whether a request is open, or new ones will be when the board is next looked at.</summary>
    public bool HasNews => IsDue || Rows.Any(row => row.State == SubQuestState.Open);

    public bool IsHeroAway => state.g_mapState[Town] != MapState.AtHome;

    private int Town => state.g_selectChar;

    private bool IsDue => SecondsToRefill <= 0 || !Rows.Any();

    /// <summary>Replaces every request, even one that is under way, if their time is up or there are none.</summary>
    public void RefillIfDue()
    {
        if (!IsDue)
            return;

        for (int row = 0; row < TownDataControll.CalcRequestNum(state.g_townLv[Town]); row++)
        {
            state.g_subQuestList[Town, row] = random.LotSubQuest(Town, rank: row / RowsPerRank + 1).Id;
            state.g_subQuestState[Town, row] = SubQuestState.Open;
        }

        state.g_subQuestTimer[Town] = RefillCycle;
    }

    /// <summary>Sends the hero, alone. False, with nothing changed, if the hero is away or the town cannot pay.</summary>
    public bool QuestStart(BoardRow row, int floors)
    {
        if (!dispatch.QuestStart(new QuestPlan(row.Quest, floors)))
            return false;

        state.g_subQuestState[Town, row.Index] = SubQuestState.Running;
        return true;
    }
}
