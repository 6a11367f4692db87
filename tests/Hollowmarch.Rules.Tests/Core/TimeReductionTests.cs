/*
 * Checks how TimeReduction ends or shortens a quest, healing or town wait, either for an ad or for
 * dias. A test writes the wait into the saved state, takes an offer for it, then settles that
 * offer through OnAdVideoReward1 or ClockDiaProc. The state must be written before the offer is
 * made, and a change after that can make the offer lapse.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Core;

public class TimeReductionTests
{
    private readonly GameState state = SavedStates.NewGame().With("DiaValue=200");
    private readonly TimeReduction reduction;

    public TimeReductionTests()
    {
        state.g_selectChar = Heroes.Leon;
        reduction = new TimeReduction(state, state.NewTimePass(), new TreasureControll(state, new ScriptedRandom()));
    }

    /// <summary>
    /// The quest rows fit a cut of the whole hours left plus one, at most five: 3599 s gives 3600,
    /// 3600 s gives 7200, and 20000 s gives 18000 and leaves 2000. ListTimer1 gains the full cut
    /// even where less time was left.
    /// </summary>
    [Theory]
    [InlineData(ClockKind.Quest, "MapState1=1 QuestTimer1=3599", "QuestTimer1=0 ListTimer1=3600")]
    [InlineData(ClockKind.Quest, "MapState1=1 QuestTimer1=3600", "QuestTimer1=0 ListTimer1=7200")]
    [InlineData(ClockKind.Quest, "MapState1=1 QuestTimer1=20000", "QuestTimer1=2000 ListTimer1=18000")]
    [InlineData(ClockKind.Hp, "YusyaNowHp1=1", "YusyaNowHp1=320")]
    [InlineData(ClockKind.Town, "TownLv1=27", "HeisyaTmp1_0=25 HeisyaTmp0_0=0")]
    public void An_ad_cuts_the_wait_and_is_counted(ClockKind kind, string before, string after)
    {
        state.With(before);

        Assert.Equal(ClockResult.Done, reduction.OnAdVideoReward1(reduction.Offer(kind)!));
        state.AssertHas(after + " DiaValue=200 AdEnableCnt=8");
    }

    /// <summary>
    /// Paying moves ListTimer1 by just the 3599 s that were left, not by a full hour. Healing 150
    /// HP costs 51 dias; HP already above 320 costs 1 and is not lowered.
    /// </summary>
    [Theory]
    [InlineData(ClockKind.Quest, "MapState1=1 QuestTimer1=3599", "DiaValue=180 QuestTimer1=0 ListTimer1=3599")]
    [InlineData(ClockKind.Hp, "YusyaNowHp1=170", "DiaValue=149 YusyaNowHp1=320")]
    [InlineData(ClockKind.Hp, "YusyaNowHp1=400", "DiaValue=199")]
    [InlineData(ClockKind.Town, "", "DiaValue=0 HeisyaTmp1_0=60")]
    public void Paying_ends_the_wait_at_a_price_that_follows_it(ClockKind kind, string before, string after)
    {
        state.With(before);

        Assert.Equal(ClockResult.Done, reduction.ClockDiaProc(reduction.Offer(kind)!));
        state.AssertHas(after + " AdEnableCnt=9");
    }

    /// <summary>
    /// The town offer costs 200 here, so 199 is one short.
    /// </summary>
    [Fact]
    public void Too_few_dias_change_nothing()
    {
        var before = state.With("DiaValue=199").Entries();

        Assert.Equal(ClockResult.NotEnoughDia, reduction.ClockDiaProc(reduction.Offer(ClockKind.Town)!));
        Assert.Equal(before, state.Entries());
    }

    /// <summary>
    /// The last row leaves the HP at 1 and changes only the map state, which is enough to make a
    /// healing offer lapse.
    /// </summary>
    [Theory]
    [InlineData(ClockKind.Quest, "MapState1=1 QuestTimer1=60", "QuestTimer1=0")]
    [InlineData(ClockKind.Quest, "MapState1=1 QuestTimer1=60", "MapState1=3")]
    [InlineData(ClockKind.Hp, "YusyaNowHp1=1", "MapState1=10")]
    public void An_offer_whose_wait_is_over_is_neither_charged_nor_counted_nor_made_again(ClockKind kind, string then, string now)
    {
        state.With(then);
        var offer = reduction.Offer(kind)!;
        var before = state.With(now).Entries();

        Assert.Equal(ClockResult.Lapsed, reduction.ClockDiaProc(offer));
        Assert.Equal(ClockResult.Lapsed, reduction.OnAdVideoReward1(offer));
        Assert.Equal(before, state.Entries());
        Assert.Null(reduction.Offer(kind));
    }
}
