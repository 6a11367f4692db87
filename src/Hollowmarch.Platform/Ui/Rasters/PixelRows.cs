/*
 * Composites premultiplied 32-bit pixels, a vector at a time and then the few left over singly.
 * Pack turns a colour into the form that Fill lays over a row, and Blend lays a row of image
 * pixels instead. Both rest on the two Over methods, which must agree, or a row's tail would
 * differ from the rest.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Ui;

/// <summary>Lays rows of premultiplied pixels over one another. Alpha is the top byte of each.</summary>
internal static class PixelRows
{
    private const uint EvenBytes = 0x00ff00ff;
    private const uint Opaque = 0xff000000;

    public static uint Pack(SKColor colour)
    {
        // Premultiplies: channel 200 at alpha 128 gives 200 * 128 / 255 = 100.
        uint Scaled(byte channel) => (uint)(channel * colour.Alpha / byte.MaxValue);
        var (low, high) = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (colour.Blue, colour.Red) : (colour.Red, colour.Blue);
        return (uint)colour.Alpha << 24 | Scaled(high) << 16 | Scaled(colour.Green) << 8 | Scaled(low);
    }

    public static void Fill(Span<uint> row, uint colour)
    {
        if (colour >= Opaque)
        {
            row.Fill(colour);
            return;
        }

        var source = new Vector<uint>(colour);
        foreach (ref var block in MemoryMarshal.Cast<uint, Vector<uint>>(row))
            block = Over(source, block);
        foreach (ref uint pixel in row[^(row.Length % Vector<uint>.Count)..])
            pixel = Over(colour, pixel);
    }

    /// <summary>
    /// The image must be at least as long as the row, or the indexing throws.
    /// </summary>
    public static void Blend(Span<uint> row, ReadOnlySpan<uint> image)
    {
        var blocks = MemoryMarshal.Cast<uint, Vector<uint>>(row);
        var sources = MemoryMarshal.Cast<uint, Vector<uint>>(image);
        for (int i = 0; i < blocks.Length; i++)
        {
            // Most of a sprite is either solid or empty.
            var source = sources[i];
            if (Vector.GreaterThanOrEqualAll(source, new Vector<uint>(Opaque)))
                blocks[i] = source;
            else if (source != Vector<uint>.Zero)
                blocks[i] = Over(source, blocks[i]);
        }

        for (int x = blocks.Length * Vector<uint>.Count; x < row.Length; x++)
            row[x] = Over(image[x], row[x]);
    }

    // Two channels are scaled by each multiplication, since a byte of room lies between them.
    private static uint Over(uint source, uint under)
    {
        // Counting from 256 lets a clear source keep what is under it exactly: 255 * 256 >> 8 =
        // 255. At alpha 128, an under channel of 255 becomes 127, and a premultiplied source
        // channel is at most 128, so the sum stays within 255 and never carries into the next
        // channel.
        uint keep = 256 - (source >> 24);
        return source + (((under & EvenBytes) * keep >> 8) & EvenBytes) + ((under >> 8 & EvenBytes) * keep & ~EvenBytes);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Over(Vector<uint> source, Vector<uint> under)
    {
        var (keep, even) = (new Vector<uint>(256) - (source >> 24), new Vector<uint>(EvenBytes));
        return source + (((under & even) * keep >> 8) & even) + ((under >> 8 & even) * keep & ~even);
    }
}
