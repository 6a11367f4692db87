namespace Hollowmarch.Screens.Shared;

/// <summary>The backgrounds that screens are made of.</summary>
internal static class Skins
{
    /// <summary>A row or a group on parchment.</summary>
    public static readonly BoxSkin Card = new(Palette.Sand, 22, Palette.Tan, 4);

    /// <summary>The card that is chosen or equipped.</summary>
    public static readonly BoxSkin ChosenCard = new(Palette.Butter, 22, Palette.Wood, 6);

    /// <summary>Behind an icon or a face.</summary>
    public static readonly BoxSkin Tile = new(Palette.Violet, 22, Palette.Ink, 5);

    /// <summary>A dark pill for light text, over a picture.</summary>
    public static readonly BoxSkin Plate = new(Palette.Night, 34, Palette.Ink, 5);

    public static readonly BoxSkin Veil = new(Palette.Veil);

    /// <summary>Parchment in a wooden frame.</summary>
    public static readonly Skin Parchment = new ParchmentSkin();

    /// <summary>A title's ribbon. Its tails hang out at both sides.</summary>
    public static readonly Skin Ribbon = new RibbonSkin();

    public static readonly ScrollBarStyle ListBars = new(new BoxSkin(0xffefdcae, 7), new BoxSkin(0xffa9643c, 7), 14, Gutter: 32);

    /// <summary>For scrolling a picture, such as the map.</summary>
    public static readonly ScrollBarStyle PictureBars = new(new BoxSkin(0x402b1d2e, 6), new BoxSkin(0xd0fff6e0, 6), 12, Gutter: 0);

    private sealed record ParchmentSkin : Skin
    {
        public override void Draw(Painter painter, SKRect bounds)
        {
            painter.Fill(SKRect.Inflate(bounds, -14, -14), Palette.Parchment, 30);
            painter.Border(SKRect.Inflate(bounds, -16, -16), Palette.Tan, 6, 28);
            painter.Border(SKRect.Inflate(bounds, -3, -3), Palette.Wood, 15, 41);
            painter.Border(bounds, Palette.Ink, 6, 44);
        }
    }

    private sealed record RibbonSkin : Skin
    {
        public override void Draw(Painter painter, SKRect bounds)
        {
            var (top, bottom) = (bounds.Top + 20, bounds.Bottom + 8);
            foreach (var (edge, way) in new[] { (bounds.Left, -1), (bounds.Right, 1) })
            {
                var (root, notch, tip) = (edge - way * 30, edge + way * 30, edge + way * 58);
                painter.Polygon(
                    [new(root, top), new(tip, top), new(notch, (top + bottom) / 2), new(tip, bottom), new(root, bottom)],
                    Palette.Night, Palette.Ink, 6);
            }

            new BoxSkin(Palette.Dusk, 22, Palette.Ink, 6).Draw(painter, bounds);
            painter.Border(SKRect.Inflate(bounds, -10, -10), Palette.Tan, 3, 14);
        }
    }
}
