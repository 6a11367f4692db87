using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Ui;

/// <summary>A picture that was drawn once, to be copied into many frames.</summary>
public sealed class Raster : IDisposable
{
    private readonly IntPtr pixels;

    /// <param name="draw">Draws onto a transparent canvas of that size.</param>
    internal Raster(SKSizeI size, Action<SKCanvas> draw)
    {
        Size = new SKSizeI(Math.Max(1, size.Width), Math.Max(1, size.Height));
        Bitmap = new SKBitmap(Size.Width, Size.Height);
        using (var canvas = new SKCanvas(Bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        Bitmap.SetImmutable();
        pixels = Bitmap.GetPixels();
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xfeffffff);
    }

    public SKBitmap Bitmap { get; }

    public SKSizeI Size { get; }

    /// <summary>An opaque raster is copied instead of blended, and hides what lies behind it.</summary>
    internal bool IsOpaque { get; }

    internal long Bytes => (long)Size.Width * Size.Height * sizeof(uint);

    public void Dispose() => Bitmap.Dispose();

    internal unsafe ReadOnlySpan<uint> Row(int y) => new((uint*)pixels + y * Size.Width, Size.Width);
}
