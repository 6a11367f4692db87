/*
 * Turns the pages of the item list, which is split into chapters of seven rows a page. Each test
 * enters through Config and checks the texts on the stage.
 */
namespace Hollowmarch.Screens.Tests.Core;

public class CatalogueBookTests
{
    [Theory]
    [InlineData("Item", "8/8", "No50", 6)]
    [InlineData("Sword", "6/6", "No37", 5)]
    [InlineData("Armor", "4/4", "No28", 0)]
    [InlineData("Accessory", "4/4", "No26", 2)]
    public void A_chapter_turns_round_at_both_ends(string chapter, string lastPage, string lastEntry, int emptyRows)
    {
        var game = TestGame.Started().Tap("Config").Tap("Item list").Tap(chapter);

        game.Tap("previous page").AssertShows(lastPage).AssertShows(lastEntry);

        // An empty row shows two dashes. The last page of Item holds No50 alone, as 50 entries
        // fill seven pages and one row, leaving 6 empty.
        Assert.Equal(emptyRows * 2, game.Stage.Texts().Count(text => text == "-"));
        game.Tap("next page").AssertShows("No7").AssertShows("1/");
    }

    [Fact]
    public void Only_what_some_hero_has_obtained_is_named_and_opens()
    {
        var game = TestGame.Started().Tap("Config").Tap("Item list").Tap("Sword");

        game.AssertHides("Wood sword").AssertShows("？？？？？");
        Assert.False(game.CanTap("No1"));
        // No8 has been obtained in a started game, and it has an element but no effect to show.
        game.Tap("next page").Tap("No8").AssertShows("Magic sword").AssertShows("Element").AssertHides("Effect");
    }

    [Fact]
    public void Back_leads_to_the_chapters_and_close_to_the_menu()
    {
        var game = TestGame.Started().Tap("Config").Tap("Item list").Tap("Sword").Tap("next page");

        // The tap on Back came from page 2, and the next chapter still opens at its first page.
        game.Tap("Back").Tap("Armor").AssertShows("1/4").Tap("Close").AssertShows("Data transfer");
    }
}
