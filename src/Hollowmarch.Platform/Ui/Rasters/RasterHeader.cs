using System.Buffers.Binary;
using System.IO.Hashing;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// The header of a raster's file, which the pixels follow. It names what the raster shows by its digest, repeats its size
/// and whether it is opaque, and carries a checksum of the header and the pixels together, so that no field can be
/// damaged unseen. All fields are little-endian.
/// </summary>
internal static class RasterHeader
{
    public const int Bytes = 64;
    public const int DigestBytes = 32;

    private const uint Magic = 0x4152_4D48;

    /// <summary>Raise it whenever the layout changes: files of another version are refused and made again.</summary>
    private const ushort Version = 2;

    private const ushort Opaque = 1;

    // Where each field lies. The checksum covers the header, read as holding none, and the pixels.
    private const int VersionAt = 4, FlagsAt = 6, WidthAt = 8, HeightAt = 12, ChecksumAt = 16, DigestAt = 24;

    /// <summary>The length of the whole file of a raster of that size.</summary>
    public static long FileLength(SKSizeI size) => Bytes + (long)size.Width * size.Height * sizeof(uint);

    /// <summary>The checksum of a file: of its header, read as holding no checksum, and of its pixels.</summary>
    public static ulong Checksum(ReadOnlySpan<byte> header, ReadOnlySpan<byte> pixels)
    {
        Span<byte> unsummed = stackalloc byte[Bytes];
        header[..Bytes].CopyTo(unsummed);
        unsummed.Slice(ChecksumAt, sizeof(ulong)).Clear();
        var hash = new XxHash3();
        hash.Append(unsummed);
        hash.Append(pixels);
        return hash.GetCurrentHashAsUInt64();
    }

    /// <summary>Whether the header is of this version, names no flag but those known, and is of that raster at that size.</summary>
    public static bool Matches(ReadOnlySpan<byte> header, byte[] digest, SKSizeI size) =>
        BinaryPrimitives.ReadUInt32LittleEndian(header) == Magic && BinaryPrimitives.ReadUInt16LittleEndian(header[VersionAt..]) == Version
        && (BinaryPrimitives.ReadUInt16LittleEndian(header[FlagsAt..]) & ~Opaque) == 0
        && BinaryPrimitives.ReadInt32LittleEndian(header[WidthAt..]) == size.Width
        && BinaryPrimitives.ReadInt32LittleEndian(header[HeightAt..]) == size.Height
        && header.Slice(DigestAt, DigestBytes).SequenceEqual(digest);

    /// <summary>Whether the pixels that follow the header are those that it was written with.</summary>
    public static bool Holds(ReadOnlySpan<byte> header, ReadOnlySpan<byte> pixels) =>
        Checksum(header, pixels) == BinaryPrimitives.ReadUInt64LittleEndian(header[ChecksumAt..]);

    public static bool IsOpaque(ReadOnlySpan<byte> header) => (BinaryPrimitives.ReadUInt16LittleEndian(header[FlagsAt..]) & Opaque) != 0;

    /// <summary>Fills in the header of that raster, whose pixels are given.</summary>
    public static void Write(Span<byte> header, byte[] digest, Raster raster, ReadOnlySpan<byte> pixels)
    {
        header[..Bytes].Clear();
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteUInt16LittleEndian(header[VersionAt..], Version);
        BinaryPrimitives.WriteUInt16LittleEndian(header[FlagsAt..], raster.IsOpaque ? Opaque : (ushort)0);
        BinaryPrimitives.WriteInt32LittleEndian(header[WidthAt..], raster.Size.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[HeightAt..], raster.Size.Height);
        digest.CopyTo(header[DigestAt..]);
        BinaryPrimitives.WriteUInt64LittleEndian(header[ChecksumAt..], Checksum(header, pixels));
    }
}
