using System.Reflection;
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Tests.Shared;

/// <summary>Foresight rehearses other heroes' screens on the live state, and must leave it as it found it.</summary>
public class ForesightStateTests
{
    public static TheoryData<string, string[]> Screens => new()
    {
        { "home of Ares", [] },
        { "home of Ellis", ["Ellis"] },
        { "status", ["Leon", "Status"] },
        { "map on a quest", ["Map"] },
        { "smith", ["Smith"] },
        { "shop's prizes", ["Shop", "Gacha"] },
        { "story", ["Story"] },
        { "town", ["Leon", "to town"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_full_pass_of_foresight_leaves_the_game_as_it_was(string screen, string[] taps)
    {
        var game = TestGame.Started(MiniBattles.OnQuest(QuestPositions.Central));
        foreach (string tap in taps)
            game.Tap(tap);
        game.Wait(1).Draw(0.25f).Dispose();
        string[] before = Snapshot(game.State);

        // Without an update between, so that nothing but foresight may change anything.
        game.Stage.Foresee();
        for (int pass = 0; game.Stage.IsForeseeing && pass < 1000; pass++)
            game.Stage.Foresee();

        Assert.False(game.Stage.IsForeseeing, $"Foresight of the {screen} never ended.");
        Assert.Equal(before, Snapshot(game.State));
    }

    /// <summary>Every field of the state, the saved ones and those that only a run holds, such as the hero chosen.</summary>
    private static string[] Snapshot(GameState state) =>
    [
        .. typeof(GameState).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.GetValue(state) switch
        {
            Array values => $"{field.Name}: {string.Join(",", values.Cast<object>())}",
            var value => $"{field.Name}: {value}",
        }),
    ];
}
