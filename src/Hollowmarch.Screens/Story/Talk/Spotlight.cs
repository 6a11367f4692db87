namespace Hollowmarch.Screens.Story;

/// <summary>Dims the whole screen but for one control.</summary>
internal sealed class Spotlight(Widget lit) : Widget
{
    private const float Halo = 16;
    private const float Radius = 20;

    protected override void Draw(Painter painter)
    {
        // A border so thick that only its inner edge is on the canvas.
        const float Thickness = Canvas.Width + Canvas.Height;
        var hole = SKRect.Inflate(lit.Bounds, Halo, Halo);
        painter.Border(SKRect.Inflate(hole, Thickness, Thickness), Palette.Veil, Thickness);
        painter.Border(SKRect.Inflate(hole, 6, 6), Palette.Butter, 10, Radius);
    }
}
