using Hollowmarch.Screens.Core;

namespace Hollowmarch.Benchmarks;

/// <summary>
/// Lays out and rasterises the game's longest texts afresh, as a new screen does, against a plain copy of a frame. The
/// game's own texts take nothing from a system's font, so this mark is to stay as it is; foreign paths show what those cost.
/// </summary>
public class Typesetting : IDisposable
{
    private const float Size = 40;

    private static readonly string[] OwnTexts =
    [
        .. FontCoverage.TextsOf(typeof(GameControll).Assembly).Select(text => text.Text).Distinct().OrderByDescending(text => text.Length)
            .ThenBy(text => text, StringComparer.Ordinal).Take(60),
    ];

    private static readonly string[] ForeignTexts =
    [
        .. MemorySaveFile.ForeignFolders.SelectMany(folder => new[] { folder.Folder + "/save.json", folder.Folder + "/old/save.json" }),
    ];

    private readonly RasterPipeline rasters = new(TestGame.Assets);
    private readonly Timing.PlainCopy plain = new();
    private int round;


    [Benchmark(Baseline = true)]
    public void PlainCopy() => plain.Copy();

    [Benchmark]
    public void OwnLines() => Set(OwnTexts);

    [Benchmark]
    public void ForeignPaths() => Set(ForeignTexts);

    public void Dispose()
    {
        rasters.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Each round sets the texts at another size, so that no layout nor raster is kept from the rounds before.</summary>
    private void Set(string[] texts)
    {
        float size = Size + round++ % 4096 * 0.001f;
        foreach (string text in texts)
        {
            foreach (var (line, _) in rasters.Fonts.Layout(new TextRequest(text, size, 700, 2000, Wraps: true, Balanced: true)).Lines)
                rasters.Stamps.Line(new Lettering(line, size, SKColors.Black, null));
        }

        rasters.Stamps.EndFrame();
    }
}
