/*
 * Walks through the monster list as a player would, from the Config menu. What a hero has met is
 * stored in flags per hero, which the tests set before they open the list.
 */
using Hollowmarch.Rules.Catalogue;

namespace Hollowmarch.Screens.Tests.Catalogue;

public class BestiaryTests
{
    /// <summary>
    /// Counted from 0, while the list and the pictures count from 1, so this one is No4.
    /// </summary>
    private const int PoisonSnake = 3;

    [Fact]
    public void A_monster_opens_only_for_the_hero_who_met_it()
    {
        var game = TestGame.Started(state => new Bestiary(state).MarkMet(Heroes.Ares, PoisonSnake));

        game.Tap("Config").Tap("Monster list").Tap("No4");

        Assert.Equal(
            ["Poison snake", "Element", "None", "Effect", "Poison", "Snake monster with poison.", "Close", "Detail"],
            game.Stage.Texts());
        Assert.True(game.ShowsSprite("Image/monster/4"));
        game.Tap("Close").Tap("Close").Tap("Close").Tap("Leon").Tap("Config").Tap("Monster list");
        Assert.False(game.CanTap("No4"));
    }

    [Fact]
    public void The_last_page_stays_unknown_whatever_the_flags_say()
    {
        // -1 sets every bit of the flag, yet no entry on the last page may become tappable.
        var game = TestGame.Started().Do(g => g.State.g_monsterFlag3[Heroes.Ares] = -1);

        game.Tap("Config").Tap("Monster list").Tap("previous page");

        game.AssertShows("10/10").AssertShows("No69").AssertHides("No70");
        Assert.Equal(["previous page", "next page", "Close"], game.Stage.Reachable().Select(found => found.Control.Describe()));
    }
}
