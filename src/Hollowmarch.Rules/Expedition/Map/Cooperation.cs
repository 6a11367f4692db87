using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Who may join whose quest, and who has.</summary>
public sealed class Cooperation(GameState state)
{
    private readonly StoryProgress story = new(state);

    /// <summary>The hero's first and second partner.</summary>
    public static IReadOnlyList<int> PartnersOf(int hero) => [.. Heroes.All.Where(other => other != hero)];

    /// <summary>Two heroes cooperate once the later of them has cleared their alliance quest.</summary>
    public PartnerRefusal? Refuse(QuestInfo quest, int partner)
    {
        if (!story.Has(Math.Max(quest.Hero, partner), StoryFlags.Quest13Cleared))
            return PartnerRefusal.NotAllied;
        if (state.g_mapState[partner] != MapState.AtHome)
            return PartnerRefusal.NotAtHome;
        if (quest.Position == QuestPositions.Central && !story.Has(Heroes.Ellis, StoryFlags.Quest13Cleared))
            return PartnerRefusal.HolyTownVigilant;
        return null;
    }

    /// <summary>The hero who is out with this one as a partner, or null.</summary>
    public int? LeaderOf(int partner) => Heroes.All
        .Where(hero => state.g_mapState[hero] is MapState.OnQuest or MapState.Returned or MapState.Failed)
        .Where(hero => state.g_listDoumei[hero].Includes(partner))
        .Cast<int?>()
        .FirstOrDefault();

    internal void SendPartnersHome(int leader)
    {
        foreach (int partner in state.g_listDoumei[leader].Members())
            state.g_mapState[partner] = MapState.AtHome;
        state.g_listDoumei[leader] = Partners.None;
    }
}
