using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>A dialogue scene or a page of the story, as one hero sees it.</summary>
/// <param name="Number">Its place in the entry, from 1.</param>
/// <param name="Scene">The dialogue scene that it plays; null for a page.</param>
/// <param name="IsShared">Whether it is the same for all heroes, so that reading it once reads it for all.</param>
public sealed record StoryItem(int Hero, StoryEntry Entry, int Number, Text Title, Coution Coution, int? Scene, bool IsShared)
{
    public Text LockedMessage => Lock.Message;

    /// <summary>The name of its page, such as "story/opening-2" or "story/ares-episode1-2".</summary>
    public string Page => $"story/{(IsShared ? "" : Heroes.Name(Hero).En + "-")}{Entry}-{Number}".ToLowerInvariant();

    internal StoryLock Lock { get; init; } = StoryLocks.Always;

    internal StoryLock TitleLock { get; init; } = StoryLocks.Always;
}
