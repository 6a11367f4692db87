/*
 * Lays out a detail popup that derived classes fill by calling Describe. Every call builds new
 * content and then shows the panel, so one instance can serve many things in turn. Trait and
 * Element make the rows to pass in.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Items;

/// <summary>The popup that describes one thing: its picture, rank and name, its traits, and a few lines about it.</summary>
internal abstract class DetailPanel(Layers layers, Sounds sounds) : Panel(layers.Popups, ItemTexts.DetailTitle)
{
    /// <summary>
    /// Without a value, the last label gets the default text and the row ends in the name, as it
    /// does for Element.
    /// </summary>
    protected static Row Trait(Text caption, string icon, Text name, Text value = default) =>
        new Row(gap: 18, new Insets(28, 0), Skins.Card)
        {
            new Label(caption, Styles.Note.OneLine).Wide(160),
            new Image(icon).Sized(68),
            new Label(name, Styles.Body.OneLine).Growing(),
            new Label(value, Styles.Heading.In(Palette.Good)),
        }.Tall(96);

    protected static Row Element(Zokusei zokusei) => Trait(ItemTexts.Element, zokusei.Sprite(), zokusei.Name());

    /// <summary>
    /// Zero traits are allowed; the name is then followed directly by the info text.
    /// </summary>
    protected void Describe(IconTile picture, int rank, Text name, Text info, params Row[] traits)
    {
        Frame.Width = 920;
        Content = new Column(gap: 14)
        {
            new Stack(padding: new Insets(0, 8)) { picture },
            new Stars(() => rank, side: 56, Align.Centre),
            new Label(name, Styles.Heading.At(52).Centred).Inset(bottom: 10),
            traits,
            new Label(info).Inset(new Insets(28, 18)),
            Button.Close(CloseDetail),
        };
        // Comes last, so that the popup appears with its new content in place.
        Show();
    }

    private void CloseDetail()
    {
        sounds.SndSe1Play("cancel");
        Hide();
    }
}
