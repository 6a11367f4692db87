/*
 * Follows a plaza request from the board through planning and sending troops to its completion.
 * Planning puts one request into the state, sets the troops of Ares and stops at the planning
 * screen, so each test begins with the choice of floors.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.Town;

public class PlazaTests
{
    [Fact]
    public void A_request_is_taken_run_and_marked_on_the_board()
    {
        var game = Planning(troops: 50).Tap("Max floor").Tap("Go").AssertShows("Going to floor 10 of ZedoDivu's nest?");

        game.Tap("Yes").AssertShows("Quest Start").Tap("OK");

        // Floor 10 takes all 50 troops. The quest runs 6000 seconds, or 1:40 hours, so the pause
        // of two hours below outlasts it.
        Assert.Equal((0, 6000), (game.State.g_heiryokuCnt[Heroes.Ares], game.State.g_questTimer[Heroes.Ares]));
        Assert.Contains(("subquest", 100), game.Desktop.Events);
        Assert.Contains("sound/cv/ares1", game.Desktop.Played);
        Assert.False(game.CanTap("plaza bubble"));
        game.Tap("plaza").AssertShows("Quest...").Tap("Check").AssertShows("During quest.").Tap("OK").Tap("Close");

        game.Tap("Back").PauseFor(TimeSpan.FromHours(2)).ToTown().Tap("plaza").AssertShows("Complete");
        Assert.False(game.CanTap("Check"));
    }

    [Fact]
    public void Equipping_the_strategists_book_lowers_the_cost_of_the_chosen_floors()
    {
        // 49 troops are one short of the 50 needed without the book.
        var game = Planning(troops: 49).Do(g => g.Items.AddItem(Heroes.Ares, ItemKinds.ITEM_NUM_GUNSHI));
        game.Tap("Max floor").Tap("Go").AssertShows("Insufficient troops required.").Tap("OK");

        game.Tap("Item 2").Tap(ItemCatalogue.Items[ItemKinds.ITEM_NUM_GUNSHI].Name.En + "×1").Tap("Back");

        // The chosen floors survive the change of equipment, and only their cost falls: 49 - 20 =
        // 29.
        game.AssertShows("Need 20").Tap("Go").Tap("Yes");
        Assert.Equal(29, game.State.g_heiryokuCnt[Heroes.Ares]);
    }

    private static TestGame Planning(int troops) => TestGame
        .Started(state => (state.g_subQuestList[0, 0], state.g_subQuestTimer[0], state.g_heiryokuCnt[0]) = (0, 40000, troops))
        .ToTown().Tap("plaza").Tap("Check").Tap("Select");
}
