using System.Collections.Concurrent;
using System.Globalization;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// The bold Japanese sans that the game ships, and the measuring of text set in it. A letter that it lacks, as a path or the
/// system's own words may hold, is set in a font of the system that has it; one that no font has is shown as a box.
/// </summary>
public sealed class Fonts : IDisposable
{
    /// <summary>From the visual middle of a line down to its baseline, as a share of the size.</summary>
    internal const float MiddleToBaseline = 0.37f;

    private const float MeasuringSize = 100;
    private const int MostLayoutsKept = 2048;
    private const int MostMixedTextsKept = 1024;

    /// <summary>The font among the assets. It holds only the letters that the game's texts use.</summary>
    public const string Asset = "fonts/NotoSansCJKjp-Bold.otf";

    /// <summary>What <see cref="ships"/> knows of a character; it knows nothing of one that it has not met.</summary>
    private const byte Shipped = 1, Lacking = 2;

    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly Func<int, SKTypeface?> findSystemFont;
    private readonly Dictionary<TextRequest, TextLayout> layouts = [];

    /// <summary>Whether the game's font has each character of the basic plane, learnt as they are met.</summary>
    private readonly byte[] ships = new byte[char.MaxValue + 1];

    private readonly ConcurrentDictionary<int, SKTypeface?> systemFonts = [];
    private readonly ConcurrentDictionary<string, TextRun[]> mixedTexts = [];

    private Fonts(SKTypeface typeface, Func<int, SKTypeface?> findSystemFont)
    {
        (this.typeface, this.findSystemFont) = (typeface, findSystemFont);
        font = Font(typeface, 12);
    }

    /// <exception cref="PlatformException">The font is missing from the assets or cannot be read.</exception>
    public static Fonts Load(AssetFolder assets) => Load(assets, FindSystemFont);

    /// <param name="findSystemFont">A font of the system that has the letter, or null if none has it.</param>
    /// <exception cref="PlatformException">The font is missing from the assets or cannot be read.</exception>
    internal static Fonts Load(AssetFolder assets, Func<int, SKTypeface?> findSystemFont) =>
        new(SKTypeface.FromFile(assets.PathOf(Asset))
            ?? throw new PlatformException($"The game's font {assets.PathOf(Asset)} is missing or damaged."), findSystemFont);

    /// <summary>Whether the game's own font can draw the character; a line break and other controls need no glyph.</summary>
    public bool Has(int codePoint) => codePoint <= char.MaxValue ? Has((char)codePoint) : font.ContainsGlyph(codePoint);

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
        foreach (var systemFont in systemFonts.Values.OfType<SKTypeface>().Distinct())
            systemFont.Dispose();
    }

    /// <summary>The text split by the font that draws each letter, or null when the game's own font draws it all.</summary>
    internal TextRun[]? Runs(string text)
    {
        foreach (char letter in text)
        {
            if (!Has(letter))
                return mixedTexts.TryGetValue(text, out var runs) ? runs : Keep(text, Split(text));
        }

        return null;
    }

    private TextRun[] Keep(string text, TextRun[] runs)
    {
        if (mixedTexts.Count >= MostMixedTextsKept)
            mixedTexts.Clear();
        return mixedTexts[text] = runs;
    }

    /// <summary>The width of the text at the size of <paramref name="own"/>, a font of the game's typeface.</summary>
    internal static float Width(string text, TextRun[]? runs, SKFont own) =>
        runs is null ? own.MeasureText(text) : runs.Sum(run => Width(run, own));

    internal static float Width(TextRun run, SKFont own)
    {
        if (run.IsBox)
            return own.Size * TextRun.BoxAdvance;
        if (run.SystemFont is null)
            return own.MeasureText(run.Text);
        using var font = Font(run.SystemFont, own.Size);
        return font.MeasureText(run.Text);
    }

    /// <summary>A font of that typeface, set as the game sets all its text: bold, made so if the typeface is not.</summary>
    internal static SKFont Font(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Embolden = typeface.FontWeight < (int)SKFontStyleWeight.SemiBold,
    };

    internal SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>A font of its own, for another thread.</summary>
    internal SKFont Copy(float size) => Font(typeface, size);

    internal TextLayout Layout(TextRequest request)
    {
        if (layouts.TryGetValue(request, out var layout))
            return layout;
        if (layouts.Count >= MostLayoutsKept)
            layouts.Clear();
        return layouts[request] = TextLayout.Fit(request, piece => Width(piece, Runs(piece), At(MeasuringSize)) / MeasuringSize);
    }

    private static SKTypeface? FindSystemFont(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja"], codePoint) is { } found
        && Draws(found, char.ConvertFromUtf32(codePoint))
            ? found
            : null;

    private static bool Draws(SKTypeface systemFont, string text)
    {
        using var font = new SKFont(systemFont);
        return font.ContainsGlyphs(text);
    }

    private bool Has(char letter) => ships[letter] switch
    {
        Shipped => true,
        Lacking => false,
        _ => Learn(letter),
    };

    private bool Learn(char letter)
    {
        bool has = letter < ' ' || font.ContainsGlyph(letter);
        ships[letter] = has ? Shipped : Lacking;
        return has;
    }

    private bool HasAll(string text, SKTypeface? systemFont) =>
        systemFont is null ? text.EnumerateRunes().All(rune => Has(rune.Value)) : Draws(systemFont, text);

    /// <summary>Each letter with its marks goes to the first font that draws it whole; neighbours in one font form one run.</summary>
    private TextRun[] Split(string text)
    {
        List<TextRun> runs = [];
        for (int start = 0, length; start < text.Length; start += length)
        {
            length = StringInfo.GetNextTextElementLength(text, start);
            var run = Set(text.Substring(start, length));
            if (runs.Count > 0 && runs[^1] is { IsBox: false } last && !run.IsBox && last.SystemFont == run.SystemFont)
                runs[^1] = last with { Text = last.Text + run.Text };
            else
                runs.Add(run);
        }

        return [.. runs];
    }

    /// <summary>A letter and the marks that go on it, such as e and U+0301, go to one font, which places the marks.</summary>
    private TextRun Set(string letter)
    {
        if (HasAll(letter, null))
            return new TextRun(letter, null);
        if (IsWhole(letter) && letter.EnumerateRunes().First(rune => !Has(rune.Value)) is var lacking
            && systemFonts.GetOrAdd(lacking.Value, findSystemFont) is { } systemFont && HasAll(letter, systemFont))
        {
            return new TextRun(letter, systemFont);
        }

        // Room that no font fills is still room; only a letter is boxed.
        return letter.All(char.IsWhiteSpace) ? new TextRun(" ", null)
            : CharUnicodeInfo.GetUnicodeCategory(letter, 0) == UnicodeCategory.Format ? new TextRun("", null)
            : new TextRun(letter, null, IsBox: true);
    }

    /// <summary>Whether no half of a surrogate pair stands alone, as it may in a name that a system mangled.</summary>
    private static bool IsWhole(string letter)
    {
        for (int at = 0; at < letter.Length; at += char.IsSurrogatePair(letter, at) ? 2 : 1)
        {
            if (char.IsSurrogate(letter, at) && !char.IsSurrogatePair(letter, at))
                return false;
        }

        return true;
    }
}
