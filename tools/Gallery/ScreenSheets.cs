/*
 * Cuts the shots into groups of up to four and draws the groups in parallel, each on a sheet and
 * canvas of its own, so that no two threads share a bitmap. WriteShot saves the full picture,
 * draws a small copy into the shot's cell and returns its faults, which WriteSheet prints and
 * counts.
 */
namespace Hollowmarch.Gallery;

/// <summary>Draws each shot at full size in both languages, and a few at a time side by side: English above Japanese.</summary>
internal static class ScreenSheets
{
    private const int ShotsToASheet = 4;
    private const float SheetScale = 0.4f;

    private static readonly SKSizeI Cell = new(440, 776);

    /// <returns>How many faults it printed.</returns>
    public static int Write(string folder, Shot[] shots) =>
        shots.Chunk(ShotsToASheet).ToArray().AsParallel().Sum(few => WriteSheet(folder, few));

    private static int WriteSheet(string folder, Shot[] shots)
    {
        // Only as wide as its group needs: a last group of 2 shots gives 880 pixels, not 1760.
        using var sheet = new SKBitmap(Cell.Width * shots.Length, Cell.Height * Shot.Languages.Count);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        int count = 0;
        foreach (var (column, shot) in shots.Index())
        {
            foreach (var (row, language) in Shot.Languages.Index())
            {
                foreach (string fault in WriteShot(folder, shot, language, canvas, new SKPoint(column * Cell.Width, row * Cell.Height)))
                {
                    Console.WriteLine($"{shot.Name} ({language}): {fault}");
                    count++;
                }
            }
        }

        // Chunk yields no empty group, so there is a first shot to name the sheet after.
        sheet.Save(folder, "sheet-" + shots[0].Name);
        return count;
    }

    private static IEnumerable<string> WriteShot(string folder, Shot shot, Language language, SKCanvas sheet, SKPoint corner)
    {
        try
        {
            var game = shot.Reach(language);
            using var rasters = game.Rasters;
            using var picture = game.Draw();
            picture.Save(folder, $"{shot.Name}.{game.Stage.Locale}");
            using var small = game.Draw(SheetScale);
            sheet.DrawBitmap(small, corner, SKSamplingOptions.Default);
            return game.Faults();
        }
        catch (ScreenException lost)
        {
            // A shot that fails this way counts as one fault, and the rest of the sheet is still
            // drawn.
            return [lost.Message];
        }
    }
}
