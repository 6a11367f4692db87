/*
 * Checks when the training ground opens, how feeding a monster uses up items, and what a training
 * costs. Released gives Ares's first monster the ten points that open the ground, then enters it
 * by its bubble. The tests go on from there by taps and compare the screen with the state.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.Town;

public class TrainingGroundTests
{
    private const int Food = ItemKinds.ITEM_NUM_MONSTER3;
    private const int Sword = ItemKinds.ITEM_NUM_HEISHI3;

    [Fact]
    public void There_is_no_training_until_the_first_monster_is_released()
    {
        // Nine points are one short of the ten that Released sets, hence the text asking for 1
        // more defeat.
        var game = TestGame.Started(state => state.g_kunrenMonsterPoint[Heroes.Ares, 0] = 9).ToTown();

        Assert.False(game.CanTap("training ground bubble"));
        game.Tap("training ground").AssertShows("Released by defeat 1").AssertShows("In preparation");
        game.Tap("Preparation").AssertShows("Defeat number of released ZedoDivu in Quest.");
    }

    [Fact]
    public void Feeding_stops_at_the_copy_that_the_hero_carries()
    {
        // Of the two copies one is carried, so a single feeding is possible. It leaves a count of
        // 1, and the next Use finds nothing selected.
        var game = Released(state => (state.g_itemNum[Heroes.Ares, Food], state.g_soubiIndex[Heroes.Ares, 3]) = (2, Food));

        game.Tap("raise 0").Tap(NameOf(Food)).AssertShows("+5 point").Tap("Use");

        game.AssertShows("Level up!").AssertShows("15 monsters appear").AssertShows("Select item by tapping");
        game.Tap("Use").AssertShows("Please tap item icon to select.");
        Assert.Equal(1, game.State.g_itemNum[Heroes.Ares, Food]);
    }

    [Fact]
    public void A_training_warns_of_crowded_lists_then_spends_the_sword_and_the_grounds_turn()
    {
        // Swords and accessories both stand at 41, so the one warning has to name both lists.
        var game = Released(state => (state.g_itemNum[0, Sword], state.g_bukiNum[0], state.g_acceNum[0]) = (1, 41, 41));

        game.Tap("Preparation").Tap(NameOf(Sword)).Tap("Start").AssertShows("large number of swords, accessories.");
        game.Tap("Yes").AssertScene("KunrenScene");

        // The sword is gone as soon as the battle scene opens, before any fighting.
        Assert.Equal((4, 0), (game.State.g_kunrenAtk, game.State.g_itemNum[Heroes.Ares, Sword]));
        // Eleven hours away are not enough. The twelfth frees the ground, and the attack is back
        // to 1 without the sword.
        game.CloseAndReturnAfter(TimeSpan.FromHours(11)).ToTown().Tap("training ground");
        Assert.False(game.CanTap("Preparation"));
        game.PauseFor(TimeSpan.FromHours(1)).Tap("Preparation").AssertShows("ATK 1");
    }

    private static string NameOf(int item) => ItemCatalogue.Items[item].Name.En;

    /// <summary>
    /// The points are set after the caller's setup, so a setup cannot change them.
    /// </summary>
    private static TestGame Released(Action<GameState> setUp) =>
        TestGame.Started(setUp + (state => state.g_kunrenMonsterPoint[Heroes.Ares, 0] = 10)).ToTown().Tap("training ground bubble");
}
