namespace Hollowmarch.Screens.SmithShop;

/// <summary>Confetti that fans out from an opened box.</summary>
internal sealed class Sparks : Widget
{
    private const int Count = 30;

    /// <summary>Steps of this share of a range never line up, which scatters the pieces without a draw.</summary>
    private const float Scatter = 0.618f;

    private static readonly IReadOnlyList<SKColor> Colours =
        [Palette.Gold, Palette.Coral, Palette.Sky, Palette.Grass, Palette.Parchment];

    /// <summary>How far the pieces have flown, from 0 to 1.</summary>
    public float Spread { get; set => Set(ref field, value); }

    protected override void Draw(Painter painter)
    {
        if (Spread <= 0)
            return;

        float flown = 1 - MathF.Pow(1 - Spread, 3);
        var mouth = new SKPoint(Bounds.MidX, Bounds.Top + Bounds.Height * 0.66f);
        for (int piece = 0; piece < Count; piece++)
        {
            float heading = MathF.PI * (1 + (piece + 0.5f) / Count);
            float reach = flown * float.Lerp(0.55f, 1, piece * Scatter % 1);
            var centre = mouth + new SKPoint(
                MathF.Cos(heading) * reach * Bounds.Width * 0.44f, MathF.Sin(heading) * reach * Bounds.Height * 0.58f);
            var (sin, cos) = MathF.SinCos(piece + Spread * 9);
            SKPoint along = new(cos * 18, sin * 18), across = new(-sin * 11, cos * 11);
            painter.Polygon(
                [centre + along, centre + across, centre - along, centre - across], Colours[piece % Colours.Count], Palette.Ink, 3);
        }
    }
}
