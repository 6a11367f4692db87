/*
 * Writes fills and raster copies straight into the bitmap's memory, one row at a time. Fill and
 * Copy find each row through Row and leave the blending to PixelRows, while a faded or resized
 * raster goes through Skia in Stretch. Areas must already lie inside the frame, as the row path
 * does not clip them.
 */
using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Ui;

/// <summary>The pixels of the frame being drawn. Going through Skia for each small piece would cost more than the pixels do.</summary>
internal readonly ref struct FrameBuffer(SKBitmap frame)
{
    private readonly Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(frame.GetPixelSpan());
    /// <summary>
    /// Counted in pixels, and taken from RowBytes because rows may be padded beyond the width.
    /// </summary>
    private readonly int stride = frame.RowBytes / sizeof(uint);

    public void Fill(SKRectI area, SKColor colour)
    {
        uint packed = PixelRows.Pack(colour);
        for (int y = area.Top; y < area.Bottom; y++)
            PixelRows.Fill(Row(area, y), packed);
    }

    /// <summary>Shows, within <paramref name="area"/>, a raster that lies over <paramref name="place"/>.</summary>
    public void Copy(SKRectI area, Raster raster, SKRectI place, byte alpha)
    {
        // Rows match one to one only at the raster's own size, and PixelRows.Blend takes no extra
        // alpha. Past this test, area must lie within place, or slicing the source row throws.
        if (alpha < byte.MaxValue || place.Size != raster.Size)
        {
            Stretch(area, raster, place, alpha);
            return;
        }

        for (int y = area.Top; y < area.Bottom; y++)
        {
            var source = raster.Row(y - place.Top).Slice(area.Left - place.Left, area.Width);
            if (raster.IsOpaque)
                source.CopyTo(Row(area, y));
            else
                PixelRows.Blend(Row(area, y), source);
        }
    }

    private Span<uint> Row(SKRectI area, int y) => pixels.Slice(y * stride + area.Left, area.Width);

    private void Stretch(SKRectI area, Raster raster, SKRectI place, byte alpha)
    {
        using var canvas = new SKCanvas(frame);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        canvas.ClipRect(area);
        canvas.DrawBitmap(raster.Bitmap, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
