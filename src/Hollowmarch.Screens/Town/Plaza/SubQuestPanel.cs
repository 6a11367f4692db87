/*
 * Presents one request with its giver's words, rank, length and troop cost. Open rebuilds the
 * content for the row it is given, and the Select button carries that same row on to the dispatch
 * panel.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>One request, as its giver tells it.</summary>
internal sealed class SubQuestPanel(SceneContext context, QuestOpePanel dispatch) : TownPanel(context, PlazaTexts.SubQuest)
{
    public void Open(BoardRow row)
    {
        var quest = row.Quest;
        Content = new Column(gap: 24)
        {
            new Column(gap: 8)
            {
                new Label(quest.Name, Styles.Heading.At(52).Centred),
                new Stars(() => quest.Rank, side: 56, Align.Centre),
            },
            new Speech(() => quest.Char, new Label(quest.Serifu)),
            new Grid(columns: 2, padding: 20, skin: Skins.Card)
            {
                new IconLine(Icons.Time, new Label(PlazaTexts.Length(quest), Styles.Heading.At(40)), Align.Centre),
                new IconLine(Icons.Troops, new Label(PlazaTexts.Troops(quest), Styles.Heading.At(40)), Align.Centre),
            },
            CloseOr(new Button(TownTexts.Select, () => ButtonOpeQuest(row))),
        };
        Open();
    }

    private void ButtonOpeQuest(BoardRow row)
    {
        // Hide rather than Close, which would play the cancel sound just before the dispatch panel
        // plays its own on opening.
        Hide();
        dispatch.Open(row);
    }
}
