using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Ui;

/// <summary>The bold Japanese sans that the game ships, and the measuring of text set in it.</summary>
public sealed class Fonts : IDisposable
{
    /// <summary>From the visual middle of a line down to its baseline, as a share of the size.</summary>
    internal const float MiddleToBaseline = 0.37f;

    private const float MeasuringSize = 100;
    private const int MostLayoutsKept = 2048;

    /// <summary>The font among the assets. It holds only the letters that the game's texts use.</summary>
    public const string Asset = "fonts/NotoSansCJKjp-Bold.otf";

    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly Dictionary<TextRequest, TextLayout> layouts = [];

    private Fonts(SKTypeface typeface)
    {
        this.typeface = typeface;
        font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    /// <exception cref="PlatformException">The font is missing from the assets or cannot be read.</exception>
    public static Fonts Load(AssetFolder assets) =>
        new(SKTypeface.FromFile(assets.PathOf(Asset))
            ?? throw new PlatformException($"The game's font {assets.PathOf(Asset)} is missing or damaged."));

    /// <summary>Whether the font can draw the character; a line break and other controls need no glyph.</summary>
    public bool Has(int codePoint) => codePoint < ' ' || font.ContainsGlyph(codePoint);

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
    }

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
