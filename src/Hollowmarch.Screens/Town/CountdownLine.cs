namespace Hollowmarch.Screens.Town;

/// <summary>A time and what it counts down to. The time has a width of its own, so that the line stands still as it ticks.</summary>
internal sealed class CountdownLine : Row
{
    public CountdownLine(Text caption, Func<Text> time, float timeWidth = 200) : base(gap: 20, justify: Align.Centre)
    {
        Add(new IconLine(Icons.Time, new Label(caption, Styles.Note.OneLine)));
        Add(new Label(time, Styles.Heading).Wide(timeWidth));
    }
}
