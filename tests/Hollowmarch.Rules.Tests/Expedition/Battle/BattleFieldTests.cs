/*
 * Plays whole battles on a BattleField in fixed frames and checks arrivals, movement, taps,
 * strikes and the end. Begin must run first: it fills the Parade, builds the field on it and
 * counts ResultDue in results. FirstMonster then steps to the first arrival, and Run steps on from
 * there, so times in the tests are mostly ages of that monster. The Parade decides which kinds
 * come and counts the rewards asked of it.
 */
using System.Numerics;
using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Rules.Tests.Expedition;

public class BattleFieldTests
{
    private const int Common = 0;
    private const int Wallet = 1;
    private const int Power = 6;

    // A power of two, so that frames add up exactly.
    private const float Frame = 1f / 64;

    private readonly Parade parade = new();
    private BattleField field = null!;
    private int results;

    /// <summary>
    /// Wallets cross without striking, so the soldier survives and the battle lasts until all
    /// hundred have come. The longest gap may exceed 1.2 s by a frame because arrivals fall on
    /// whole frames: 1.2 s is 76.8 frames, so it shows as 77.
    /// </summary>
    [Fact]
    public void The_first_monster_comes_half_a_second_after_the_countdown_and_the_rest_at_uneven_gaps()
    {
        Begin([.. Enumerable.Repeat(Wallet, 100)]);
        List<float> arrivals = [];
        float clock = 0;
        field.MonsterAppeared += _ => arrivals.Add(clock);

        for (clock = Frame; results == 0; clock += Frame)
            field.Step(Frame);

        float[] gaps = [.. arrivals.Zip(arrivals.Skip(1), (earlier, later) => later - earlier)];
        Assert.Equal(4.5f, arrivals[0], tolerance: Frame);
        Assert.InRange(gaps.Min(), 0.2f, 0.3f);
        Assert.InRange(gaps.Max(), 1.1f, 1.2f + Frame);
    }

    /// <summary>
    /// The draws 4999 and 5000 lie on either side of an even chance and settle side and facing. A
    /// Common takes two draws and has covered about a third of its x after a second (100 becomes
    /// 67); a Wallet takes three and is at x 0 from either direction.
    /// </summary>
    [Theory]
    [InlineData(Common, new[] { 4999, -440 }, -294, -574, true)]
    [InlineData(Common, new[] { 5000, 100 }, 67, 574, false)]
    [InlineData(Wallet, new[] { 4999, 200, 5000 }, 0, 200, false)]
    [InlineData(Wallet, new[] { 5000, 649, 4999 }, 0, -649, true)]
    public void A_monster_is_this_far_along_its_path_after_a_second(int kind, int[] draws, int x, int y, bool facesLeft)
    {
        Begin([kind], random: new ScriptedRandom(draws));
        var monster = FirstMonster();

        Run(1 - Frame);

        Assert.Equal((new Vector2(x, y), facesLeft), (monster.Position, monster.FacesLeft));
    }

    /// <summary>
    /// The rows put a Common at 2 HP and a Power at 12, so an attack of 5 needs three taps. Twenty
    /// taps are tried and those after the last HP must be refused. The second monster in the parade
    /// stays uncounted as beaten, hence MonstersLeft 1.
    /// </summary>
    [Theory]
    [InlineData(Common, 1, 2)]
    [InlineData(Power, 1, 12)]
    [InlineData(Power, 5, 3)]
    [InlineData(Power, 6, 2)]
    public void A_monster_takes_taps_until_its_HP_is_gone_and_rewards_once(int kind, int attack, int taps)
    {
        Begin([kind, Common], attack);
        var monster = FirstMonster();

        Assert.Equal(taps, Enumerable.Range(0, 20).Count(_ => field.OnClickMonster(monster)));
        Assert.Equal((1, 1), (parade.Rewards, field.MonstersLeft));

        // A beaten monster stays on the field for about a second before it is removed.
        Run(0.9f);
        Assert.Contains(monster, field.Monsters);
        Run(0.2f);
        Assert.DoesNotContain(monster, field.Monsters);
    }

    [Fact]
    public void A_walker_left_alone_strikes_every_half_second_until_the_soldier_falls()
    {
        Begin([Power]);
        FirstMonster();

        // Each call moves the battle on, so the order matters. The first strike falls one frame
        // after age 2.5 s, the second 33 frames later, and the result comes 64 frames, one second,
        // after the fall.
        Assert.Equal((100, SoldierPose.Ready, 0), After(2.5f - Frame));
        Assert.Equal((50, SoldierPose.Hurt, 0), After(Frame));
        Assert.Equal((50, SoldierPose.Ready, 0), After(0.5f));
        Assert.Equal((0, SoldierPose.Hurt, 0), After(Frame));
        Assert.Equal((0, SoldierPose.Hurt, 0), After(1 - Frame));
        Assert.Equal((0, SoldierPose.Hurt, 1), After(Frame));

        (int, SoldierPose, int) After(float seconds)
        {
            Run(seconds);
            return (field.Soldier.Hp, field.Soldier.Pose, results);
        }
    }

    [Fact]
    public void A_monster_that_crosses_untouched_ends_the_battle_without_harm_or_reward()
    {
        Begin([Wallet]);
        FirstMonster();

        Run(2.4f);
        Assert.False(field.IsOver);
        Run(1.2f);

        Assert.Equal((100, 0, 1), (field.Soldier.Hp, parade.Rewards, results));
    }

    [Fact]
    public void The_outcome_is_fixed_when_the_soldier_falls()
    {
        Begin([Power, Power, .. Enumerable.Repeat(Wallet, 20)], attack: 6);
        while (!field.IsOver)
            field.Step(Frame);
        int left = field.MonstersLeft;

        // Wallets must still be crossing here, or the refused taps and the 30 s that follow would
        // prove nothing.
        Assert.Contains(field.Monsters, monster => monster.Kind.Crosses);
        // The method itself is the filter, so the search taps the monsters and fails if one
        // accepts.
        Assert.DoesNotContain(field.Monsters, field.OnClickMonster);
        Run(30);

        Assert.Equal((left, 0, 1), (field.MonstersLeft, parade.Rewards, results));
    }

    /// <summary>
    /// The fixed seed makes a run repeatable when a test scripts no draws.
    /// </summary>
    private void Begin(int[] kinds, int attack = 1, Random? random = null)
    {
        parade.Kinds.AddRange(kinds);
        field = new BattleField(parade, attack, random ?? new Random(1));
        field.ResultDue += () => results++;
    }

    /// <summary>Steps through the frame in which the first monster appears, which makes it one frame old.</summary>
    private FieldMonster FirstMonster()
    {
        while (field.Monsters.Count == 0)
            field.Step(Frame);
        return field.Monsters[0];
    }

    /// <summary>
    /// Rounds up to whole frames: 0.9 s is 57.6 frames and runs 58.
    /// </summary>
    private void Run(float seconds)
    {
        for (; seconds > 0; seconds -= Frame)
            field.Step(Frame);
    }

    /// <summary>Sends the given kinds in order.</summary>
    private sealed class Parade : IBattleMode
    {
        private int sent;

        public List<int> Kinds { get; } = [];

        public int Rewards { get; private set; }

        public int MonsterCount => Kinds.Count;

        /// <summary>
        /// Returns null once the list is used up, while MonsterCount keeps the full number.
        /// </summary>
        public FieldMonsterKind? LotMakeMonster() => sent < Kinds.Count ? FieldMonsterKind.All[Kinds[sent++]] : null;

        public BattleReward LotReward(FieldMonsterKind kind)
        {
            Rewards++;
            return BattleReward.Coin;
        }
    }
}
