/*
 * Checks a training from the head count to the payout. Training points set how many of each kind a
 * TrainingBattle sends, LotReward draws what a beaten monster leaves, DrawPrize turns that into a
 * TrainingPrize, and Pay books it to the town of the selected hero. Scripted draws show which step
 * uses the random source and when.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Expedition;

public class TrainingBattleTests
{
    private const int Town = Heroes.Leon;
    private const int ChestDraw = 9999;

    private readonly GameState state = new() { g_selectChar = Town };

    /// <summary>
    /// Ten points release kinds 0 to 2 with 12 heads in all; 9999 points reach the limits, 120
    /// heads. Asking 200 times exceeds both, and the surplus nulls match no kind.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10, 1, 1, 0, 0, 0, 0 })]
    [InlineData(9999, new[] { 60, 10, 10, 10, 10, 10, 10 })]
    public void Every_released_kind_sends_its_whole_head_count(int points, int[] counts)
    {
        Train(points);
        var battle = new TrainingBattle(state, new Random(1));

        int?[] came = [.. Enumerable.Range(0, 200).Select(_ => battle.LotMakeMonster()?.Number)];

        Assert.Equal(counts.Sum(), battle.MonsterCount);
        Assert.Equal(counts, counts.Select((_, kind) => came.Count(each => each == kind)));
    }

    /// <summary>
    /// Heads of 10, 1 and 1 out of 12 give chances of 8333, 833 and 833 in 10000 when rounded down,
    /// 9999 together. Draw 9998 is therefore the last to hit kind 2, and 9999 hits nothing.
    /// </summary>
    [Fact]
    public void A_draw_beyond_the_rounded_chances_sends_nobody_and_loses_nobody()
    {
        Train(points: 10);
        var battle = new TrainingBattle(state, new ScriptedRandom(9999, 9998));

        Assert.Null(battle.LotMakeMonster());
        Assert.Equal(2, battle.LotMakeMonster()?.Number);
    }

    [Fact]
    public void Each_monster_leaves_troops_or_coin_by_its_kind()
    {
        // One draw for each monster, in the order of the kinds below. The final 0 shows that kind
        // 1 gives coin even on the lowest draw.
        var battle = new TrainingBattle(state, new ScriptedRandom(4499, 4500, 7499, 0));

        BattleReward[] rewards = [.. new[] { 0, 6, 4, 1 }.Select(kind => battle.LotReward(FieldMonsterKind.All[kind]))];
        var prize = battle.DrawPrize();

        Assert.Equal([BattleReward.Heiryoku, BattleReward.Coin, BattleReward.Heiryoku, BattleReward.Coin], rewards);
        Assert.Equal((510, 5250), (prize.Heiryoku, prize.Coin));
    }

    [Fact]
    public void A_chest_draws_its_grade_when_it_drops_and_its_contents_at_the_result()
    {
        // LotReward uses two draws, for the drop and the grade, and DrawPrize uses the third for
        // the contents.
        var random = new ScriptedRandom(ChestDraw, 0, 0);
        var battle = new TrainingBattle(state, random);

        battle.LotReward(FieldMonsterKind.All[5]);
        Assert.Equal(1, random.Remaining);

        Assert.Equal(4, Assert.Single(battle.DrawPrize().Chests).Grade);
        Assert.Equal(0, random.Remaining);
    }

    [Fact]
    public void An_eleventh_chest_replaces_the_first_lesser_one_or_is_dropped()
    {
        // The first ten fill the limit. The 2 then replaces the first 1, the next 1 finds nothing
        // lesser and is dropped, and the 5 replaces the first 3.
        int[] grades = [3, 3, 1, 1, 3, 3, 3, 3, 3, 3, 2, 1, 5];
        // Two draws for each monster beaten, and one for the contents of each chest kept.
        var battle = new TrainingBattle(state, new ScriptedRandom([.. Enumerable.Repeat(ChestDraw, 2 * grades.Length + Chest.Limit)]));

        foreach (int grade in grades)
            battle.LotReward(FieldMonsterKind.All.First(kind => kind.ChestGrade == grade));

        Assert.Equal([5, 3, 2, 1, 3, 3, 3, 3, 3, 3], battle.DrawPrize().Chests.Select(chest => chest.Grade));
    }

    /// <summary>
    /// A town holds 50 weapons and the chests bring three. From 49 only one fits and LostGear is
    /// set, yet the troops, coin and dias are still paid in full.
    /// </summary>
    [Theory]
    [InlineData(45, 48, false)]
    [InlineData(47, 50, false)]
    [InlineData(49, 50, true)]
    public void The_prize_is_paid_once_and_loses_only_the_gear_without_room(int weapons, int weaponsAfter, bool lostGear)
    {
        var random = new Random(1);
        var items = new ItemDataControll(state, random);
        while (items.Gear(Town, SoubiKind.Buki).Count < weapons)
            items.AddSoubi(Town, SoubiKind.Buki, BukiKinds.BUKI_NUM_KNIFE);
        Chest[] chests = [.. new[] { 57, 58, 59, 4 }.Select(index => new Chest(1, new Treasure(index)))];
        var prize = new TrainingPrize(state, new TreasureControll(state, random), heiryoku: 30, coin: 250, chests);

        prize.Pay();
        prize.Pay();

        Assert.Equal((30, 250, 10), (state.g_heiryokuCnt[Town], state.g_coinCnt[Town], state.g_diaCnt));
        Assert.Equal((weaponsAfter, lostGear), (items.Gear(Town, SoubiKind.Buki).Count, prize.LostGear));
    }

    private void Train(int points)
    {
        for (int kind = 0; kind < TrainingLevels.KindCount; kind++)
            state.g_kunrenMonsterPoint[Town, kind] = points;
    }
}
