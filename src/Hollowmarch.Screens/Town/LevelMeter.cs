namespace Hollowmarch.Screens.Town;

/// <summary>A level over the bar of the points that lead to the next.</summary>
internal sealed class LevelMeter : Column
{
    /// <param name="progress">Null at the highest level.</param>
    public LevelMeter(SKColor colour, Func<Text> level, Func<(int Gathered, int Needed)?> progress) : base(gap: 8, justify: Align.Centre)
    {
        Add(new Row
        {
            new Label(level, Styles.Heading.At(40)).Growing(),
            new Label(() => progress() is var (gathered, needed) ? $"{gathered}/{needed}" : TownTexts.Max, Styles.Note.OneLine),
        });
        Add(new Meter(colour, () => progress() ?? (1, 1)));
    }
}
