/*
 * Checks how a finished run is booked: rewards and story credit reach the hero, HP is fitted to
 * the home maximum and experience buys levels. Outing.Start opens a run, ComeBack ends it and
 * hands over a result, and ResultProc books that result into the shared GameState. Rewards are
 * written to the g_list arrays after ComeBack, so the booking has to read them when ResultProc
 * runs. The growth tests skip the run and call HeroGrowth directly.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Story;
using static Hollowmarch.Rules.Tests.Expedition.Outing;

namespace Hollowmarch.Rules.Tests.Expedition;

public class QuestResultTests
{
    private const int TenDia = 4;

    private readonly Outing outing = new();

    private GameState State => outing.State;

    [Theory]
    [InlineData(MapState.Returned, 10, 100, 1, StoryFlags.Quest0Cleared)]
    [InlineData(MapState.Returned, 9, 100, 1, StoryFlags.None)]
    [InlineData(MapState.Failed, 10, 0, 0, StoryFlags.None)]
    public void A_result_is_booked_once_and_brings_everyone_home(MapState outcome, int floors, int coin, int items, StoryFlags credit)
    {
        var result = outing.Start(floors: floors, partners: Partners.Ellis).ComeBack(outcome);
        (State.g_listCoin[Hero], State.g_listExp[Hero]) = (100, 70);
        (State.g_listTreasurePnt[Hero], State.g_listTmpTreasure[Hero, 0]) = (1, TenDia);

        // Failure costs the coins and the treasure but not the 70 experience. Nine floors still
        // pay in full and miss only the story credit.
        Assert.Equal(new QuestBooking(coin, 70, items, GainedLevel: false, default), result.ResultProc());
        Assert.Null(result.ResultProc());

        Assert.Equal((1000 + coin, 70, 10 * items), (State.g_coinCnt[Hero], State.g_yusyaExp[Hero], State.g_diaCnt));
        Assert.Equal((credit, Partners.None), (State.g_storyFlag[Hero], State.g_listDoumei[Hero]));
        Assert.All(State.g_mapState, where => Assert.Equal(MapState.AtHome, where));
    }

    /// <summary>
    /// With a home maximum of 300, 340 is cut to 300 and no timer starts; a single missing HP is
    /// enough to set it to 60.
    /// </summary>
    [Theory]
    [InlineData(340, 300, 0)]
    [InlineData(299, 299, 60)]
    public void At_home_bonus_hp_goes_and_missing_hp_starts_to_return(int hp, int hpAtHome, float recoveryTimer)
    {
        outing.Start().Hp = hp;

        outing.ComeBack().ResultProc();

        Assert.Equal((hpAtHome, recoveryTimer), (outing.Hp, State.g_kaifukuTimer[Hero]));
    }

    /// <summary>
    /// Level 30 costs 15,000 and level 31 costs 20,000, so 35,000 ends exactly on 32. From 98,
    /// 55,000,000 is spent and 145,000,000 stays, while experience gained at 99 is dropped.
    /// </summary>
    [Theory]
    [InlineData(30, 14_999, 30, 14_999)]
    [InlineData(30, 35_000, 32, 0)]
    [InlineData(98, 200_000_000, 99, 145_000_000)]
    [InlineData(99, 500, 99, 0)]
    public void Experience_buys_levels_up_to_the_last(int level, int exp, int levelAfter, int expLeft)
    {
        State.g_yusyaLv[Hero] = level;

        Assert.Equal(levelAfter > level, new HeroGrowth(State).AddExp(Hero, exp));
        Assert.Equal((levelAfter, expLeft), (State.g_yusyaLv[Hero], State.g_yusyaExp[Hero]));
    }

    [Fact]
    public void A_level_adds_one_to_every_starting_stat_and_ten_hp_and_heals()
    {
        var status = new HeroStatus(State);
        foreach (int hero in Heroes.All)
        {
            // Taken before AddExp, which changes these same values.
            var (stats, hp) = (status.BaseStats(hero) + new Stats(1, 1, 1, 1), State.g_yusyaHp[hero] + 10);
            State.g_yusyaNowHp[hero] = 1;

            new HeroGrowth(State).AddExp(hero, Levels.GetNextExp(30));

            Assert.Equal((stats, hp, hp), (status.BaseStats(hero), State.g_yusyaHp[hero], State.g_yusyaNowHp[hero]));
        }
    }

    [Fact]
    public void Each_ad_bonus_applies_once_and_only_to_a_waiting_result()
    {
        var result = outing.Start().ComeBack();
        (State.g_listCoin[Hero], State.g_listExp[Hero]) = (100, 70);

        Assert.True(result.OnAdVideoReward(AdBonus.Coin));
        Assert.False(result.OnAdVideoReward(AdBonus.Coin));
        Assert.Equal((false, true), (result.Offers(AdBonus.Coin), result.Offers(AdBonus.Exp)));
        // One coin bonus turns 100 into 300. The refused second bonus added nothing, and neither
        // refusal below or above uses up an ad.
        Assert.Equal(300, result.ResultProc()!.Coin);
        Assert.False(result.OnAdVideoReward(AdBonus.Exp));
        Assert.Equal(AdAllowance.AdsPerDay - 1, State.g_adEnableCnt);
    }
}
