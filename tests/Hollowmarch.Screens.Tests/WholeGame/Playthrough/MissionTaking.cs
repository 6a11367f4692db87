/*
 * Opens the mission book only when a reward waits, then goes through the listed kinds.
 */
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Takes every reward that waits in the mission book.</summary>
internal sealed class MissionTaking(TestGame game, Diary diary) : Errand(game, diary)
{
    public void Run()
    {
        var missions = new Missions(State);
        if (!missions.CheckMissionCoution())
            return;

        Game.Tap("Home").Tap("Mission");
        foreach (var kind in missions.Listed)
        {
            // A kind may be clear again at its next stage, so its progress is read anew after each
            // reward until it is not.
            while (missions.Progress(kind).Status == MissionStatus.Clear)
                Diary.Record(Deed.Mission, raises: () => State.g_diaCnt, () => Game.Tap($"mission {kind}").Tap("OK"));
        }

        Game.Tap("Close");
    }
}
