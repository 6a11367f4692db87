/*
 * Builds a popup that explains one mission. ShowMissionInfo replaces the whole content before
 * showing it, so nothing carries over from the mission shown before.
 */
using Hollowmarch.Rules.Story;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Story;

/// <summary>Tells how one mission is done.</summary>
internal sealed class MissionInfoPanel(SceneContext context) : Panel(context.Layers.Popups, MissionTexts.HelpTitle)
{
    public void ShowMissionInfo(MissionKind kind, Text title)
    {
        var help = MissionHelp.Of(kind);
        Content = new Column(gap: 28)
        {
            new Label(title, Styles.Heading.Centred),
            new Row(gap: 32, justify: Align.Centre) { help.Places.Select(Place) }.ShownWhen(() => help.Places.Count > 0),
            new Stack(new Insets(32, 28), Skins.Card) { new Label(help.Text) },
            Button.Close(CloseMissionInfo),
        };
        Show();
    }

    /// <summary>
    /// The icon is asked for by hero: places made from tabs ignore the argument, while the town
    /// hands it to Icons.Town.
    /// </summary>
    private Column Place(MissionPlace place) => new Column(gap: 4)
    {
        new IconTile(place.Icon(context.Hero), 180),
        new Label(place.Name, Styles.Note.Centred.OneLine),
    }.Wide(200);

    private void CloseMissionInfo()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}
