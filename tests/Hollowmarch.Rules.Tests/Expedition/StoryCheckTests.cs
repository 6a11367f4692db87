/*
 * Checks which chapters, map places, shared unlocks and notice bits a cleared quest brings.
 * Outing.Clear plays a position through to its story news, while some tests set the state by hand
 * and call StoryCheck.Credit directly. News comes back as a StoryNews, and the rest is read from
 * the flags in GameState. TakeCoutions reads and empties a hero's two notice words, so each later
 * look shows only bits that were set since the last one.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Story;
using static Hollowmarch.Rules.Tests.Expedition.Outing;

namespace Hollowmarch.Rules.Tests.Expedition;

public class StoryCheckTests
{
    private readonly Outing outing = new();

    /// <summary>
    /// Empties the first notice word before each case, so that bits found later come from the
    /// quests of the test.
    /// </summary>
    public StoryCheckTests() => Array.Clear(State.g_storyCoutionFlag1);

    private GameState State => outing.State;

    [Fact]
    public void The_story_runs_from_the_forts_to_the_ending_and_a_second_clear_adds_nothing()
    {
        // Position, chapter released, the new bits of both saved words, and the map afterwards: open, cleared or locked
        (int Position, int? Chapter, int First, int Second, string Map)[] road =
        [
            (1, null, 0, 0, "oxo.........."),
            (0, null, 0, 0, "xxo.........."),
            (2, 2, Bits(21, 22), 0, "xxxo........."),
            (3, 3, Bits(23, 24), 0, "xxxxo........"),
            (4, 4, Bits(25, 26), 0, "xxxxxo......."),
            (5, 5, Bits(3, 27, 28), Bits(0), "xxxxxxooo...."),
            (8, null, 0, Bits(6), "xxxxxxoox...."),
            (6, null, 0, Bits(4), "xxxxxxxox...."),
            (7, 6, 0, Bits(5, 7), "xxxxxxxxxo..."),
            (9, 7, 0, Bits(8), "xxxxxxxxxxo.."),
            (10, 8, 0, Bits(10, 11), "xxxxxxxxxxxo."),
            (11, 9, Bits(16), Bits(15, 16), "xxxxxxxxxxxxo"),
            (12, 10, 0, Bits(19, 21, 24), "xxxxxxxxxxxxx"),
        ];
        var map = new QuestMap(State);

        // The rows must stay in this order, since one clear opens the next places. Positions 6, 7
        // and 8 open together and may be cleared in a different order; chapter 6 is released only
        // when the last of them is done.
        foreach (var (position, chapter, first, second, icons) in road)
        {
            // The tuple is evaluated from left to right, so the quest is cleared before the words
            // are read.
            Assert.Equal((new StoryNews(chapter), (first, second)), (outing.Clear(position), TakeCoutions(Hero)));
            Assert.Equal((default, (0, 0)), (outing.Clear(position), TakeCoutions(Hero)));
            // The place's state is used as an index into the string: 0 is locked, 1 is open and 2
            // is cleared.
            Assert.Equal(icons, string.Concat(Enumerable.Range(0, icons.Length).Select(place => ".ox"[(int)map.StateOf(Hero, place)])));
        }

        // Bits 0 to 5, 15, 17 and 18: not every position leaves a flag of its own.
        Assert.Equal(0x6803F, (int)State.g_storyFlag[Hero]);
        Assert.True(new Missions(State).Review.IsListed);
        Assert.Equal(MissionStatus.Clear, new Missions(State).Progress(MissionKind.Story).Status);
    }

    /// <summary>
    /// Leon and Ellis are already past the first chapter, so the hero's third clear completes it
    /// for the last of the three. Bit 4 then goes to all three heroes, bits 21 and 22 only to the
    /// one who played.
    /// </summary>
    [Fact]
    public void The_last_hero_through_the_first_chapter_opens_the_alliance()
    {
        (State.g_storyStep[Heroes.Leon], State.g_storyStep[Heroes.Ellis]) = (1, 4);
        outing.Clear(0);
        outing.Clear(1);

        Assert.Equal(new StoryNews(Chapter: 2, OpensAlliance: true), outing.Clear(2));
        Assert.Equal([1, 1, 1], State.g_doumeiLv);
        Assert.Equal([Bits(4, 21, 22), Bits(4), Bits(4)], State.g_storyCoutionFlag1);
    }

    [Fact]
    public void What_all_heroes_share_is_unlocked_only_by_the_first()
    {
        (State.g_storyStep[Hero], State.g_storyStep[Heroes.Leon]) = (3, 4);
        outing.Clear(5);
        // Bit 3, which the first hero gets for the same clear, is missing because Leon is a step
        // further.
        Assert.Equal((Bits(27, 28), Bits(0)), TakeCoutions(Hero));
        Assert.False(new Missions(State).Review.IsListed);

        // With Leon along, bits 18 and 20 take the places of 19 and 21 from a clear without
        // partners. Leon's own clear below lacks bit 20, since the hero was there before him.
        outing.Clear(12, Partners.Leon);
        Assert.Equal((0, Bits(18, 20, 24)), TakeCoutions(Hero));
        State.g_listDoumei[Heroes.Leon] = Partners.Ares;
        new StoryCheck(State).Credit(Heroes.Leon, 12);
        Assert.Equal((0, Bits(18, 24)), TakeCoutions(Heroes.Leon));
    }

    /// <summary>
    /// The bit depends on the partner's place among the other two heroes: 0x2000 is Leon for Ares
    /// but Ares for Ellis, and 0x4000 is the later of the two. Both together give 0x6000.
    /// </summary>
    [Theory]
    [InlineData(Heroes.Ares, Partners.Leon | Partners.Ellis, 0x6000)]
    [InlineData(Heroes.Ares, Partners.Ellis, 0x4000)]
    [InlineData(Heroes.Ellis, Partners.Ares, 0x2000)]
    [InlineData(Heroes.Ellis, Partners.Leon, 0x4000)]
    public void The_demon_lords_lair_remembers_who_came_along(int hero, Partners partners, int bits)
    {
        State.g_listDoumei[hero] = partners;

        new StoryCheck(State).Credit(hero, QuestPositions.DemonLordsLair);

        Assert.Equal((bits, bits), ((int)State.g_storyFlag[hero], State.g_storyCoutionFlag2[hero]));
    }

    /// <summary>
    /// The last numbers are the notice words of Ares, Leon and Ellis. Bits 0x60 go to the next hero
    /// once the alliance level reaches 20 after Ares's quest or 30 after Leon's; Ellis has no one
    /// after her.
    /// </summary>
    [Theory]
    [InlineData(Heroes.Ares, 19, null, 0x80, 0, 0)]
    [InlineData(Heroes.Ares, 20, null, 0x80, 0x60, 0)]
    [InlineData(Heroes.Leon, 29, Heroes.Leon, 0, 0x80, 0x800)]
    [InlineData(Heroes.Leon, 30, Heroes.Leon, 0, 0x80, 0x860)]
    [InlineData(Heroes.Ellis, 30, Heroes.Ellis, 0, 0, 0x80)]
    public void An_alliance_quest_opens_cooperation_and_the_next_heros_story(int hero, int level, int? upTo, params int[] coutions)
    {
        Array.Fill(State.g_doumeiLv, level);
        var check = new StoryCheck(State);

        Assert.Equal(new StoryNews(CooperationUpTo: upTo), check.Credit(hero, QuestPositions.Alliance));
        Assert.Equal(coutions, Heroes.All.Select(each => TakeCoutions(each).First).ToArray());

        check.Credit(hero, QuestPositions.Alliance);
        Assert.Equal([0, 0, 0], State.g_storyCoutionFlag1);
    }

    [Fact]
    public void A_sub_quest_moves_the_missions_but_not_the_story()
    {
        // Set by hand, because the mission reads this counter and not the story flags.
        State.g_subQuestCnt[Hero] = 1;

        Assert.Equal(default, outing.Clear(100));
        Assert.Equal(MissionStatus.Clear, new Missions(State).Progress(MissionKind.SubQuest).Status);
    }

    /// <summary>
    /// Adds powers of two, so the numbers must differ. Bits(5, 7) is 32 + 128 = 160.
    /// </summary>
    private static int Bits(params int[] numbers) => numbers.Sum(number => 1 << number);

    private (int First, int Second) TakeCoutions(int hero)
    {
        var words = (State.g_storyCoutionFlag1[hero], State.g_storyCoutionFlag2[hero]);
        // Inverting None selects every bit, so nothing is left over for the next call.
        new Coutions(State).Clear(hero, ~Coution.None);
        return words;
    }
}
