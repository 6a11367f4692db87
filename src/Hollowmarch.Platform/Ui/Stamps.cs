/*
 * Draws rings, polygons and lines of text once and serves them again from three caches, one for
 * each kind. Lines can also be foreseen: the callback given to the cache draws them ahead, through
 * the same code as a line drawn on demand. The stage calls BeginScene as it enters a scene, and
 * EndFrame once the display list that may use the images has been flushed.
 */
namespace Hollowmarch.Platform.Ui;

/// <summary>The small images that shapes and text are pieced together from. Sizes are in pixels.</summary>
internal sealed class Stamps(Fonts fonts)
{
    private const long CacheBytes = 4 << 20;
    private const long SceneBytes = 8 << 20;

    private readonly RasterCache<(int Radius, int Width, SKColor Colour)> rings = new(CacheBytes);
    /// <summary>
    /// The corners are keyed as text because arrays compare by reference. The image's size is not
    /// in the key, so equal corners must come with an equal size.
    /// </summary>
    private readonly RasterCache<(string Corners, SKColor Fill, SKColor Border, float Width)> polygons = new(CacheBytes);
    private readonly RasterCache<Lettering> lines = new(CacheBytes, SceneBytes);

    /// <summary>A ring, or a disc if it is as wide as its radius. Its quarters are the corners of a round box.</summary>
    public Raster Ring(int radius, int width, SKColor colour) => rings.Get((radius, width, colour), 0, static (ring, _) =>
        new Raster(new SKSizeI(2 * ring.Radius, 2 * ring.Radius), canvas =>
        {
            // The stroke is inset by half its width to stay inside the image: radius 10 and width
            // 2 draw a circle of radius 9, covering 8 to 10.
            using var paint = Brush(ring.Colour, ring.Width < ring.Radius ? ring.Width : 0);
            canvas.DrawCircle(ring.Radius, ring.Radius, ring.Radius - paint.StrokeWidth / 2, paint);
        }))!;

    /// <param name="corners">Measured from the image's top left.</param>
    public Raster Polygon(SKPointI[] corners, SKSizeI size, SKColor fill, SKColor border, float width) =>
        polygons.Get((string.Concat(corners), fill, border, width), (corners, size), static (look, shape) =>
            new Raster(shape.size, canvas =>
            {
                using var builder = new SKPathBuilder();
                builder.AddPoly([.. shape.corners.Select(corner => (SKPoint)corner)], close: true);
                using var path = builder.Detach();
                using var inside = Brush(look.Fill);
                using var edge = Brush(look.Border, look.Width);
                canvas.DrawPath(path, inside);
                canvas.DrawPath(path, edge);
            }))!;

    /// <summary>A line of text, centred in its image.</summary>
    public Raster Line(Lettering line) => lines.Get(line, fonts, static (line, fonts) => Letter(line, fonts.At(line.Size)))!;

    /// <summary>Has a line that the scene may show made on another thread.</summary>
    public void ForeseeLine(Lettering line)
    {
        // Fonts.At resizes the one shared font, so measuring happens here, before the callback,
        // which takes a copy instead.
        var size = SizeOf(line, fonts.At(line.Size));
        lines.Foresee(line, (long)Math.Max(1, size.Width) * Math.Max(1, size.Height) * sizeof(uint), () =>
        {
            using var font = fonts.Copy(line.Size);
            return Letter(line, font);
        });
    }

    public void BeginScene() => lines.BeginScene();

    public void EndFrame()
    {
        rings.EndFrame();
        polygons.EndFrame();
        lines.EndFrame();
    }

    private static Raster Letter(Lettering line, SKFont font)
    {
        var size = SizeOf(line, font);
        return new Raster(size, canvas =>
        {
            // At size 20 the image is 32 high, so the baseline lies at 16 + 7.4 = 23.4.
            var origin = new SKPoint(size.Width / 2f, size.Height / 2f + line.Size * Fonts.MiddleToBaseline);
            using var outline = Brush(line.Outline ?? SKColors.Transparent, line.Size * Lettering.OutlineShare);
            using var letters = Brush(line.Colour);
            // The outline goes first, so that the letters cover the inner half of its stroke.
            canvas.DrawText(line.Text, origin, SKTextAlign.Center, font, outline);
            canvas.DrawText(line.Text, origin, SKTextAlign.Center, font, letters);
        });
    }

    /// <summary>
    /// Half the size is spare width for the outline: 100 wide at size 20 gives 110 × 32.
    /// </summary>
    private static SKSizeI SizeOf(Lettering line, SKFont font) =>
        new SKSize(font.MeasureText(line.Text) + line.Size / 2, line.Size * 1.6f).ToSizeI();

    private static SKPaint Brush(SKColor colour, float stroke = 0) =>
        new() { IsAntialias = true, Color = colour, IsStroke = stroke > 0, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
}
