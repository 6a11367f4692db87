using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>The selected hero's story items: which are unlocked, and which are new.</summary>
public sealed class StoryBook(GameState state)
{
    private static readonly ILookup<(int Hero, StoryEntry Entry), StoryItem> Contents =
        StoryTable.Rows.SelectMany(row => Heroes.All.Select(hero => row[hero])).ToLookup(item => (item.Hero, item.Entry));

    private static readonly Coution AnyItem = StoryTable.Rows.Aggregate(Coution.None, (all, row) => all | row.Ares.Coution);

    private readonly Coutions coutions = new(state);

    /// <summary>The item that plays a hero's dialogue scene, which is any but the welcome.</summary>
    public static StoryItem ItemOfScene(int hero, int scene) =>
        StoryTable.Rows.Select(row => row[hero]).First(item => item.Scene == scene);

    public IEnumerable<StoryItem> Items(StoryEntry entry) => Contents[(state.g_selectChar, entry)];

    public bool IsUnlocked(StoryItem item) => item.Lock.IsOpen(state);

    /// <summary>Most titles are kept secret until the item unlocks.</summary>
    public bool ShowsTitle(StoryItem item) => item.TitleLock.IsOpen(state);

    /// <summary>Whether any item is new.</summary>
    public bool CheckCoution() => coutions.HasAny(state.g_selectChar, AnyItem);

    /// <summary>Whether any item of the entry is new.</summary>
    public bool CheckStoryCoution(StoryEntry entry) => Items(entry).Any(CheckSubStoryCoution);

    public bool CheckSubStoryCoution(StoryItem item) => coutions.HasAny(item.Hero, item.Coution);

    /// <summary>Marks the item as read, or returns false if it is still locked.</summary>
    public bool TryOpen(StoryItem item)
    {
        if (!IsUnlocked(item))
            return false;
        if (item.IsShared)
            coutions.ClearForAll(item.Coution);
        else
            coutions.Clear(item.Hero, item.Coution);
        return true;
    }
}
