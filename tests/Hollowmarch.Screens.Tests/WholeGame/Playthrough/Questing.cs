/*
 * Starts a quest from the map and later clears away its result. Between the two calls the player
 * waits for the quest to end.
 */
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Sends the hero to the last floor of the next place, and takes the result.</summary>
internal sealed class Questing(TestGame game, Diary diary) : Errand(game, diary)
{
    /// <summary>
    /// Needs a next place to go to, which IsReady guarantees to the caller.
    /// </summary>
    public void SetOut()
    {
        int position = Campaign.Next!.Quest.Position;
        Game.Tap("Map").Tap(position == QuestPositions.Central ? "central quest" : $"{Heroes.Name(Hero).En} quest {position}");
        Game.Tap("Max floor");
        Diary.Record(Deed.Quest, raises: () => State.g_questTimer[Hero], () => Game.Tap("Go").Tap("Yes").Tap("OK"));
    }

    public void TakeResult()
    {
        if (State.g_mapState[Hero] is not (MapState.Returned or MapState.Failed))
            return;
        Game.Tap("Map").Tap("Next");
        // However many dialogs follow, each is answered until none is left.
        TapWhileShown("Yes", "OK");
    }
}
