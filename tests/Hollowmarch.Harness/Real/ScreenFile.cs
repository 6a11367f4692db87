/*
 * Cuts a rectangle out of a screen dump and returns it as an opaque RGBA bitmap, which the caller
 * must dispose. Read loads the whole file, checks the header, finds the first pixel behind the
 * colour map and converts pixel by pixel, with Channel picking out each colour by its mask.
 */
using System.Buffers.Binary;

namespace Hollowmarch.Harness;

/// <summary>The dump of a screen that a virtual X server keeps in a file: a header of big-endian words, a colour map, the pixels.</summary>
internal static class ScreenFile
{
    private const int HeaderSize = 0, Version = 1, BitsPerPixel = 11, BytesPerLine = 12, ByteOrder = 7;
    private const int RedMask = 14, GreenMask = 15, BlueMask = 16, Colours = 19, Width = 4, Height = 5;
    private const int ColourSize = 12;

    public static SKBitmap Read(string path, SKRectI area)
    {
        byte[] file = File.ReadAllBytes(path);
        // The index counts 32-bit words, so Field(11) reads bytes 44 to 47.
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(index * 4));

        if (Field(Version) != 7 || Field(BitsPerPixel) != 32)
            throw new InvalidDataException($"{path} is not a screen of 32-bit pixels.");
        // Past the right edge, the offsets below would run into the next row.
        if (!SKRectI.Create((int)Field(Width), (int)Field(Height)).Contains(area))
            throw new ArgumentOutOfRangeException(nameof(area), area, "The window reaches past the screen.");

        int start = (int)(Field(HeaderSize) + Field(Colours) * ColourSize), line = (int)Field(BytesPerLine);
        bool bigEndian = Field(ByteOrder) == 1;
        var (red, green, blue) = (Field(RedMask), Field(GreenMask), Field(BlueMask));

        var shot = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var pixels = shot.GetPixelSpan();
        for (int y = 0; y < area.Height; y++)
        {
            for (int x = 0; x < area.Width; x++)
            {
                // Rows in the file are BytesPerLine apart, which may be more than four bytes a
                // pixel.
                var source = file.AsSpan(start + (area.Top + y) * line + (area.Left + x) * 4, 4);
                uint pixel = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(source) : BinaryPrimitives.ReadUInt32LittleEndian(source);
                int at = (y * area.Width + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) =
                    (Channel(pixel, red), Channel(pixel, green), Channel(pixel, blue), 255);
            }
        }
        return shot;
    }

    /// <summary>
    /// Pixel 0x336699 under mask 0xFF0000 leaves 0x330000, which shifts down by 16 to 0x33.
    /// </summary>
    private static byte Channel(uint pixel, uint mask) => (byte)((pixel & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask));
}
