/*
 * Compares the story list with the pages shipped as files, and plays the list itself: which page
 * opens, what stays locked and where the marks for new items lie. The first two tests read the
 * asset folder without starting a game. The others set story steps or flags in the state, tap
 * through entries and items, and look at the opened pages and the visible texts.
 */
using System.Text.RegularExpressions;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Tests.Story;

public class StoryScreenTests
{
    [Fact]
    public void Every_page_item_has_its_own_file_in_both_languages_and_no_file_is_left_over()
    {
        // Builds the expected paths from each hero's book. Items with a scene are played in the
        // game and have no page, so they are left out.
        var pages =
            from hero in Heroes.All
            let book = new StoryBook(new GameState { g_selectChar = hero })
            from item in Enum.GetValues<StoryEntry>().SelectMany(book.Items)
            where item.Scene is null
            from locale in new[] { "en", "ja" }
            select TestGame.Assets.PathOf($"pages/{item.Page}.{locale}.html");

        // Comparing sorted lists catches both a missing and a surplus file. Distinct is needed
        // because heroes can share a page, such as those of the opening.
        Assert.Equal(Directory.GetFiles(TestGame.Assets.PathOf("pages/story")).Order(), pages.Distinct().Order());
    }

    [Fact]
    public void Every_page_has_a_picture_and_links_only_files_that_are_shipped()
    {
        Assert.All(Directory.GetFiles(TestGame.Assets.PathOf("pages"), "*.html", SearchOption.AllDirectories), page =>
        {
            var links = Regex.Matches(File.ReadAllText(page), "(?:src|href)=\"([^\"]*)\"").Select(link => link.Groups[1].Value).ToList();

            Assert.Contains(links, link => link.EndsWith(".svg", StringComparison.Ordinal));
            // Links are resolved from the page's own folder, so a web address or a path from the
            // root fails as well.
            Assert.DoesNotContain(links, link => !File.Exists(Path.Combine(Path.GetDirectoryName(page)!, link)));
        });
    }

    [Theory]
    [InlineData(Language.English, "en")]
    [InlineData(Language.Japanese, "ja")]
    public void A_page_opens_for_the_selected_hero_in_the_players_language(Language language, string locale)
    {
        var game = TestGame.Started(state => state.g_storyStep[Heroes.Leon] = 1, language).Tap("Leon").Tap("Story");

        game.Tap("Opening").Tap("Prologue").Tap("Close").Tap("Episode 1").Tap("Recapture of fort");

        // Opening pages are shared, while episode pages carry the hero's name. Both end in the
        // language of the player.
        Assert.Equal([$"story/opening-2.{locale}", $"story/leon-episode1-2.{locale}"], game.Desktop.Opened);
    }

    [Fact]
    public void A_locked_item_keeps_its_title_secret_and_says_what_unlocks_it()
    {
        var game = TestGame.Started().Tap("Story").Tap("Episode 2").AssertHides("Army of monsters");

        // Items are tapped by position because their titles are hidden. Neither may open a page or
        // leave the story screen.
        game.Tap("story item 1").AssertShows("Released by complete episode 1.").Tap("OK").Tap("story item 2");

        Assert.Equal(Gamen.Story, game.State.g_selectGamen);
        Assert.Empty(game.Desktop.Opened);
    }

    [Fact]
    public void The_badges_go_out_when_the_last_new_item_is_read()
    {
        // A single flag, that of the Prologue, must mark the tab, the entry and the item, and
        // nothing beside them.
        var game = TestGame.Started(state => state.g_storyCoutionFlag1[Heroes.Ares] = (int)Coution.Opening2).Tap("Story");
        Assert.Equal((true, true, false), (game.HasBadgeOn("Story"), game.HasBadgeOn("Opening"), game.HasBadgeOn("Episode 1")));

        game.Tap("Opening");
        Assert.Equal((true, false), (game.HasBadgeOn("Prologue"), game.HasBadgeOn("World View")));

        Assert.False(game.Tap("Prologue").HasBadgeOn("Prologue"));
        // The tuple is evaluated from left to right, so Close is tapped before either mark is
        // looked for.
        Assert.Equal((false, false), (game.Tap("Close").HasBadgeOn("Opening"), game.HasBadgeOn("Story")));
    }

    [Fact]
    public void The_open_page_outlasts_a_change_of_tab_but_not_of_hero()
    {
        var game = TestGame.Started().Tap("Story").Tap("next page");
        game.Tap("Episode 10").AssertShows("Please wait for update.").Tap("OK");

        // Ending is still open after the visit to Home. It is closed and opened once more, so that
        // the change of hero below starts from an open entry.
        game.Tap("Ending").Tap("Home").Tap("Story").AssertShows("Ending 4").Tap("Close").Tap("Ending");

        game.Tap("Home").Tap("Leon").Tap("Story").AssertShows("Opening").AssertHides("Ending");
    }
}
