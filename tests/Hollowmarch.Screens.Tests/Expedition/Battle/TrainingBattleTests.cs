/*
 * Plays training battles through the game's own screens, from the town to the result and back.
 * Each test prepares Leon's or the heroes' points in the state, then acts by tapping captions.
 * Purse reads what the state holds and Gain reads what the result screen shows, so payment is
 * checked against what the player was told.
 */
using System.Globalization;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.Expedition;

public class TrainingBattleTests
{
    private const int Leon = Heroes.Leon;
    private const int MostCoinInAChest = 250;

    private static readonly ItemInfo Sword = MiniBattles.BestSword;

    [Fact]
    public void A_won_training_pays_the_town_what_its_result_shows()
    {
        var game = TestGame.Started(state => (state.g_kunrenMonsterPoint[Leon, 0], state.g_itemNum[Leon, Sword.Kind]) = (10, 1));
        var before = Purse(game);

        game.Tap("Leon").StartTraining(Sword.Name.En).AssertShows("10/10").Fight().AwaitNext();
        var (troops, coin, chests) = (Gain(game, "Troops"), Gain(game, "Coin"), Gain(game, "Treasure"));
        // Nothing is paid while the result is still on show; the purse changes only on the way
        // back to town.
        Assert.Equal(before, Purse(game));
        game.DoubleTap("Next").AssertScene("TownScene");

        // Each of the 10 points yields 10 troops, 10 coins or one chest: 40 troops, 30 coins and 3
        // chests would make 4 + 3 + 3.
        Assert.Equal(10, troops / 10 + coin / 10 + chests);
        Assert.Equal(before.Troops + troops, Purse(game).Troops);
        // A chest may itself hold coins, so only a range can be checked: 30 coins shown with 3
        // chests allows 30 to 780.
        Assert.InRange(Purse(game).Coin - before.Coin, coin, coin + chests * MostCoinInAChest);
        Assert.Equal(0, game.Items.ItemCount(Leon, Sword.Kind));
        Assert.False(game.Tap("training ground").CanTap("Preparation"));
    }

    [Fact]
    public void A_lost_training_pays_nothing_of_what_was_gathered()
    {
        var game = TestGame.Started(MiniBattles.Trained(points: 100));
        var before = Purse(game);

        game.Tap("Leon").StartTraining(Sword.Name.En).Fight(seconds: 15).GiveUp().Wait(10).AssertShows("FAIL");
        game.Tap("Next").AssertScene("TownScene");

        Assert.Equal(before, Purse(game));
    }

    [Fact]
    public void With_full_lists_the_prize_is_paid_once_and_the_loss_is_told_before_the_town()
    {
        var game = TestGame.Started(MiniBattles.Trained(points: 9999));
        foreach (var list in ItemCatalogue.SoubiKinds)
        {
            while (!game.Items.Gear(Leon, list).IsFull)
                game.Items.AddSoubi(Leon, list, kind: 0);
        }

        int troops = Purse(game).Troops;
        game.Tap("Leon").StartTraining(Sword.Name.En).AssertShows("120/120").Fight().AwaitNext();
        // The shown gain is added once, so a double tap on Next that paid twice would fail the
        // last assertion.
        troops += Gain(game, "Troops");

        game.DoubleTap("Next").AssertShows("could not acquire").Tap("OK").AssertScene("TownScene");

        Assert.Equal(troops, Purse(game).Troops);
    }

    [Fact]
    public void A_minimised_window_stops_the_fight_but_not_the_clock()
    {
        var game = TestGame.Started(MiniBattles.Trained(points: 100)).StartTraining().Wait(6);

        game.PauseFor(TimeSpan.FromHours(1)).AssertShows("100/100");

        Assert.InRange(game.State.g_kunrenTimer[Heroes.Ares], 11 * 3600 - 10, 11 * 3600);
    }

    private static (int Troops, int Coin) Purse(TestGame game) => (game.State.g_heiryokuCnt[Leon], game.State.g_coinCnt[Leon]);

    /// <summary>
    /// Takes the text that follows the caption in the stage's order, and throws if the caption is
    /// absent or the next text is no whole number.
    /// </summary>
    private static int Gain(TestGame game, string caption) =>
        int.Parse(game.Stage.Texts().SkipWhile(text => text != caption).ElementAt(1), CultureInfo.InvariantCulture);
}
