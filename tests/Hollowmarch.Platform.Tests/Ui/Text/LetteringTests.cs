/*
 * Checks that text beyond the game's own font is still drawn and measured consistently. Fonts.Runs
 * splits a text by the font that sets each part, Fonts.Width measures those runs, and Stamps draws
 * the line. The tests compare the three with system fonts on offer and with none, where a missing
 * letter becomes a box.
 */
using System.Globalization;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;

namespace Hollowmarch.Platform.Tests.Ui;

/// <summary>Letters that the game's font lacks, as paths and the system's messages hold them.</summary>
public sealed class LetteringTests : IDisposable
{
    private const float Size = 48;

    private static readonly AssetFolder Assets = AssetFolder.Find();

    private readonly Fonts withSystemFonts = Fonts.Load(Assets);
    /// <summary>
    /// The lookup that returns null offers no system font, so the outcome does not depend on what
    /// the machine has installed.
    /// </summary>
    private readonly Fonts withNone = Fonts.Load(Assets, _ => null);

    /// <summary>
    /// Besides paths and messages, these hold combining marks, a letter outside the basic plane
    /// that takes two chars, and a plain name that needs no other font.
    /// </summary>
    private static readonly string[] Foreign =
    [
        "/media/usb/田中 José Иван/data/save.json",
        "/home/Ærø 山田 Ольга/.local/share/Hollowmarch/save.json",
        @"C:\Users\佐藤 鈴木 高橋 渡辺 伊藤 林 ユキ\AppData\Local",
        "アクセスが拒否されました。空き領域がありません",
        "Jose\u0301 𠮷野 が\u3099",
        "save.json",
    ];

    public static IEnumerable<object[]> Lines =>
        from text in Foreign from hasSystemFonts in new[] { true, false } select new object[] { text, hasSystemFonts };

    /// <summary>
    /// xUnit creates an instance for each case, so both sets of fonts are loaded and released every
    /// time; only the asset folder is shared.
    /// </summary>
    public void Dispose()
    {
        withSystemFonts.Dispose();
        withNone.Dispose();
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void Every_letter_leaves_ink_where_it_was_measured(string text, bool hasSystemFonts)
    {
        var fonts = hasSystemFonts ? withSystemFonts : withNone;
        using var work = new WorkQueue(1);
        using var line = new Stamps(fonts, work).Line(new Lettering(text, Size, SKColors.Black, Outline: null));
        var own = fonts.Copy(Size);
        // The bitmap is wider than the measured text, and the line sits in its middle, so half the
        // difference lies to the left of the first letter.
        float margin = (line.Size.Width - Fonts.Width(text, fonts.Runs(text), own)) / 2;

        // A letter's edges are the widths of the text before it and of the text up to its end.
        // Rounding the left edge up and the right edge down keeps a neighbour's ink in a shared
        // column from counting.
        string[] blank =
        [
            .. from letter in Letters(text)
               where !string.IsNullOrWhiteSpace(letter.Text)
               let left = margin + Width(fonts, text[..letter.Start], own)
               let right = margin + Width(fonts, text[..(letter.Start + letter.Text.Length)], own)
               where !HasInk(line.Bitmap, (int)MathF.Ceiling(left), (int)right)
               select $"'{letter.Text}' at {left:0}..{right:0}",
        ];

        Assert.True(blank.Length == 0, $"Blank in {line.Size.Width} pixels: {string.Join(", ", blank)}");
    }

    [LinuxFact("the DejaVu and Droid Sans Fallback fonts, found through fontconfig")]
    public void A_letter_is_set_in_a_system_font_that_has_it_and_the_game_keeps_its_own_font_for_the_rest()
    {
        var runs = withSystemFonts.Runs("データ José Ольга 田中")!;

        // The game's font has 中 but not 田, so even adjacent letters of one word can fall into
        // separate runs.
        Assert.Equal(["データ Jos", "é", " ", "Ольга", " ", "田", "中"], runs.Select(run => run.Text));
        Assert.Equal([false, true, false, true, false, true, false], runs.Select(run => run.SystemFont is not null));
        // Null means that the game's font can set the whole text and no split is needed.
        Assert.Null(withSystemFonts.Runs("データ 佐 save.json".Replace("佐", "引", StringComparison.Ordinal)));
    }

    [LinuxFact("the DejaVu and Droid Sans Fallback fonts, found through fontconfig")]
    public void A_letter_and_its_accent_go_to_one_font_and_a_letter_that_no_font_has_is_a_box()
    {
        var runs = withNone.Runs("e\u0301田\u00a0\u200b𠮷")!;

        // The accent stays with its letter in one box, and the no-break and zero-width spaces give
        // a blank run instead of boxes.
        Assert.Equal([("e\u0301", true), ("田", true), (" ", false), ("𠮷", true)], runs.Select(run => (run.Text, run.IsBox)));
        Assert.Equal([("e\u0301", false)], withSystemFonts.Runs("e\u0301")!.Select(run => (run.Text, run.SystemFont is null)));
    }

    private static float Width(Fonts fonts, string text, SKFont own) => Fonts.Width(text, fonts.Runs(text), own);

    private static IEnumerable<(int Start, string Text)> Letters(string text)
    {
        for (int start = 0, length; start < text.Length; start += length)
        {
            length = StringInfo.GetNextTextElementLength(text, start);
            yield return (start, text.Substring(start, length));
        }
    }

    /// <summary>
    /// Only alpha above 128 counts, which ignores faint smoothing. Max keeps Range from throwing
    /// when rounding leaves no whole column; such a letter then counts as blank.
    /// </summary>
    private static bool HasInk(SKBitmap bitmap, int left, int right) =>
        Enumerable.Range(left, Math.Max(0, right - left))
            .Any(x => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Alpha > 128));
}
