/*
 * Makes sure that the game's font can draw what the game writes. The texts come from two sources:
 * those that FontCoverage collects from the assemblies, and the raw lines of the source files.
 * Further tests prove that the search does find a missing letter and names its place, and that a
 * player's own folder name is excused. A failure lists each letter with where it stands, for the
 * subset script to be run again.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Tests.Shared;

public class FontTests
{
    private static readonly Fonts Font = Fonts.Load(TestGame.Assets);

    [Fact]
    public void Every_letter_of_every_text_in_either_language_is_in_the_font()
    {
        var texts = FontCoverage.TextsOf(typeof(QuestControll).Assembly, typeof(GameControll).Assembly).ToList();
        string[] missing = [.. texts.SelectMany(text => Font.Missing(text.Text).Select(letter => $"{letter} in {text.Where}"))];

        // These three texts prove that the collector reaches them; if it found nothing, the check
        // for missing letters would pass without testing anything.
        Assert.Contains(texts, text => text.Text == "王都ゴルゴンゾーラ");
        Assert.Contains(texts, text => text.Text.Contains("を回収しました", StringComparison.Ordinal));
        Assert.Contains(texts, text => text.Text.StartsWith("「ホロウマーチ」の世界へ", StringComparison.Ordinal));
        Assert.True(missing.Length == 0, $"The font lacks letters; run tools/font/subset.py.\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void Every_letter_of_the_sources_is_in_the_font()
    {
        string sources = TestGame.Assets.PathOf("../src");
        // Build output under bin and obj is skipped. Index counts from zero, hence the + 1 for the
        // line number reported.
        string[] missing =
        [
            .. from file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
               where !Path.GetRelativePath(sources, file).Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj"]).Any()
               from line in File.ReadLines(file).Index()
               from letter in Font.Missing(line.Item)
               select $"{letter} in {Path.GetRelativePath(sources, file)}:{line.Index + 1}",
        ];

        Assert.True(missing.Length == 0, $"The font lacks letters; run tools/font/subset.py.\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void A_letter_that_the_texts_never_use_is_found_missing_with_where_it_is()
    {
        var texts = FontCoverage.TextsOf(typeof(FontTests).Assembly);

        // The other characters of the sample, the line break among them, must not be reported.
        Assert.Equal(["'龘' U+9F98"], Font.Missing("竜、龘。\n"));
        Assert.Contains(("Hollowmarch.Screens.Tests.Shared.FontTests+Unused.Row.Name (ja)", "龘の鱗"), texts);
    }

    [Fact]
    public void A_save_folder_may_hold_letters_that_the_font_lacks_but_the_games_own_words_may_not()
    {
        // The folder's letter is missing from the font, but no fault is raised as long as it
        // stands in the save's current path.
        var game = TestGame.Started(saveFolder: "/home/龘").Tap("Config").Tap("Data transfer");
        Assert.Empty(game.Faults());

        // The dialog still names the folder that the save was in, whose letter now stands in the game's own words.
        game.Save.Folder = "/home/player";
        Assert.Contains(game.Faults(), fault => fault.EndsWith("has '龘' U+9F98, which the game's font lacks", StringComparison.Ordinal));
    }

    /// <summary>
    /// No code reads this row, yet the collector must find it, in a private nested class and inside
    /// a record, and report the path to it.
    /// </summary>
    private static class Unused
    {
        public static readonly ItemRow Row = new(new Text("龘の鱗", "Scale"));
    }

    private sealed record ItemRow(Text Name);
}
