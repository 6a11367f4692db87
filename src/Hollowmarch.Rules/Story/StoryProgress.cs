using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>How far each hero has come in the story.</summary>
public sealed class StoryProgress(GameState state)
{
    /// <summary>The story step of a hero who has cleared every episode.</summary>
    public const int LastStep = 9;

    private const int AllianceLevelsPerHero = 10;

    private readonly Coutions coutions = new(state);

    /// <summary>The level that all three alliances need for the hero's alliance quest: 10, 20 or 30.</summary>
    public static int AllianceLevelFor(int hero) => AllianceLevelsPerHero * (hero + 1);

    /// <summary>Whether the hero has every one of the flags.</summary>
    public bool Has(int hero, StoryFlags flags) => (state.g_storyFlag[hero] & flags) == flags;

    public bool AnyHeroHas(StoryFlags flags) => Heroes.All.Any(hero => Has(hero, flags));

    /// <summary>Records an event. Only the first time does it badge the story items that it unlocks.</summary>
    public void Record(int hero, StoryFlags flag, Coution unlocks = Coution.None)
    {
        if (!Has(hero, flag))
            coutions.Set(hero, unlocks);
        state.g_storyFlag[hero] |= flag;
    }

    /// <summary>The heroes' alliance quests open in turn: each needs the one before it cleared, and closer alliances.</summary>
    public bool IsAllianceQuestOpen(int hero) =>
        state.g_doumeiLv.Min() >= AllianceLevelFor(hero) && (hero == Heroes.Ares || Has(hero - 1, StoryFlags.Quest13Cleared));
}
