using Xunit.Abstractions;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

public class PlaythroughTests(ITestOutputHelper output)
{
    /// <summary>Over twice what a game takes, so that only one that is stuck runs out of them.</summary>
    private const int MostDays = 500;

    /// <summary>The ending in which Ares takes the central quest alone.</summary>
    private const int Ending = 2;

    [Theory]
    [InlineData(1)]
    public void A_new_game_can_be_played_to_an_ending_by_taps_alone(int seed)
    {
        var game = new TestGame(random: new Random(seed));
        var diary = new Diary(game);
        var player = new Player(game, diary);

        try
        {
            player.StartNewGame();
            while (!player.HasWon && diary.Days < MostDays)
                player.PlayRound();
        }
        finally
        {
            output.WriteLine(diary.Account());
        }

        Assert.True(player.HasWon, $"The game is not won after {MostDays} days.");
        player.OpenEnding(Ending);
        Assert.Equal([$"story/ending-{Ending}.en"], game.Desktop.Opened);
        Assert.True(TestGame.Assets.Has($"pages/{game.Desktop.Opened[0]}.html"));
        Assert.DoesNotContain(Enum.GetValues<Deed>(), deed => diary.CountOf(deed) == 0);
    }
}
