/*
 * Checks the rules around sending a hero out: what a quest costs, who pays, who may come along,
 * and which quests and floors are open. The tests take an Outing, change a few fields of its
 * state, and ask QuestDispatch, Cooperation or QuestMap for the answer. Arrays indexed by hero run
 * Ares, Leon, Ellis.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Tests.Expedition;

public class DispatchTests
{
    private static readonly QuestPlan TenFloors = new(QuestControll.Quest(Heroes.Ares, 0), Floors: 10);

    private readonly Outing outing = new();

    private GameState State => outing.State;

    /// <summary>
    /// A floor costs 5 here. A bracelet of 100 takes off a tenth, and 4.5 rounds down to 4 for each
    /// floor, so ten floors cost 40 and not 45. With the book and 700 together the cost stops at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 50)]
    [InlineData(true, 0, 20)]
    [InlineData(false, 100, 40)]
    [InlineData(true, 700, 0)]
    public void The_cost_is_reduced_and_rounded_down_for_each_floor(bool book, int bracelet, int cost)
    {
        // The two leading fruits fill the first item slots, so the book has to work from the
        // third.
        outing.Carrying(book ? [0, 0, ItemKinds.ITEM_NUM_GUNSHI] : [])
            .Wearing(SoubiKind.Acce, new() { Kind = AcceKinds.ACCE_NUM_GUNSHI, KoukaValue = bracelet });

        Assert.Equal(cost, outing.Dispatch.Cost.Of(TenFloors));
    }

    [Fact]
    public void Every_town_of_the_party_pays_once_and_exactly_enough_will_do()
    {
        // Ellis is one short of 50 at first. The refused start must take nothing from Ares either,
        // which the final 50 left of his 100 confirms.
        var plan = TenFloors with { Partners = Partners.Ellis };
        (State.g_heiryokuCnt[Heroes.Ares], State.g_heiryokuCnt[Heroes.Ellis], State.g_kaifukuTimer[Heroes.Ares]) = (100, 49, 30);
        Assert.Equal(Heroes.Ellis, outing.Dispatch.TownShortOfTroops(plan));
        Assert.False(outing.Dispatch.QuestStart(plan));

        State.g_heiryokuCnt[Heroes.Ellis] = 50;
        Assert.True(outing.Dispatch.QuestStart(plan));
        // Refused because Ares is already out, though he still has the 50 troops it costs.
        Assert.False(outing.Dispatch.QuestStart(TenFloors));

        Assert.Equal([50, Outing.Troops, 0], State.g_heiryokuCnt);
        Assert.Equal([MapState.OnQuest, MapState.AtHome, MapState.Cooperating], State.g_mapState);
        // Ten floors at 600 s each make 6000, and starting clears the recovery timer.
        Assert.Equal((6000, 0), (State.g_questTimer[Heroes.Ares], State.g_kaifukuTimer[Heroes.Ares]));
    }

    [Theory]
    [InlineData(MapState.Returned)]
    [InlineData(MapState.Failed)]
    [InlineData(MapState.Cooperating)]
    public void A_quest_starts_only_from_home(MapState away)
    {
        State.g_mapState[Heroes.Ares] = away;

        Assert.False(outing.Dispatch.QuestStart(TenFloors));
    }

    /// <summary>
    /// The flags are set for the heroes from Ares up to clearedUpTo. In the last row Ares and Leon
    /// have both cleared, which is enough for an alliance in the second row, but the quest at
    /// position 12 still refuses Leon.
    /// </summary>
    [Theory]
    [InlineData(Heroes.Ares, Heroes.Leon, 0, Heroes.Ares, PartnerRefusal.NotAllied)]
    [InlineData(Heroes.Leon, Heroes.Ares, 0, Heroes.Leon, null)]
    [InlineData(Heroes.Ellis, Heroes.Ares, 0, Heroes.Leon, PartnerRefusal.NotAllied)]
    [InlineData(Heroes.Ares, Heroes.Ellis, 12, Heroes.Ellis, null)]
    [InlineData(Heroes.Ares, Heroes.Leon, 12, Heroes.Leon, PartnerRefusal.HolyTownVigilant)]
    public void Cooperation_follows_the_alliance_quests(int hero, int partner, int position, int clearedUpTo, PartnerRefusal? refusal)
    {
        Array.Fill(State.g_storyFlag, StoryFlags.Quest13Cleared, 0, clearedUpTo + 1);

        Assert.Equal(refusal, new Cooperation(State).Refuse(QuestControll.Quest(hero, position), partner));
    }

    /// <summary>
    /// Ares and Ellis both list Leon as partner. Ares is at home, so his entry is ignored, while a
    /// failed hero who is not home yet still counts.
    /// </summary>
    [Fact]
    public void Only_a_hero_who_is_out_counts_as_a_leader()
    {
        State.g_listDoumei[Heroes.Ares] = State.g_listDoumei[Heroes.Ellis] = Partners.Leon;
        State.g_mapState[Heroes.Ellis] = MapState.Failed;

        Assert.Equal(Heroes.Ellis, new Cooperation(State).LeaderOf(Heroes.Leon));
    }

    /// <summary>
    /// The thirtieth floor opens once all three story steps are at least 8; a single 7 holds it
    /// back.
    /// </summary>
    [Fact]
    public void The_last_floor_of_the_central_quest_waits_for_all_three_heroes()
    {
        var (map, castle) = (new QuestMap(State), QuestControll.Quest(Heroes.Ares, QuestPositions.Central));
        (State.g_storyStep[0], State.g_storyStep[1], State.g_storyStep[2]) = (8, 9, 7);
        Assert.Equal(29, map.FloorsOffered(castle));

        State.g_storyStep[2] = 8;
        Assert.Equal(30, map.FloorsOffered(castle));
    }

    /// <summary>
    /// The lowest of the three alliance levels decides: 10 is enough for Ares and 20 for Leon. Leon
    /// also needs the flag of Ares, and in the last row that flag alone does not open the quest for
    /// Ellis.
    /// </summary>
    [Theory]
    [InlineData(Heroes.Ares, 9, true, false)]
    [InlineData(Heroes.Ares, 10, false, true)]
    [InlineData(Heroes.Leon, 20, false, false)]
    [InlineData(Heroes.Leon, 20, true, true)]
    [InlineData(Heroes.Ellis, 30, true, false)]
    public void An_alliance_quest_needs_every_alliance_and_the_quest_before_it(int hero, int lowestLevel, bool aresCleared, bool open)
    {
        (State.g_doumeiLv[0], State.g_doumeiLv[1], State.g_doumeiLv[2]) = (30, lowestLevel, 30);
        State.g_storyFlag[Heroes.Ares] = aresCleared ? StoryFlags.Quest13Cleared : StoryFlags.None;

        Assert.Equal(open, new QuestMap(State).IsOpen(hero, QuestPositions.Alliance));
    }
}
