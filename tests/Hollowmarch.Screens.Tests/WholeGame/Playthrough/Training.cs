/*
 * Plays one training from the town to the end of its battle, if the bubble shows that the ground
 * is free.
 */
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Fights a training's mini battle, unarmed, and takes its prize.</summary>
internal sealed class Training(TestGame game, Diary diary) : Errand(game, diary)
{
    public void Run()
    {
        if (!IsShown("training ground bubble"))
            return;

        Game.Tap("training ground").Tap("Preparation").Tap("Start");
        TapWhileShown("Yes");
        Game.AssertScene(SceneNames.Kunren).Fight().AwaitNext();
        // A lost fight is not recorded, since without a prize Record would throw.
        if (Game.Shows("FAIL"))
            Game.Tap("Next");
        else
            Diary.Record(Deed.Train, raises: () => Coins + Troops, () => Game.Tap("Next"));
        TapWhileShown("OK");
    }
}
