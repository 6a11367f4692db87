using System.Globalization;

namespace Hollowmarch.Platform.Ui;

/// <summary>Where a line may end: after a space or inside a path, and between Japanese characters where custom allows.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；ー〜～？！?!」』）)】…‥%％々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ 　";
    private const string NeverLast = "「『（(【";
    private const string PhraseEnds = " 　/\\、。・：！？…を";

    /// <summary>Particles and endings. Other kana before a kanji are mostly inside a word, as in 切り替え or お話.</summary>
    private const string WordEnds = "はがにへとでのもやてたなばらるいうくだすねよか";

    private const char FirstJapanese = '\u3000';

    /// <param name="byPhrase">Keeps Japanese words whole, with the kana that follow them, as far as the script shows them.</param>
    public static IEnumerable<string> Pieces(string paragraph, bool byPhrase)
    {
        int start = 0;
        for (int i = 1; i < paragraph.Length; i++)
        {
            var (before, after) = (paragraph[i - 1], paragraph[i]);
            if (!MayBreak(before, after) || (byPhrase && !StartsPhrase(before, after)))
                continue;
            yield return paragraph[start..i];
            start = i;
        }

        yield return paragraph[start..];
    }

    private static bool MayBreak(char before, char after)
    {
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || char.IsLowSurrogate(after) || IsMark(after))
            return false;
        return before == ' '
            || before >= FirstJapanese
            || after >= FirstJapanese
            || (before is '/' or '\\' && char.IsLetter(after));
    }

    private static bool StartsPhrase(char before, char after) =>
        PhraseEnds.Contains(before) || NeverLast.Contains(after) || (WordEnds.Contains(before) && !IsHiragana(after));

    /// <summary>An accent or other mark that belongs to the letter before it, as U+0301 after an e.</summary>
    private static bool IsMark(char letter) => char.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static bool IsHiragana(char letter) => letter is >= 'ぁ' and <= 'ゖ';
}
