/*
 * Draws a rounded bar whose fill follows Share. Given a reading, the meter binds itself to it and
 * passes each pair on to Show; without one, its owner calls Show.
 */
namespace Hollowmarch.Screens.Shared;

/// <summary>A bar that fills from the left, and never past its end.</summary>
internal sealed class Meter : Widget
{
    private const float Rim = 5;

    public Meter(SKColor colour) => (Colour, Height) = (colour, 34);

    /// <summary>A meter that follows the game.</summary>
    public Meter(SKColor colour, Func<(float Value, float Most)> reading) : this(colour) => Bind(() =>
    {
        var (value, most) = reading();
        Show(value, most);
    });

    public SKColor Colour { get; set => Set(ref field, value); }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Share { get; private set => Set(ref field, value); }

    /// <summary>
    /// A most of zero or less gives an empty bar instead of a division by zero, and a value of 12
    /// out of 10 is held at 1.
    /// </summary>
    public void Show(float value, float most) => Share = most > 0 ? Math.Clamp(value / most, 0, 1) : 0;

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds, Palette.Ink, Bounds.Height / 2);
        var track = SKRect.Inflate(Bounds, -Rim, -Rim);
        painter.Fill(track, Palette.Dusk, track.Height / 2);
        if (Share <= 0)
            return;

        // The bar is never narrower than it is high, which keeps its ends round: on a track 290
        // wide and 24 high, a share of 0.01 gives 24 and not 2.9.
        var bar = track with { Right = track.Left + Math.Max(track.Height, track.Width * Share) };
        painter.Fill(bar, Colour, bar.Height / 2);
        var gloss = new Insets(bar.Height / 3, bar.Height / 6, bar.Height / 3, bar.Height * 0.6f).Shrink(bar);
        painter.Fill(gloss, Colour.Mixed(Palette.White, 0.45f), gloss.Height / 2);
    }
}
