namespace Hollowmarch.Rules.Story;

/// <summary>The chapters of the story tab. Their names are also part of the names of their pages.</summary>
public enum StoryEntry
{
    Opening,
    Alliance,
    Brave,
    Monster,
    Episode1,
    Episode2,
    Episode3,
    Episode4,
    Episode5,
    Episode6,
    Episode7,
    Episode8,
    Episode9,

    /// <summary>Announced only: it has no items.</summary>
    Episode10,
    Ending,
}
