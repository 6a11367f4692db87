/*
 * Checks which story items are locked, named or marked as new, and how opening one clears its
 * mark. The tests start from a new game, change the state through text values and ask the
 * StoryBook, which reads that same state. An item opens once its conditions are met, which may
 * concern other heroes too, and its mark is a bit that Coutions keeps for each hero. TryOpen both
 * reports whether an item could be opened and clears its bit.
 */
using Hollowmarch.Rules.Story;
using Hollowmarch.Rules.Tests.Core;
using static Hollowmarch.Rules.Core.Heroes;
using static Hollowmarch.Rules.Story.StoryEntry;

namespace Hollowmarch.Rules.Tests.Story;

public class StoryBookTests
{
    private readonly GameState state = SavedStates.NewGame();
    private readonly StoryBook book;

    public StoryBookTests() => book = new StoryBook(state);

    /// <summary>
    /// Runs anew each time it is enumerated.
    /// </summary>
    private IEnumerable<StoryItem> AllItems => Enum.GetValues<StoryEntry>().SelectMany(book.Items);

    [Fact]
    public void A_new_game_offers_the_opening_and_the_first_scene_and_names_only_those_and_the_endings()
    {
        StoryItem[] offered = [Item(Opening, 1), Item(Opening, 2), Item(Opening, 3), Item(Episode1, 1)];

        Assert.Equal(offered, AllItems.Where(book.IsUnlocked));
        Assert.Equal(offered, AllItems.Where(book.CheckSubStoryCoution));
        Assert.Equal([Opening, Episode1], Enum.GetValues<StoryEntry>().Where(book.CheckStoryCoution));
        // The endings show their titles although they are still locked.
        Assert.Equal([.. book.Items(Opening), Item(Episode1, 1), .. book.Items(Ending)], AllItems.Where(book.ShowsTitle));
    }

    /// <summary>
    /// The state in nearly lacks one condition, and last supplies it. For Leon's third alliance
    /// scene the towns stand at 20, 19 and 30, and raising the middle one to 20 opens it. Ellis's
    /// fourth brave scene opens at town level 1, since it waits for Leon's flag and not for her
    /// town. The two boss scenes of episode 5 swap their flags, so neither outcome opens the
    /// other's scene.
    /// </summary>
    [Theory]
    [InlineData(Ares, Opening, 4, "StoryStep0=3 StoryStep1=9", "StoryStep0=4", "by complete episode 4.")]
    [InlineData(Ares, Alliance, 1, "StoryStep0=5 StoryStep1=1", "StoryStep2=1", "when 3 Braves complete episode 1.")]
    [InlineData(Leon, Alliance, 3, "StoryFlag0=64 DoumeiLv0=20 DoumeiLv1=19 DoumeiLv2=30", "DoumeiLv1=20", "level 20 of 3 towns and complete ruins of wind.")]
    [InlineData(Ellis, Alliance, 2, "StoryFlag2=64 DoumeiLv0=30 DoumeiLv1=30 DoumeiLv2=30", "StoryFlag1=64", "ruins of power.")]
    [InlineData(Leon, Alliance, 4, "StoryFlag0=64", "StoryFlag1=64", "by complete ruins of holy spirit.")]
    [InlineData(Leon, Brave, 4, "TownLv1=11 StoryFlag1=64", "TownLv1=12", "at town level 12.")]
    [InlineData(Ellis, Brave, 4, "TownLv2=40 StoryFlag2=64", "TownLv2=1 StoryFlag1=64", "by Brave Leon complete ruins of holy spirit.")]
    [InlineData(Ellis, Monster, 1, "SubQuestCnt0=5 SubQuestCnt2=4", "SubQuestCnt2=5", "by complete 5 subquests.")]
    [InlineData(Ares, Episode5, 3, "StoryStep0=9 StoryFlag0=16", "StoryFlag0=256", "by battle with boss2 of episode 5.")]
    [InlineData(Ares, Episode5, 6, "StoryStep0=9 StoryFlag0=256", "StoryFlag0=16", "by defeating boss2 of episode 5.")]
    [InlineData(Leon, Episode8, 3, "StoryStep1=7 StoryFlag1=8192", "StoryStep1=8", "episode 8.\n(Cooperate with Brave Ares)")]
    [InlineData(Ellis, Episode8, 4, "StoryStep2=8 StoryFlag2=8192", "StoryFlag2=16384", "episode 8.\n(Cooperate with Brave Leon)")]
    [InlineData(Ares, Episode9, 4, "StoryStep0=9 StoryFlag0=65536", "StoryFlag0=131072", "episode 9.\n(No cooperation)")]
    [InlineData(Ares, Ending, 3, "StoryStep0=9 StoryFlag0=131072", "StoryStep1=9 StoryFlag1=131072", "episode 9.\n(Only Brave Leon)")]
    public void An_item_stays_locked_and_new_until_its_last_condition_is_met(
        int hero, StoryEntry entry, int number, string nearly, string last, string messageEnd)
    {
        state.With(nearly).g_selectChar = hero;
        var item = Item(entry, number);
        // Sets the mark by hand, so the test can show that a refused opening keeps it and a
        // successful one clears it.
        new Coutions(state).Set(hero, item.Coution);

        Assert.False(book.TryOpen(item));
        Assert.True(book.CheckSubStoryCoution(item));
        Assert.EndsWith(messageEnd, item.LockedMessage.En);

        state.With(last);
        Assert.True(book.TryOpen(item));
        Assert.False(book.CheckSubStoryCoution(item));
    }

    [Fact]
    public void A_hero_who_won_the_finale_alone_sees_the_other_win_named_but_locked()
    {
        // With these values Ares can open scene 4 of the last episode; scene 3 belongs to the
        // other outcome.
        state.With("StoryStep0=9 StoryFlag0=131072");

        Assert.True(book.ShowsTitle(Item(Episode9, 3)));
        Assert.False(book.IsUnlocked(Item(Episode9, 3)));
    }

    [Fact]
    public void A_shared_item_is_read_for_all_heroes_and_any_other_for_one()
    {
        book.TryOpen(Item(Opening, 2));
        book.TryOpen(Item(Episode1, 1));

        // 5 is bits 0 and 2, the two opening items still unread; bit 1 has gone for all three
        // heroes. 1048576 is bit 20, the first scene of episode 1, which is cleared for the reader
        // alone: 1048576 + 5 = 1048581.
        state.AssertHas("StoryCoution10=5 StoryCoution11=1048581 StoryCoution12=1048581");
    }

    [Fact]
    public void Reading_everything_clears_each_bit_once_and_puts_out_the_badge()
    {
        state.With("StoryStep0=9 StoryStep1=9 StoryStep2=9 TownLv0=40 SubQuestCnt0=20 DoumeiLv0=30 DoumeiLv1=30 DoumeiLv2=30");
        // Every hero gets all flags, because some items depend on what the other heroes have done.
        Array.Fill(state.g_storyFlag, ~StoryFlags.None);
        new Coutions(state).Set(Ares, Enum.GetValues<Coution>().Aggregate((all, bit) => all | bit));

        // The checks stand before TryOpen, which clears the bit. If two items shared a bit, the
        // second would no longer be marked as new and would fail here.
        Assert.All(AllItems, item => Assert.True(book.CheckCoution() && book.CheckSubStoryCoution(item) && book.TryOpen(item)));

        // This bit belongs to no item, so it outlasts the reading, and it does not light the
        // badge.
        Assert.Equal(Coution.CentralQuestCleared, new Coutions(state).Of(Ares));
        Assert.False(book.CheckCoution());
    }

    /// <summary>
    /// Numbers start at 1 within an entry, and Single throws if a number is missing or used twice.
    /// </summary>
    private StoryItem Item(StoryEntry entry, int number) => book.Items(entry).Single(item => item.Number == number);
}
