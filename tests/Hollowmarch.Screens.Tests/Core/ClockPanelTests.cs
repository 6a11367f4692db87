/*
 * Plays through the panel that shortens a wait for dia or for watching an ad. The tests read the
 * outcome from the dia, the ads left, the troops that have gathered and the logged events. In a
 * started game nine ads are left and no troops have gathered.
 */
namespace Hollowmarch.Screens.Tests.Core;

public class ClockPanelTests
{
    /// <summary>
    /// The price is 200. Twelve hours bring 60 troops, and the second tap on Yes must not bring
    /// more.
    /// </summary>
    [Theory]
    [InlineData(199, 199, 0, "Not enough dias.")]
    [InlineData(200, 0, 60, "to town")]
    public void Dia_advances_the_town_twelve_hours_if_there_is_enough(int dia, int diaLeft, int troops, string shown)
    {
        var game = TestGame.Started(state => state.g_diaCnt = dia).Tap("town clock").Tap("Dia").DoubleTap("Yes");

        Assert.Equal((diaLeft, troops), (game.State.g_diaCnt, game.State.g_heisyaTmp[0, 0]));
        game.AssertShows(shown);
    }

    [Fact]
    public void A_quest_that_ends_under_the_question_closes_the_panel_and_costs_nothing()
    {
        var game = TestGame.Started(state => state.g_diaCnt = 200).Do(g => Expeditions.Send(g.State, Heroes.Ares, position: 0));
        // The quest runs out during the pause while the question is still open, so Yes comes too
        // late and must not take the 200 dias.
        game.Tap("Map").Tap("Shorten").Tap("Dia").PauseFor(TimeSpan.FromHours(2));

        game.Tap("Yes").AssertHides("Reduce time").Tap("Home");

        Assert.Equal(200, game.State.g_diaCnt);
    }

    [Fact]
    public void An_ad_closed_early_earns_and_costs_nothing()
    {
        var game = TestGame.Started().Tap("town clock").Tap("Watch ad").Tap("Yes").Wait(4).Tap("Close").Wait(3);

        Assert.Equal((9, 0), (game.State.g_adEnableCnt, game.State.g_heisyaTmp[0, 0]));
        Assert.Empty(game.Desktop.Events);
    }

    [Fact]
    public void Each_ad_rewards_once_and_the_third_starts_an_hour_of_cool_down()
    {
        var game = TestGame.Started();

        for (int ad = 0; ad < 3; ad++)
            game.Tap("town clock").Tap("Watch ad").Tap("Yes").Wait(3).WatchAd();

        // Three of nine ads are used. Each brought 5 troops, as much as one hour at the rate of 60
        // for twelve.
        Assert.Equal((6, 15), (game.State.g_adEnableCnt, game.State.g_heisyaTmp[0, 0]));
        Assert.Equal(["rwtown", "rwtown", "rwtown"], game.Desktop.Events.Select(logged => logged.Name));
        Assert.False(game.Tap("town clock").CanTap("Watch ad"));
        Assert.True(game.PauseFor(TimeSpan.FromHours(1)).CanTap("Watch ad"));
    }
}
