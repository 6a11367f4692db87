namespace Hollowmarch.Platform.Ui;

/// <summary>The small images that shapes and text are pieced together from. Sizes are in pixels.</summary>
/// <param name="work">Where the lines that the scene may show are set ahead.</param>
internal sealed class Stamps(Fonts fonts, WorkQueue work) : IDisposable
{
    private const long CacheBytes = 4 << 20;
    private const long SceneBytes = 8 << 20;

    private readonly RasterCache<(int Radius, int Width, SKColor Colour)> rings = new(null, CacheBytes);
    private readonly RasterCache<(string Corners, SKColor Fill, SKColor Border, float Width)> polygons = new(null, CacheBytes);
    private readonly RasterCache<Lettering> lines = new(work, CacheBytes, SceneBytes);

    /// <summary>A ring, or a disc if it is as wide as its radius. Its quarters are the corners of a round box.</summary>
    public Raster Ring(int radius, int width, SKColor colour) => rings.Get((radius, width, colour), 0, static (ring, _) =>
        new Raster(new SKSizeI(2 * ring.Radius, 2 * ring.Radius), canvas =>
        {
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
    public Raster Line(Lettering line) =>
        lines.Get(line, fonts, static (line, fonts) => Letter(line, fonts.At(line.Size), fonts.Runs(line.Text)))!;

    /// <summary>Has a line that the scene may show made on another thread.</summary>
    public void ForeseeLine(Lettering line)
    {
        var runs = fonts.Runs(line.Text);
        var size = SizeOf(line, fonts.At(line.Size), runs);
        lines.Foresee(line, (long)Math.Max(1, size.Width) * Math.Max(1, size.Height) * sizeof(uint), () =>
        {
            using var font = fonts.Copy(line.Size);
            return Letter(line, font, runs);
        });
    }

    public void BeginScene() => lines.BeginScene();

    public void EndFrame()
    {
        rings.EndFrame();
        polygons.EndFrame();
        lines.EndFrame();
    }

    public void Dispose()
    {
        rings.Dispose();
        polygons.Dispose();
        lines.Dispose();
    }

    /// <param name="runs">The line split by font, or null when the game's own font draws it all.</param>
    private static Raster Letter(Lettering line, SKFont font, TextRun[]? runs)
    {
        var size = SizeOf(line, font, runs);
        return new Raster(size, canvas =>
        {
            var origin = new SKPoint(size.Width / 2f, size.Height / 2f + line.Size * Fonts.MiddleToBaseline);
            using var outline = Brush(line.Outline ?? SKColors.Transparent, line.Size * Lettering.OutlineShare);
            using var letters = Brush(line.Colour);
            foreach (var paint in (ReadOnlySpan<SKPaint>)[outline, letters])
            {
                if (runs is null)
                    canvas.DrawText(line.Text, origin, SKTextAlign.Center, font, paint);
                else
                    Set(canvas, runs, origin, font, paint);
            }
        });
    }

    /// <summary>Draws each run in its own font, the whole centred on the origin.</summary>
    private static void Set(SKCanvas canvas, TextRun[] runs, SKPoint origin, SKFont own, SKPaint paint)
    {
        float left = origin.X - Fonts.Width("", runs, own) / 2;
        foreach (var run in runs)
        {
            float width = Fonts.Width(run, own);
            if (run.IsBox)
                Box(canvas, new SKPoint(left + width / 2, origin.Y - own.Size * Fonts.MiddleToBaseline), own.Size, paint);
            else if (run.SystemFont is null)
                canvas.DrawText(run.Text, left, origin.Y, SKTextAlign.Left, own, paint);
            else
            {
                using var font = Fonts.Font(run.SystemFont, own.Size);
                canvas.DrawText(run.Text, left, origin.Y, SKTextAlign.Left, font, paint);
            }

            left += width;
        }
    }

    /// <summary>The frame that stands for a letter that no font has.</summary>
    private static void Box(SKCanvas canvas, SKPoint middle, float size, SKPaint paint)
    {
        using var pen = Brush(paint.Color, paint.StrokeWidth + size * TextRun.BoxLine);
        var (width, height) = (size * TextRun.BoxWidth, size * TextRun.BoxHeight);
        canvas.DrawRect(middle.X - width / 2, middle.Y - height / 2, width, height, pen);
    }

    private static SKSizeI SizeOf(Lettering line, SKFont font, TextRun[]? runs) =>
        new SKSize(Fonts.Width(line.Text, runs, font) + line.Size / 2, line.Size * 1.6f).ToSizeI();

    private static SKPaint Brush(SKColor colour, float stroke = 0) =>
        new() { IsAntialias = true, Color = colour, IsStroke = stroke > 0, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
}
