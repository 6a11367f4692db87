using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Ui;

/// <summary>A picture that was drawn once, to be copied into many frames.</summary>
public sealed class Raster : IDisposable
{
    private readonly IntPtr pixels;

    /// <summary>The cache that shows it holds it, and so may a file that is being written from it.</summary>
    private int holders = 1;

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

    /// <summary>Takes over pixels that were read back, such as those of a file.</summary>
    internal Raster(SKBitmap bitmap, bool isOpaque)
    {
        (Bitmap, Size, IsOpaque) = (bitmap, new SKSizeI(bitmap.Width, bitmap.Height), isOpaque);
        Bitmap.SetImmutable();
        pixels = Bitmap.GetPixels();
    }

    public SKBitmap Bitmap { get; }

    public SKSizeI Size { get; }

    /// <summary>An opaque raster is copied instead of blended, and hides what lies behind it.</summary>
    internal bool IsOpaque { get; }

    internal long Bytes => (long)Size.Width * Size.Height * sizeof(uint);

    internal unsafe ReadOnlySpan<byte> Pixels => new((byte*)pixels, checked((int)Bytes));

    /// <summary>Lets go of the pixels, once every other holder has let go too.</summary>
    public void Dispose()
    {
        if (Interlocked.Decrement(ref holders) == 0)
            Bitmap.Dispose();
    }

    /// <summary>Keeps the pixels until a <see cref="Dispose"/> of its own, unless they are gone already.</summary>
    internal bool TryHold()
    {
        for (int held = Volatile.Read(ref holders); held > 0; held = Volatile.Read(ref holders))
        {
            if (Interlocked.CompareExchange(ref holders, held + 1, held) == held)
                return true;
        }

        return false;
    }

    internal unsafe ReadOnlySpan<uint> Row(int y) => new((uint*)pixels + y * Size.Width, Size.Width);
}
