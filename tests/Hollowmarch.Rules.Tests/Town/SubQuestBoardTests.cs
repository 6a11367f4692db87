/*
 * Checks when the request board of a town is filled and what may be started from it. The
 * constructor builds a town of level 1 whose rows are marked empty, so each test has to call
 * RefillIfDue before it can use a row. Tests then write level, troops and timer straight into the
 * shared state and read the result back through the board.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Tests.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Rules.Tests.Town;

public class SubQuestBoardTests
{
    private const int Town = Heroes.Leon;

    private readonly GameState state = EmptyHanded.State();
    private readonly SubQuestBoard board;

    public SubQuestBoardTests()
    {
        var random = new Random(1);
        (state.g_selectChar, state.g_townLv[Town]) = (Town, 1);
        for (int row = 0; row < state.g_subQuestList.GetLength(1); row++)
            state.g_subQuestList[Town, row] = SaveFormat.EmptyBoardRow;
        board = new SubQuestBoard(state, new QuestDispatch(state, new ItemDataControll(state, random)), random);
    }

    [Fact]
    public void An_empty_board_is_filled_whatever_its_timer_says()
    {
        (state.g_townLv[Town], state.g_subQuestTimer[Town]) = (34, 500);

        // With 500 seconds left, it is the emptiness alone that makes the refill due. Level 34
        // gives ten rows, and filling them restarts the timer at 43200.
        board.RefillIfDue();

        Assert.Equal([1, 1, 2, 2, 3, 3, 4, 4, 5, 5], board.Rows.Select(row => row.Quest.Rank));
        Assert.Equal(43200, board.SecondsToRefill);
    }

    [Fact]
    public void The_rows_stay_until_their_time_is_up_and_then_even_a_running_one_is_replaced()
    {
        // Filled at level 1, the board has one row. The rise to level 3 shows only after the
        // refill at timer 0, which makes two.
        board.RefillIfDue();
        (state.g_townLv[Town], state.g_heiryokuCnt[Town], state.g_subQuestTimer[Town]) = (3, 1000, 1);
        Assert.True(board.QuestStart(board.Rows.Single(), floors: 2));

        board.RefillIfDue();
        Assert.Equal((SubQuestState.Running, false), (board.Rows.Single().State, board.HasNews));

        state.g_subQuestTimer[Town] = 0;
        Assert.True(board.HasNews);
        board.RefillIfDue();
        Assert.Equal([SubQuestState.Open, SubQuestState.Open], board.Rows.Select(row => row.State));
    }

    [Fact]
    public void A_request_that_the_town_cannot_pay_for_stays_open()
    {
        board.RefillIfDue();

        Assert.False(board.QuestStart(board.Rows.Single(), floors: 1));
        Assert.Equal(SubQuestState.Open, board.Rows.Single().State);
    }
}
