/*
 * Draws one request as a card, with its facts on the left and its status and button on the right.
 * The state is read once, in the constructor, so a change shows only when the row is built again,
 * as HirobaPanel does at each opening.
 */
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

/// <summary>A request on the board: its rank, length and cost, and how it stands.</summary>
internal sealed class SubQuestRow : Stack
{
    /// <summary>
    /// HirobaPanel gives this to its list and also reckons the list's greatest height from it.
    /// </summary>
    public const float RowHeight = 204;

    public SubQuestRow(BoardRow row, Action onCheck) : base(new Insets(28, 14, 20, 14), Skins.Card)
    {
        var quest = row.Quest;
        // An open request falls to the last arm, and its empty label is hidden below.
        var (status, colour) = row.State switch
        {
            SubQuestState.Running => ("Quest...", Palette.Sepia),
            SubQuestState.BackEarly => ("Clear", Palette.Good),
            SubQuestState.Completed => ("Complete", Palette.Good),
            SubQuestState.Failed => ("Fail...", Palette.Bad),
            _ => ("", Palette.Ink),
        };
        // A request that is over fades its facts to 0.55 and disables Check, while its status
        // keeps its full colour.
        Add(new Row(gap: 16)
        {
            new Column(gap: 4, justify: Align.Centre)
            {
                new Label(quest.Name, Styles.Heading),
                new Row(gap: 16) { new Label(PlazaTexts.Length(quest), Styles.Note.OneLine), new Stars(() => quest.Rank) },
                new Label(PlazaTexts.NecessaryTroops + PlazaTexts.Troops(quest), Styles.Note.OneLine),
            }.Growing().With(facts => facts.Alpha = row.IsOver ? 0.55f : 1),
            new Column(gap: 8, justify: Align.Centre)
            {
                new Label(status, Styles.Body.Centred.OneLine.In(colour)) { Visible = row.State != SubQuestState.Open },
                new Button(PlazaTexts.Check, onCheck, ButtonKind.Secondary) { Enabled = !row.IsOver }
                    .Named($"request {row.Index}").Tall(100),
            }.Wide(210),
        });
    }
}
