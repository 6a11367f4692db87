/*
 * Lays sprites out in a grid and writes a PNG for each sheet. Write groups the SVG paths by their
 * second segment, so that a sheet never mixes folders, and cuts each group into pages numbered
 * from 1. Draw makes the bitmap, which Write owns and disposes after saving.
 */
namespace Hollowmarch.Gallery;

/// <summary>Draws every sprite with its name, large and at 48 pixels, folder by folder.</summary>
internal static class ContactSheets
{
    private const int Columns = 8;
    private const int SpritesToASheet = 48;
    private const int Large = 160;
    private const int Small = 48;

    private static readonly SKSizeI Cell = new(224, 196);

    public static void Write(string folder)
    {
        foreach (var family in TestGame.Assets.List("Image", ".svg").GroupBy(path => path.Split('/')[1]))
        {
            foreach (var (page, paths) in family.Chunk(SpritesToASheet).Index())
            {
                using var sheet = Draw(paths);
                sheet.Save(folder, $"sprites-{family.Key}-{page + 1}");
            }
        }
    }

    private static SKBitmap Draw(string[] paths)
    {
        // Rounds the rows up: 10 sprites need (10 + 7) / 8 = 2 rows, 392 pixels high, and a full
        // sheet has 6 rows, 1176 pixels.
        var sheet = new SKBitmap(Columns * Cell.Width, (paths.Length + Columns - 1) / Columns * Cell.Height);
        using var rasters = new RasterPipeline(TestGame.Assets);
        var sprites = rasters.Sprites;
        using var canvas = new SKCanvas(sheet);
        using var letters = SKTypeface.FromFile(TestGame.Assets.PathOf(Fonts.Asset));
        using var font = new SKFont(letters, 16);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(0xfffff6e0);
        using var dusk = new SKPaint { Color = 0xff40355c };
        foreach (var (index, path) in paths.Index())
        {
            var (x, y) = (index % Columns * Cell.Width + 4, index / Columns * Cell.Height + 6);
            // Stands to the right of the large picture, on the same bottom line; it ends 4 + 160 +
            // 4 + 48 = 216 pixels into a cell of 224.
            var small = SKRect.Create(x + Large + 4, y + Large - Small, Small, Small);
            canvas.DrawRect(small, dusk);
            canvas.DrawBitmap(sprites.Get(path, new SKSizeI(Large, Large), SKColors.White)!.Bitmap, x, y, SKSamplingOptions.Default);
            canvas.DrawBitmap(sprites.Get(path, new SKSizeI(Small, Small), SKColors.White)!.Bitmap, small.Location, SKSamplingOptions.Default);
            canvas.DrawText(Path.GetFileName(path), x, y + Large + 20, SKTextAlign.Left, font, ink);
        }

        return sheet;
    }
}
