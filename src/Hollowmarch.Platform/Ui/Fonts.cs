namespace Hollowmarch.Platform.Ui;

/// <summary>The system's bold Japanese sans, and the measuring of text set in it.</summary>
public sealed class Fonts : IDisposable
{
    /// <summary>From the visual middle of a line down to its baseline, as a share of the size.</summary>
    internal const float MiddleToBaseline = 0.37f;

    private const float MeasuringSize = 100;
    private const int MostLayoutsKept = 2048;

    private static readonly string[] Families = ["Noto Sans CJK JP", "Noto Sans JP", "Hiragino Sans", "Yu Gothic", "Meiryo"];

    private readonly SKFont font;
    private readonly Dictionary<TextRequest, TextLayout> layouts = [];

    private Fonts(SKTypeface typeface) =>
        font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <exception cref="PlatformException">None of the known families is installed.</exception>
    public static Fonts FindJapanese()
    {
        foreach (string family in Families)
        {
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family)
                return new Fonts(typeface);
        }

        throw new PlatformException(
            "No Japanese font was found. Install Noto Sans CJK JP (on Debian or Ubuntu: apt install fonts-noto-cjk).");
    }

    public void Dispose() => font.Dispose();

    internal SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>A font of its own, for another thread.</summary>
    internal SKFont Copy(float size) =>
        new(font.Typeface, size) { Subpixel = font.Subpixel, LinearMetrics = font.LinearMetrics, Hinting = font.Hinting };

    internal TextLayout Layout(TextRequest request)
    {
        if (layouts.TryGetValue(request, out var layout))
            return layout;
        if (layouts.Count >= MostLayoutsKept)
            layouts.Clear();
        return layouts[request] = TextLayout.Fit(request, piece => At(MeasuringSize).MeasureText(piece) / MeasuringSize);
    }
}
