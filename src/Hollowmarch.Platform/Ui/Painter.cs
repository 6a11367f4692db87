namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Draws one frame, in canvas units. Rasterising curves and letters is what makes a frame slow, so everything is put on
/// whole pixels and pieced together from plain rectangles and cached images.
/// </summary>
public sealed class Painter
{
    /// <summary>How far a widget may draw beyond its bounds, as a badge or a ribbon does.</summary>
    private const float Overhang = 160;

    /// <summary>The side of a piece of a tiled sprite, in pixels: small enough that what is in view is little more than the view.</summary>
    private const int TileSide = 256;

    private readonly DisplayList? list;
    private readonly Sprites sprites;
    private readonly Stamps stamps;
    private readonly float pixelsPerUnit;
    private readonly SKColor ground;
    private readonly int piecesAround;
    private View view;

    /// <param name="list">Null only foresees the sprites that would be drawn, and draws nothing.</param>
    /// <param name="ground">Shown where a sprite is left out, in place of what the frame before left there.</param>
    /// <param name="piecesAround">How many rings of a tiled sprite's pieces beyond the view are foreseen.</param>
    internal Painter(DisplayList? list, Sprites sprites, Stamps stamps, SKSize canvas, SKRectI pixels, SKColor ground = default, int piecesAround = 0)
    {
        (this.list, this.sprites, this.stamps, this.ground, this.piecesAround) = (list, sprites, stamps, ground, piecesAround);
        var scale = new SKPoint(pixels.Width / canvas.Width, pixels.Height / canvas.Height);
        pixelsPerUnit = scale.X;
        view = new View(pixels.Location, scale, Zoom: 1, Alpha: 1, pixels);
    }

    public void Fill(SKRect rect, SKColor colour, float radius = 0)
    {
        if (list is null)
            return;
        var box = ToPixels(rect);
        int corner = Corners(box, radius, int.MaxValue, colour);
        Plain(new SKRectI(box.Left + corner, box.Top, box.Right - corner, box.Top + corner), colour);
        Plain(new SKRectI(box.Left, box.Top + corner, box.Right, box.Bottom - corner), colour);
        Plain(new SKRectI(box.Left + corner, box.Bottom - corner, box.Right - corner, box.Bottom), colour);
    }

    /// <summary>A border that lies just inside the rectangle.</summary>
    public void Border(SKRect rect, SKColor colour, float width, float radius = 0)
    {
        if (list is null)
            return;
        var box = ToPixels(rect);
        int thick = Math.Max(1, ToPixels(width));
        int corner = Corners(box, radius, thick, colour);
        int side = Math.Max(corner, thick);
        Plain(new SKRectI(box.Left + corner, box.Top, box.Right - corner, box.Top + thick), colour);
        Plain(new SKRectI(box.Left + corner, box.Bottom - thick, box.Right - corner, box.Bottom), colour);
        Plain(new SKRectI(box.Left, box.Top + side, box.Left + thick, box.Bottom - side), colour);
        Plain(new SKRectI(box.Right - thick, box.Top + side, box.Right, box.Bottom - side), colour);
    }

    public void Polygon(SKPoint[] corners, SKColor fill, SKColor border, float borderWidth)
    {
        if (list is null)
            return;
        var around = new SKRect(corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y));
        around.Inflate(borderWidth, borderWidth);
        var inside = corners.Select(p => p - around.Location)
            .Select(p => new SKPointI(Round(p.X * pixelsPerUnit), Round(p.Y * pixelsPerUnit)));
        Place(stamps.Polygon([.. inside], UnzoomedSize(around), fill, border, borderWidth * pixelsPerUnit), around.MidX, around.MidY);
    }

    public void Sprite(string path, SKRect rect, SKColor tint, bool mirrored = false)
    {
        if (!ToPixels(rect).IntersectsWith(view.Clip))
            return;
        if (list is null)
            sprites.Foresee(path, UnzoomedSize(rect), tint, mirrored);
        else if (sprites.Get(path, UnzoomedSize(rect), tint, mirrored) is { } image)
            Place(image, rect.MidX, rect.MidY);
        else
            LeftOut(PlaceOf(Zoomed(UnzoomedSize(rect)), rect.MidX, rect.MidY));
    }

    /// <summary>
    /// A sprite drawn in square pieces of which only those in view are made, read or kept. For a
    /// picture much larger than the view, whose whole would take long to read and much memory to keep.
    /// </summary>
    public void TiledSprite(string path, SKRect rect, SKColor tint, bool mirrored = false)
    {
        if (view.Zoom != 1)
        {
            Sprite(path, rect, tint, mirrored);
            return;
        }

        var whole = PlaceOf(UnzoomedSize(rect), rect.MidX, rect.MidY);
        var shown = Clipped(whole);
        if (list is null)
        {
            // Then a ring beyond the view, while it fits in memory, so that a scroll finds the next rows made.
            foreach (var piece in PiecesOver(whole, shown))
                sprites.Foresee(path, whole.Size, tint, mirrored, piece);
            int ring = piecesAround * TileSide;
            foreach (var piece in PiecesOver(whole, SKRectI.Intersect(whole, SKRectI.Inflate(view.Clip, ring, ring))))
                sprites.Foresee(path, whole.Size, tint, mirrored, piece, inView: false);
            return;
        }

        foreach (var piece in PiecesOver(whole, shown))
        {
            var place = SKRectI.Create(whole.Left + piece.Left, whole.Top + piece.Top, piece.Width, piece.Height);
            if (sprites.Get(path, whole.Size, tint, mirrored, piece) is { } image)
                Stamp(image, place, place);
            else
                LeftOut(place);
        }
    }

    /// <summary>Draws a line of text centred on a point.</summary>
    internal void Text(Lettering line, float x, float y)
    {
        if (line.Text.Length == 0)
            return;
        var sized = line with { Size = line.Size * pixelsPerUnit };
        if (list is null)
            stamps.ForeseeLine(sized);
        else
            Place(stamps.Line(sized), x, y);
    }

    /// <summary>Whether this only foresees what would be drawn: then what is faded out counts too, as it may fade in.</summary>
    internal bool Foresees => list is null;

    internal bool IsOutOfView(SKRect bounds) => !ToPixels(SKRect.Inflate(bounds, Overhang, Overhang)).IntersectsWith(view.Clip);

    internal Scope Transform(SKRect about, float zoom, float alpha)
    {
        var shift = new SKPoint(about.MidX * view.Scale.X * (1 - zoom), about.MidY * view.Scale.Y * (1 - zoom));
        var scale = new SKPoint(view.Scale.X * zoom, view.Scale.Y * zoom);
        return Enter(new View(view.Origin + shift, scale, view.Zoom * zoom, view.Alpha * Math.Min(1, alpha), view.Clip));
    }

    internal Scope Clip(SKRect rect) => Enter(view with { Clip = Clipped(ToPixels(rect)) });

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    /// <summary>The pieces of the picture placed at <paramref name="whole"/> that cover that area of it, measured from its top left.</summary>
    private static IEnumerable<SKRectI> PiecesOver(SKRectI whole, SKRectI area)
    {
        if (area.IsEmpty)
            yield break;
        for (int top = (area.Top - whole.Top) / TileSide * TileSide; whole.Top + top < area.Bottom; top += TileSide)
        {
            for (int left = (area.Left - whole.Left) / TileSide * TileSide; whole.Left + left < area.Right; left += TileSide)
                yield return new SKRectI(left, top, Math.Min(left + TileSide, whole.Width), Math.Min(top + TileSide, whole.Height));
        }
    }

    private Scope Enter(View inner)
    {
        var scope = new Scope(this, view);
        view = inner;
        return scope;
    }

    private SKPoint ToPixels(float x, float y) => new(view.Origin.X + x * view.Scale.X, view.Origin.Y + y * view.Scale.Y);

    private int ToPixels(float length) => Round(length * view.Scale.X);

    private SKRectI ToPixels(SKRect rect)
    {
        var (from, to) = (ToPixels(rect.Left, rect.Top), ToPixels(rect.Right, rect.Bottom));
        return new SKRectI(Round(from.X), Round(from.Y), Round(to.X), Round(to.Y));
    }

    /// <summary>An image is made for the widget's resting size and stretched while it is zoomed.</summary>
    private SKSizeI UnzoomedSize(SKRect rect) =>
        new(Round(rect.Width * view.Scale.X / view.Zoom), Round(rect.Height * view.Scale.Y / view.Zoom));

    private SKRectI Clipped(SKRectI area) => SKRectI.Intersect(area, view.Clip);

    private void Plain(SKRectI area, SKColor colour) => list!.Fill(Clipped(area), colour.WithAlpha((byte)(colour.Alpha * view.Alpha)));

    private void Stamp(Raster image, SKRectI place, SKRectI area) =>
        list!.Copy(Clipped(area), image, place, (byte)(byte.MaxValue * view.Alpha));

    private void Place(Raster image, float midX, float midY)
    {
        var place = PlaceOf(Zoomed(image.Size), midX, midY);
        Stamp(image, place, place);
    }

    /// <summary>
    /// Whatever the sprite would have covered shows the ground, under all else that the frame draws: so a picture left out
    /// is an empty area, and never what the frame before left there.
    /// </summary>
    private void LeftOut(SKRectI place) => list!.Ground(Clipped(place), ground);

    private SKSizeI Zoomed(SKSizeI size) => new(Round(size.Width * view.Zoom), Round(size.Height * view.Zoom));

    private SKRectI PlaceOf(SKSizeI size, float midX, float midY)
    {
        var middle = ToPixels(midX, midY);
        return SKRectI.Create(new SKPointI(Round(middle.X - size.Width / 2f), Round(middle.Y - size.Height / 2f)), size);
    }

    /// <summary>Draws a box's four round corners and returns their radius in pixels.</summary>
    private int Corners(SKRectI box, float radius, int thickness, SKColor colour)
    {
        int corner = Math.Min(ToPixels(radius), Math.Min(box.Width, box.Height) / 2);
        if (corner <= 0)
            return 0;

        var ring = stamps.Ring(corner, Math.Min(thickness, corner), colour);
        foreach (var (right, below) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
        {
            var place = SKRectI.Create(
                box.Left + right * (box.Width - 2 * corner), box.Top + below * (box.Height - 2 * corner), 2 * corner, 2 * corner);
            Stamp(ring, place, SKRectI.Create(place.Left + right * corner, place.Top + below * corner, corner, corner));
        }

        return corner;
    }

    /// <summary>How units become pixels at present, and which pixels may be touched.</summary>
    internal readonly record struct View(SKPoint Origin, SKPoint Scale, float Zoom, float Alpha, SKRectI Clip);

    /// <summary>Puts the view back as it was.</summary>
    internal readonly struct Scope(Painter painter, View outer) : IDisposable
    {
        public void Dispose() => painter.view = outer;
    }
}
