using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Harness;

/// <summary>Sets up and fights mini battles.</summary>
public static class MiniBattles
{
    /// <summary>The strongest sword, which fells all but the largest monster in one tap.</summary>
    public static readonly ItemInfo BestSword = ItemCatalogue.Items[ItemKinds.ITEM_NUM_HEISHI5];

    private const double Reaction = 0.1;

    /// <summary>A late game in which Ares has just left for a quest.</summary>
    public static Action<GameState> OnQuest(int position) => state =>
    {
        LateGame.SetUp(state);
        Expeditions.Send(state, Heroes.Ares, position);
    };

    /// <summary>A late game in which every training monster of every town has that many points.</summary>
    public static Action<GameState> Trained(int points) => state =>
    {
        LateGame.SetUp(state);
        foreach (int town in Heroes.All)
        {
            for (int kind = 0; kind < TrainingLevels.KindCount; kind++)
                state.g_kunrenMonsterPoint[town, kind] = points;
        }
    };

    /// <summary>From the home screen to the countdown of a support battle.</summary>
    public static TestGame StartSupport(this TestGame game, string sword = "None") =>
        game.Tap("Map").Tap("Support").Tap(sword).Tap("Start").AssertScene(SceneNames.Kunren);

    /// <summary>From the home screen to the countdown of a training, past any warning of crowded lists.</summary>
    public static TestGame StartTraining(this TestGame game, string sword = "None")
    {
        game.Tap("to town").Tap("training ground").Tap("Preparation").Tap(sword).Tap("Start");
        return (game.CanTap("Yes") ? game.Tap("Yes") : game).AssertScene(SceneNames.Kunren);
    }

    /// <summary>Taps every monster in reach, until the result shows or the time is up.</summary>
    public static TestGame Fight(this TestGame game, double seconds = 300) => Play(game, seconds, () =>
    {
        if (game.CanTap("monster"))
            game.Tap("monster");
    });

    /// <summary>Leaves the monsters alone until the result shows.</summary>
    public static TestGame GiveUp(this TestGame game) => Play(game, seconds: 300, () => { });

    /// <summary>Waits until the result's Next button can be tapped.</summary>
    public static TestGame AwaitNext(this TestGame game) => game.Wait(2.1);

    private static TestGame Play(TestGame game, double seconds, Action turn)
    {
        var end = game.Time.GetUtcNow().AddSeconds(seconds);
        while (game.Time.GetUtcNow() < end && !game.Stage.Root.VisibleTree().OfType<Modal>().Any())
        {
            turn();
            game.Wait(Reaction);
        }

        return game;
    }
}
