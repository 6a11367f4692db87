using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Expedition;

/// <summary>A map position's part in the story.</summary>
/// <param name="Step">The story step that opens it, and that clearing it leads on from. Null for the alliance quest.</param>
/// <param name="Cleared">Its own flag, where the step alone cannot tell whether it is cleared.</param>
/// <param name="Unlocks">The story items that setting that flag unlocks.</param>
internal sealed record MapPlace(int? Step, StoryFlags Cleared = StoryFlags.None, Coution Unlocks = Coution.None)
{
    /// <summary>By position; the same on every hero's map.</summary>
    public static IReadOnlyList<MapPlace> All { get; } =
    [
        new(Step: 0, StoryFlags.Quest0Cleared),
        new(Step: 0, StoryFlags.Quest1Cleared),
        new(Step: 0, StoryFlags.Quest2Cleared),
        new(Step: 1),
        new(Step: 2),
        new(Step: 3),
        new(Step: 4, StoryFlags.Quest6Cleared, Coution.Episode5Item5),
        new(Step: 4, StoryFlags.Quest7Cleared, Coution.Episode5Item6),
        new(Step: 4, StoryFlags.Quest8Cleared, Coution.Episode5Item7),
        new(Step: 5),
        new(Step: 6),
        new(Step: 7),
        new(Step: 8),
        new(Step: null, StoryFlags.Quest13Cleared, Coution.AllianceStory4),
    ];
}
