/*
 * Lists the board's requests and leads from a row to its details and on to the dispatch panel.
 * ButtonHiroba is the way in: it brings the board up to date, builds the rows and opens the panel.
 * While the hero is away, a row answers with a message instead.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>The plaza's bulletin board: the townspeople's requests, and the time until they are replaced.</summary>
internal sealed class HirobaPanel : TownPanel
{
    private const float MostRowsInView = 5.4f;

    private readonly SubQuestBoard board;
    private readonly SubQuestPanel detail;
    private readonly ScrollList list = new(SubQuestRow.RowHeight);

    public HirobaPanel(SceneContext context, SubQuestBoard board) : base(context, PlazaTexts.Board)
    {
        this.board = board;
        // Hide travels down to the dispatch panel, so that the board closes too once a quest has
        // started.
        detail = new SubQuestPanel(context, new QuestOpePanel(context, board, onStarted: Hide));
        Content = new Column(gap: 20)
        {
            new CountdownLine(PlazaTexts.UntilReplacement, TimeToRefill),
            list,
            new Label(() => PlazaTexts.NextRowAt(TownDataControll.NextRequestLv(State.g_townLv[context.Hero])), Styles.Note.Centred),
            Button.Close(Close),
        };
    }

    public void ButtonHiroba()
    {
        // Has to come before the rows are made, as they are built from the board just once per
        // opening.
        board.RefillIfDue();
        list.Show(board.Rows, row => new SubQuestRow(row, () => ButtonSubQuest(row)));
        // Up to five rows set no height; from six on it is 5.4 × 204 = 1101.6.
        list.Height = list.Count > MostRowsInView ? MostRowsInView * SubQuestRow.RowHeight : null;
        list.ScrollToTop();
        Open();
    }

    private Text TimeToRefill() => board.SecondsToRefill > 0 ? Formats.ChgStrDigTime(board.SecondsToRefill) : "";

    private void ButtonSubQuest(BoardRow row)
    {
        if (board.IsHeroAway)
            Context.Dialog.Tell(PlazaTexts.DuringQuest);
        else
            detail.Open(row);
    }
}
