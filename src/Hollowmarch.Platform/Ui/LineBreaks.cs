/*
 * Cuts a paragraph into pieces that a line should not split, asking MayBreak about each
 * neighbouring pair; joined in order, they give the paragraph back, so "a/b c" becomes "a/", "b "
 * and "c".
 */
namespace Hollowmarch.Platform.Ui;

/// <summary>Where a line may end: after a space or inside a path, and between Japanese characters where custom allows.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；ー〜～？！?!」』）)】…‥%％々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ 　";
    private const string NeverLast = "「『（(【";
    private const char FirstJapanese = '\u3000';

    public static IEnumerable<string> Pieces(string paragraph)
    {
        int start = 0;
        for (int i = 1; i < paragraph.Length; i++)
        {
            if (!MayBreak(paragraph[i - 1], paragraph[i]))
                continue;
            yield return paragraph[start..i];
            start = i;
        }

        yield return paragraph[start..];
    }

    private static bool MayBreak(char before, char after)
    {
        // Tested first, as halves of a surrogate pair also lie above FirstJapanese and would
        // otherwise be parted.
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || char.IsLowSurrogate(after))
            return false;
        return before == ' '
            || before >= FirstJapanese
            || after >= FirstJapanese
            || (before is '/' or '\\' && char.IsLetter(after));
    }
}
