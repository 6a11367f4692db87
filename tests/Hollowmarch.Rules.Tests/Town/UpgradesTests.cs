/*
 * Follows an upgrade from its refusal or start to its completion, and the dia that cuts the wait
 * short. Start takes the coins, a finished upgrade is marked in the state, and CompleteUpdate then
 * raises the level, reports it once and frees the town for the next. Most tests skip the wait by
 * setting that mark through Finish. House and Market stand for the two completions with side
 * effects: town level and stories, and the timer of a new market.
 */
using Hollowmarch.Rules.Story;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Rules.Tests.Town;

public class UpgradesTests
{
    private const int Town = Heroes.Leon;

    private static readonly Facility House = new(2);
    /// <summary>
    /// The second market, whose level and timer are in column 1 of the market arrays.
    /// </summary>
    private static readonly Facility Market = new(FacilitySlots.FirstMarket + 1);

    private readonly GameState state = new() { g_selectChar = Town };
    private readonly Upgrades upgrades;

    public UpgradesTests() => upgrades = new Upgrades(state);

    /// <summary>
    /// The rows fix the order of the checks, since an earlier obstacle hides later ones: at 1999
    /// coins the price of 2000 is reported, and with one coin more the town level is.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0, true, UpgradeRefusal.MaxLevel)]
    [InlineData(6, 5, 0, true, UpgradeRefusal.OtherUpgrade)]
    [InlineData(6, 5, 1999, false, UpgradeRefusal.NotEnoughCoins)]
    [InlineData(6, 5, 2000, false, UpgradeRefusal.TownLevelTooLow)]
    [InlineData(17, 4, 1000, false, null)]
    [InlineData(5, 20, 45000, false, null)]
    public void In_a_town_of_level_5_the_first_obstacle_refuses_an_upgrade(
        int slot, int level, int coins, bool isBusy, UpgradeRefusal? refusal)
    {
        (state.g_townLv[Town], state.g_coinCnt[Town], state.g_updateTimer[Town]) = (5, coins, isBusy ? 1 : 0);
        FacilitySlots.LevelOf(state, Town, slot) = level;

        Assert.Equal(refusal, upgrades.Refuse(new Facility(slot)));
        Assert.Equal(refusal is null, upgrades.Start(new Facility(slot)));
        // The accepted rows hold exactly the price, so a start leaves 0 coins and a refusal leaves
        // them untouched.
        Assert.Equal(refusal is null ? 0 : coins, state.g_coinCnt[Town]);
    }

    /// <summary>
    /// A market that rises from level 0 starts with 43200 seconds. One that already exists keeps
    /// its timer, even at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 43200)]
    [InlineData(1, 500, 500)]
    [InlineData(1, 0, 0)]
    public void Only_a_new_market_is_started_by_its_completion(int level, float timer, float expected)
    {
        (state.g_marketLv[Town, 1], state.g_marketTimer[Town, 1]) = (level, timer);
        Finish(Market);

        Assert.Equal(new UpgradeCompletion(Market, level + 1, IsTownLvUp: false), upgrades.CompleteUpdate());
        Assert.Equal(expected, state.g_marketTimer[Town, 1]);
        Assert.Null(upgrades.CompleteUpdate());
    }

    [Fact]
    public void A_finished_upgrade_cannot_be_overwritten()
    {
        Finish(Market);

        // The mark of the finished upgrade is what blocks this start, as the same call succeeds
        // once CompleteUpdate has collected it.
        Assert.False(upgrades.Start(House));
        Assert.Equal(Market, upgrades.CompleteUpdate()?.Facility);
        Assert.True(upgrades.Start(House));
    }

    /// <summary>
    /// The town level is the sum of the house levels divided by 6, rounded down. 11 + 1 gives 2,
    /// while 10 + 1 stays at 1. A story opens only when the level is reached: 17 + 1 brings level 3
    /// and the story, but 18 + 1 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Heroes.Ares, 10, 1, Coution.None)]
    [InlineData(Heroes.Ares, 11, 2, Coution.None)]
    [InlineData(Heroes.Ares, 17, 3, Coution.BraveStory1)]
    [InlineData(Heroes.Ares, 18, 3, Coution.None)]
    [InlineData(Heroes.Leon, 71, 12, Coution.BraveStory4)]
    [InlineData(Heroes.Ellis, 71, 12, Coution.None)]
    public void Houses_raise_the_town_and_its_levels_open_stories(int town, int houseLevels, int townLv, Coution story)
    {
        (state.g_selectChar, state.g_townLv[town]) = (town, houseLevels / 6);
        (state.g_jyukyoLv[town, 0], state.g_jyukyoLv[town, 1]) = (houseLevels / 2, houseLevels - houseLevels / 2);
        Finish(House);

        Assert.Equal(townLv > houseLevels / 6, upgrades.CompleteUpdate()?.IsTownLvUp);
        Assert.Equal((townLv, story), (state.g_townLv[town], new Coutions(state).Of(town)));
    }

    /// <summary>
    /// The price is one dia for each full 180 seconds, plus one: 179 costs 1, 180 costs 2, and
    /// 64800 costs 360 + 1. With no time left the price still reads 1, but the call lapses and
    /// takes nothing.
    /// </summary>
    [Theory]
    [InlineData(179, 1, 1, ClockResult.Done, 0)]
    [InlineData(180, 1, 2, ClockResult.NotEnoughDia, 1)]
    [InlineData(64800, 400, 361, ClockResult.Done, 39)]
    [InlineData(0, 5, 1, ClockResult.Lapsed, 5)]
    public void Dia_finishes_only_an_upgrade_that_still_runs(float seconds, int dia, int price, ClockResult result, int diaLeft)
    {
        (state.g_updateTimer[Town], state.g_diaCnt) = (seconds, dia);

        Assert.Equal(price, upgrades.ClockDia);
        Assert.Equal((result, diaLeft), (upgrades.ClockDiaProc(price), state.g_diaCnt));
        Assert.Equal(result == ClockResult.Done, upgrades.CompleteUpdate() is not null);
    }

    /// <summary>
    /// Marks the upgrade as finished for the selected town, so g_selectChar has to be set before
    /// the call. The timer is left alone.
    /// </summary>
    private void Finish(Facility facility) =>
        (state.g_updateIndex[state.g_selectChar], state.g_updateFlag[state.g_selectChar]) = (facility.Slot, 1);
}
