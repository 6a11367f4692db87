namespace Hollowmarch.Platform.Ui;

internal static class Raster
{
    /// <summary>Draws onto a transparent image of that size.</summary>
    public static SKImage Draw(SKSizeI size, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(Math.Max(1, size.Width), Math.Max(1, size.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        // An image known to be opaque is copied instead of blended, and hides what lies behind it.
        using var pixels = bitmap.PeekPixels();
        using var typed = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixels(typed, (_, _) => bitmap.Dispose());
    }
}
