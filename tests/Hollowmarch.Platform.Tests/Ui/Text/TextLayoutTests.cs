/*
 * Checks where TextLayout.Fit breaks lines and when it shrinks them, using a made-up measure
 * instead of a font so that the results are exact.
 */
using Hollowmarch.Platform.Ui;

namespace Hollowmarch.Platform.Tests.Ui;

public class TextLayoutTests
{
    [Theory]
    [InlineData("one two three", 8, "one two|three")]
    [InlineData("one\n\ntwo", 8, "one||two")]
    [InlineData("/home/a/save.json", 10, "/home/a/|save.json")]
    [InlineData("勇者は目的地に到達した", 6, "勇者は|目的地に|到達した")]
    [InlineData("あいうえ。かきく", 4, "あいう|え。かき|く")]
    [InlineData("あいうしゃかきく", 4, "あいう|しゃかき|く")]
    [InlineData("あいう「かきくけ」", 4, "あいう|「かきく|け」")]
    [InlineData("か\u3099い", 1, "か\u3099|い")]
    public void Lines_break_where_each_language_allows(string text, int letters, string lines) =>
        Assert.Equal(lines, string.Join('|', Fit(text, letters * 20, height: 1000).Lines.Select(line => line.Text)));

    /// <summary>
    /// "one two" has 7 letters: at size 20 it needs 140, so it wraps if two lines fit the height;
    /// otherwise size 14 makes it 98 wide, within 100. "unbreakable" has 11 letters and only fits
    /// 110 at size 10.
    /// </summary>
    [Theory]
    [InlineData("one two", 100, 50, 20, 2)]
    [InlineData("one two", 100, 20, 14, 1)]
    [InlineData("unbreakable", 110, 1000, 10, 1)]
    public void Text_wraps_first_and_shrinks_only_when_that_is_not_enough(string text, int width, int height, int size, int lines)
    {
        var layout = Fit(text, width, height);

        Assert.Equal((size, lines), ((int)layout.Size, layout.Lines.Count));
    }

    /// <summary>
    /// Each char measures as wide as the text size, so a width of 8 × 20 holds eight.
    /// </summary>
    private static TextLayout Fit(string text, float width, float height) =>
        TextLayout.Fit(new TextRequest(text, Size: 20, width, height, Wraps: true, Balanced: false), piece => piece.Length);
}
