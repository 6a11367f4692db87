namespace Hollowmarch.Platform.Ui;

/// <summary>Draws one frame, in canvas units.</summary>
public sealed class Painter(SKCanvas canvas, Sprites sprites, Fonts fonts) : IDisposable
{
    /// <summary>How far a widget may draw beyond its bounds, as a badge or a ribbon does.</summary>
    private const float Overhang = 160;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly float pixelsPerUnit = canvas.TotalMatrix.ScaleX;
    private float alpha = 1;

    public void Fill(SKRect rect, SKColor colour, float radius = 0)
    {
        if (radius > 0)
        {
            canvas.DrawRoundRect(rect, radius, radius, Brush(colour));
            return;
        }

        // Square edges fall on whole pixels, so that neighbours meet without a seam.
        Brush(colour).IsAntialias = false;
        canvas.DrawRect(rect, paint);
    }

    /// <summary>A border that lies just inside the rectangle.</summary>
    public void Border(SKRect rect, SKColor colour, float width, float radius = 0)
    {
        float corner = Math.Max(0, radius - width / 2);
        canvas.DrawRoundRect(SKRect.Inflate(rect, -width / 2, -width / 2), corner, corner, Brush(colour, width));
    }

    public void Polygon(SKPoint[] corners, SKColor fill, SKColor border, float borderWidth)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        using var path = builder.Detach();
        canvas.DrawPath(path, Brush(fill));
        canvas.DrawPath(path, Brush(border, borderWidth));
    }

    public void Sprite(string path, SKRect rect, SKColor tint, bool mirrored = false)
    {
        var pixels = new SKSizeI((int)MathF.Round(rect.Width * pixelsPerUnit), (int)MathF.Round(rect.Height * pixelsPerUnit));
        if (sprites.Raster(path, pixels, tint, mirrored) is not { } image)
            return;

        var matrix = canvas.TotalMatrix;
        if (matrix.ScaleX != pixelsPerUnit)
        {
            canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear), Brush(SKColors.White));
            return;
        }

        // On whole pixels and unscaled, drawing is little more than a copy.
        var corner = matrix.MapPoint(rect.Location);
        canvas.ResetMatrix();
        Brush(SKColors.White).IsAntialias = false;
        canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        canvas.SetMatrix(matrix);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>Draws a line of text whose capitals are centred on <paramref name="middle"/>.</summary>
    internal void Text(string line, float left, float middle, float size, SKColor colour, float strokeWidth = 0) =>
        canvas.DrawText(line, left, middle + size * Fonts.MiddleToBaseline, SKTextAlign.Left, fonts.At(size), Brush(colour, strokeWidth));

    internal bool IsOutOfView(SKRect bounds) => canvas.QuickReject(SKRect.Inflate(bounds, Overhang, Overhang));

    internal Scope Transform(SKRect about, float scale, float opacity)
    {
        var scope = new Scope(this, scale != 1);
        if (scale != 1)
            canvas.Scale(scale, scale, about.MidX, about.MidY);
        alpha *= opacity;
        return scope;
    }

    internal Scope Clip(SKRect rect)
    {
        var scope = new Scope(this, savesCanvas: true);
        canvas.ClipRect(rect);
        return scope;
    }

    private SKPaint Brush(SKColor colour, float strokeWidth = 0)
    {
        paint.IsAntialias = true;
        paint.Color = colour.WithAlpha((byte)(colour.Alpha * alpha));
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    private SKCanvas Canvas => canvas;

    /// <summary>Puts the opacity, the transform and the clip back as they were.</summary>
    internal readonly struct Scope(Painter painter, bool savesCanvas) : IDisposable
    {
        private readonly float alpha = painter.alpha;
        private readonly int? depth = savesCanvas ? painter.Canvas.Save() : null;

        public void Dispose()
        {
            painter.alpha = alpha;
            if (depth is { } count)
                painter.Canvas.RestoreToCount(count);
        }
    }
}
