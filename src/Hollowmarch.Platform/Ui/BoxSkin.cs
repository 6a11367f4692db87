namespace Hollowmarch.Platform.Ui;

/// <summary>A flat rectangle, with round corners and a border if wanted.</summary>
public sealed record BoxSkin(SKColor Fill, float Radius = 0, SKColor Border = default, float BorderWidth = 0) : Skin
{
    public override void Draw(Painter painter, SKRect bounds)
    {
        float half = BorderWidth / 2;
        painter.Fill(SKRect.Inflate(bounds, -half, -half), Fill, Math.Max(0, Radius - half));
        if (BorderWidth > 0)
            painter.Border(bounds, Border, BorderWidth, Radius);
    }
}
