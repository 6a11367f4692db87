/*
 * Checks how missions count progress, become clear and pay out. The tests load saved values from
 * text into an empty state, let CheckMissionClear move the steps of missions whose aim is met, and
 * then read Progress or call Collect. Collect pays one level at a time and returns null when there
 * is nothing to pay. Leon is selected unless a test says otherwise, so values with hero index 1
 * are his.
 */
using Hollowmarch.Rules.Story;
using Hollowmarch.Rules.Tests.Core;

namespace Hollowmarch.Rules.Tests.Story;

public class MissionsTests
{
    private readonly GameState state = SavedStates.Empty();
    private readonly Missions missions;

    public MissionsTests() => (missions, state.g_selectChar) = (new Missions(state), Heroes.Leon);

    /// <summary>
    /// The saved counts reach or pass the last aim, and the final progress is cut down to it: 1500
    /// logins show as 999. Login aims run from 2 to 999, which makes 998 payments of 30 dia, 29940
    /// in all. The training case starts at a late step, so one payment completes it.
    /// </summary>
    [Theory]
    [InlineData(MissionKind.Story, "StoryStep1=9", 9, 800, "Complete Episode 9", 9)]
    [InlineData(MissionKind.Town, "TownLv1=40", 6, 550, "Raise town Lv to 40", 40)]
    [InlineData(MissionKind.Market, "MarketLv1_3=40", 6, 470, "Raise market Lv to 40", 40)]
    [InlineData(MissionKind.Heisya, "HeisyaLv1_2=40", 6, 470, "Raise barracks Lv to 40", 40)]
    [InlineData(MissionKind.Kyokai, "KyokaiLv1_1=40", 6, 470, "Raise statue Lv to 40", 40)]
    [InlineData(MissionKind.Buki, "KajiyaKyoka1_0=255", 11, 970, "Strengthen sword to +100", 100)]
    [InlineData(MissionKind.Bougu, "KajiyaKyoka1_1=100", 11, 970, "Strengthen armor to +100", 100)]
    [InlineData(MissionKind.SubQuest, "SubQuestCnt1=150", 8, 770, "Complete subquest 100 times", 100)]
    [InlineData(MissionKind.Doumei, "DoumeiLv2=30", 5, 370, "Raise Al.Lv to 30(Holy town)", 30)]
    [InlineData(MissionKind.Kunren, "MissionStep2_1_9=12 MonsterPoint1_6=30", 1, 100, "Release monster7 of TP.", 7)]
    [InlineData(MissionKind.Login, "LoginCnt=1500", 998, 29_940, "Cumulative 999 login", 999)]
    public void A_count_past_every_aim_is_paid_level_by_level_until_the_mission_is_complete(
        MissionKind kind, string values, int payments, int dia, string lastTitle, int lastCount)
    {
        state.With(values);
        missions.CheckMissionClear();

        // The predicate collects as it counts. 2000 calls are more than the 998 payments of the
        // longest mission, so the surplus calls also show that a complete mission pays nothing.
        int paid = Enumerable.Range(0, 2000).Count(_ => missions.Collect(kind) is not null);

        var end = missions.Progress(kind);
        Assert.Equal((payments, dia), (paid, state.g_diaCnt));
        Assert.Equal((lastTitle, lastCount, lastCount, MissionStatus.Complete), (end.Title.En, end.Count, end.Aim, end.Status));
        Assert.False(missions.CheckMissionCoution());
    }

    /// <summary>
    /// Two markets at level 1 count as 1 and not 2, so the highest level matters and not the sum,
    /// and another hero's level 9 is ignored. In the training case monster 3 is counted with its 19
    /// points, not monster 0 with 99. A town at 7 shows 5 of 5, because the count stops at the aim.
    /// </summary>
    [Theory]
    [InlineData(MissionKind.Town, "TownLv1=4 MissionStep2_1_1=2", 4, 5, MissionStatus.UnderWay)]
    [InlineData(MissionKind.Town, "TownLv1=7 MissionStep2_1_1=2", 5, 5, MissionStatus.Clear)]
    [InlineData(MissionKind.Market, "MarketLv1_0=1 MarketLv1_1=1 MarketLv0_0=9", 1, 2, MissionStatus.UnderWay)]
    [InlineData(MissionKind.Kunren, "MonsterPoint1_0=99 MonsterPoint1_3=19 MissionStep2_1_9=6", 19, 20, MissionStatus.UnderWay)]
    [InlineData(MissionKind.Login, "LoginCnt=1", 1, 2, MissionStatus.UnderWay)]
    public void Progress_is_counted_towards_the_current_aim(MissionKind kind, string values, int count, int aim, MissionStatus status)
    {
        state.With(values);

        missions.CheckMissionClear();

        var progress = missions.Progress(kind);
        Assert.Equal((count, aim, status), (progress.Count, progress.Aim, progress.Status));
    }

    [Fact]
    public void Checking_again_skips_no_reward_and_leaves_the_other_heroes_alone()
    {
        state.With("StoryStep0=9 StoryStep1=9 LoginCnt=9");

        missions.CheckMissionClear();
        // Step 1 means the first aim is met but not yet paid. A second check that moved the step
        // on would lose that reward.
        missions.CheckMissionClear();

        state.AssertHas("MissionStep2_0_0=0 MissionStep2_1_0=1 MissionStep0=1");
    }

    /// <summary>
    /// The count is 2 without a call to CheckMissionClear, so Progress reads the alliance level
    /// straight from the state.
    /// </summary>
    [Theory]
    [InlineData(Heroes.Ares, "DoumeiLv0=2", "王都との同盟Lvを2に上げよう")]
    [InlineData(Heroes.Ellis, "DoumeiLv1=2", "自由都市との同盟Lvを2に上げよう")]
    public void Each_hero_follows_another_alliance(int hero, string values, string title)
    {
        state.With(values).g_selectChar = hero;

        var progress = missions.Progress(MissionKind.Doumei);

        Assert.Equal((title, 2), (progress.Title.Ja, progress.Count));
    }

    [Fact]
    public void The_review_is_listed_once_opened_and_pays_once_after_a_visit()
    {
        Assert.DoesNotContain(MissionKind.Review, missions.Listed);

        missions.Review.Open();
        missions.CheckMissionClear();
        Assert.Equal(MissionKind.Review, missions.Listed.Last());
        // An opened review is listed but has nothing to collect until it has been visited.
        Assert.False(missions.CheckMissionCoution());
        Assert.Null(missions.Collect(MissionKind.Review));

        missions.Review.Visit();
        Assert.True(missions.CheckMissionCoution());
        Assert.Equal(100, missions.Collect(MissionKind.Review));

        // Opening and visiting again must not bring the reward back; the step stays at 3.
        missions.Review.Open();
        missions.Review.Visit();
        Assert.Null(missions.Collect(MissionKind.Review));
        state.AssertHas("MissionStep1=3");
    }
}
