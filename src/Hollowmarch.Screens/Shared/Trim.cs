namespace Hollowmarch.Screens.Shared;

/// <summary>The gold line along the edge of a dark bar.</summary>
internal sealed class Trim : Widget
{
    public Trim() => Height = 12;

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds, Palette.Ink);
        painter.Fill(SKRect.Inflate(Bounds, 0, -3.5f), Palette.Gold);
    }
}
