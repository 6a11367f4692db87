namespace Hollowmarch.Screens.Expedition;

/// <summary>One thing that a quest or battle has earned, with room for a button at its end.</summary>
internal sealed class GainRow : Row
{
    private const float ButtonWidth = 230;

    public GainRow(string icon, Text caption, Func<Text> amount, Button? action = null)
        : base(gap: 20, padding: new Insets(20, 0), Skins.Card)
    {
        Height = 144;
        Add([
            new Image(icon).Sized(92),
            new Label(caption, Styles.Note.At(40).OneLine),
            new Label(amount, Styles.Heading.At(52).Right).Growing(),
            new Stack { action ?? new Widget() }.Wide(ButtonWidth),
        ]);
    }
}
