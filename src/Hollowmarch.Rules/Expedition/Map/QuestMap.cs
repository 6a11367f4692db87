using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Which positions of the map each hero may enter, and which are done.</summary>
public sealed class QuestMap(GameState state)
{
    private readonly StoryProgress story = new(state);

    public bool IsOpen(int hero, int position) =>
        MapPlace.All[position].Step is { } step ? state.g_storyStep[hero] >= step : story.IsAllianceQuestOpen(hero);

    public PlaceState StateOf(int hero, int position)
    {
        if (!IsOpen(hero, position))
            return PlaceState.Locked;

        var place = MapPlace.All[position];
        bool cleared = place.Cleared == StoryFlags.None ? state.g_storyStep[hero] > place.Step : story.Has(hero, place.Cleared);
        return cleared ? PlaceState.Cleared : PlaceState.Open;
    }

    /// <summary>The central quest keeps its last floor, and so its boss, until it is open to all three heroes.</summary>
    public int FloorsOffered(QuestInfo quest) =>
        quest.Position == QuestPositions.Central && !Heroes.All.All(hero => IsOpen(hero, quest.Position))
            ? quest.Floor - 1
            : quest.Floor;
}
