/*
 * Plays runs minute by minute and checks the log, the hero's values and what the end of a run
 * reports to the story and the sub-quest board. Outing.Start sets up a run, SkipToLastMinute jumps
 * to its end, and Minute plays one minute with the given random draws. A floor takes ten minutes,
 * so ten floors end at minute 100. The draws are scripted in the order in which the simulation
 * asks for them, so a change to that order breaks these tests even if the odds stay the same.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Story;
using static Hollowmarch.Rules.Expedition.LogKind;
using static Hollowmarch.Rules.Tests.Expedition.Draws;
using static Hollowmarch.Rules.Tests.Expedition.Outing;

namespace Hollowmarch.Rules.Tests.Expedition;

public class QuestSimulationTests
{
    private readonly Outing outing = new();

    private GameState State => outing.State;

    /// <summary>
    /// 119.9 seconds hold one whole minute, so 60 are played. One floor ends at 600 seconds, and
    /// the rest of the day is ignored. CatchUp is true only for the call in which the run ends.
    /// </summary>
    [Fact]
    public void Only_whole_minutes_are_played_and_time_after_the_end_is_not()
    {
        outing.Start(floors: 1);
        (State.g_listEncount[Hero], State.g_listTimer[Hero]) = (0, 119.9f);
        // No draws are scripted, because the encounter count was set to zero above.
        var simulation = new QuestSimulation(State, new ScriptedRandom());
        Assert.False(simulation.CatchUp(Hero));
        Assert.Equal(60, State.g_listProcTime[Hero]);

        State.g_listTimer[Hero] = Seconds.Day;
        Assert.True(simulation.CatchUp(Hero));
        Assert.False(simulation.CatchUp(Hero));
        Assert.Equal((600, MapState.Returned), (State.g_listProcTime[Hero], State.g_mapState[Hero]));
    }

    [Fact]
    public void Encounters_still_due_are_forced_into_the_end_of_each_block_of_five_floors()
    {
        outing.Start();
        // Set far beyond the run's 100 minutes, so the countdown itself never brings an encounter
        // and only the forced ones are left.
        State.g_listEncountDown[Hero] = 1000;

        // Minutes that end a floor take no draw. In minutes 45 to 49 and 95 to 99 the encounter is
        // forced, and the one draw decides whether it is avoided.
        for (int minute = 1; minute <= 100; minute++)
            outing.Minute(minute % 10 == 0 ? [] : minute % 50 >= 45 ? [No] : [Quiet]);

        Assert.Equal([45, 46, 47, 48, 49, 95, 96, 97, 98, 99], MinutesOf(EncounterAvoided));
        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 80, 90], MinutesOf(NextFloor));
        Assert.Equal(new LogWord(QuestEnd, minute: 100, parameter: 300), outing.Log[^1]);

        IEnumerable<int> MinutesOf(LogKind kind) => outing.Log.Where(word => word.Kind == kind).Select(word => word.Minute);
    }

    [Fact]
    public void A_full_log_drops_words_and_the_run_goes_on()
    {
        outing.Start();
        // Leaves room for one word: MonsterMet takes it and the later words of the fight are
        // dropped, yet the 10 experience still arrives.
        State.g_listPnt[Hero] = 499;

        Assert.Equal([(MonsterMet, 0, 0)], outing.Minute(Encounter, No, 0, Lightest, NoChest, No));
        Assert.Equal((500, 10), (State.g_listPnt[Hero], State.g_listExp[Hero]));
    }

    /// <summary>
    /// The last number is the damage at a roll of 0. Power works in steps, as 449 against 450
    /// shows, and even 9000 leaves 1 damage. At position 11 Leon's company takes off 100.
    /// </summary>
    [Theory]
    [InlineData(3, 449, Partners.None, 101)]
    [InlineData(3, 450, Partners.None, 51)]
    [InlineData(5, 9000, Partners.None, 1)]
    [InlineData(10, 0, Partners.None, 651)]
    [InlineData(11, 500, Partners.None, 851)]
    [InlineData(11, 500, Partners.Leon, 751)]
    [InlineData(12, 500, Partners.Leon, 951)]
    [InlineData(12, 1500, Partners.None, 301)]
    public void A_bosses_damage_falls_with_power_and_with_partners(int position, int power, Partners partners, int leastDamage)
    {
        // 2000 HP outlasts the hardest row, which costs 951 + 49 = 1000.
        outing.Start(position, partners: partners).SkipToLastMinute().Hp = 2000;
        State.g_questSentoRyoku[Hero] = power;

        outing.Minute(0, 49);

        Assert.Equal(2000 - leastDamage - 49, outing.Hp);
    }

    [Fact]
    public void A_boss_is_outlasted_bout_by_bout()
    {
        outing.Carrying(33, 33).Start(position: 10).SkipToLastMinute().Hp = 200;
        State.g_questSentoRyoku[Hero] = 600;

        // The hero drops to 0 HP in the first two bouts, and each time one carried item 33 is used
        // up to keep him going. The third bout ends with 300 HP, so the run is completed and not
        // failed.
        Assert.Equal(
            [
                (MonsterMet, 68, 0), (LogKind.BattleEnd, 0, 0), (ItemUsed, 33, 0), (LogKind.BattleEnd, 0, 0), (ItemUsed, 33, 0),
                (LogKind.BattleEnd, 300, 0), (QuestEnd, 300, 0),
            ],
            outing.Minute(0, 49));
        Assert.Equal((5000, 5000), (State.g_listCoin[Hero], State.g_listExp[Hero]));
    }

    [Fact]
    public void Meeting_a_boss_counts_for_the_story_even_in_defeat_but_only_on_the_last_floor()
    {
        // A run of 24 floors at position 8 ends without its boss, so the log holds only the end of
        // the quest.
        Assert.Equal([(QuestEnd, 300, 0)], outing.Start(position: 8, floors: 24).SkipToLastMinute().Minute());
        // Books the first run so that the hero is home before he starts again.
        outing.ComeBack().ResultProc();

        outing.Start(position: 8).SkipToLastMinute().Minute(0, 49, No);

        Assert.Equal((MapState.Failed, StoryFlags.Boss5Fought), (State.g_mapState[Hero], State.g_storyFlag[Hero]));
        Assert.Equal(1 << 3, State.g_storyCoutionFlag2[Hero]);
        Assert.True(new Bestiary(State).HasMet(Hero, 67));
    }

    /// <summary>
    /// Nine floors are too few to complete the quest. The fifth completion sets 0x1000 only if Leon
    /// has not reached five himself, while the twentieth sets 0x8000 even though Leon has 30.
    /// </summary>
    [Theory]
    [InlineData(9, 4, 0, SubQuestState.BackEarly, 4, 0)]
    [InlineData(10, 4, 4, SubQuestState.Completed, 5, 0x1000)]
    [InlineData(10, 4, 5, SubQuestState.Completed, 5, 0)]
    [InlineData(10, 19, 30, SubQuestState.Completed, 20, 0x8000)]
    public void A_sub_quest_reports_to_the_board(int floors, int done, int doneByLeon, SubQuestState row, int doneAfter, int coutions)
    {
        (State.g_subQuestCnt[Hero], State.g_subQuestCnt[Heroes.Leon], State.g_storyCoutionFlag1[Hero]) = (done, doneByLeon, 0);
        // Marks row 1 as the running quest; row 0 has to stay Open, which shows that the outcome
        // goes to the right row.
        State.g_subQuestState[Hero, 1] = SubQuestState.Running;

        outing.Start(position: 100, floors).SkipToLastMinute().Minute();

        Assert.Equal([SubQuestState.Open, row], State.g_subQuestState.Row(Hero).Take(2));
        Assert.Equal((doneAfter, coutions), (State.g_subQuestCnt[Hero], State.g_storyCoutionFlag1[Hero]));
    }
}
