/*
 * Encodes a bitmap as a PNG, replacing a file of that name; the folder must already exist.
 */
namespace Hollowmarch.Gallery;

internal static class Png
{
    public static void Save(this SKBitmap bitmap, string folder, string name)
    {
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
