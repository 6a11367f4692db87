using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Expedition;

/// <summary>The fight at a quest's end. A boss has a fixed sum of damage, which the hero must outlast, revivals included.</summary>
internal sealed class BossFight(GameState state, Random random)
{
    private const int WeakestPower = 400;
    private const int PowerPerTier = 50;
    private const int DamagePerTier = 50;
    private const int TopTier = 19;

    // By boss number from 1: the damage tier against the weakest hero, alone and with partners, and what the meeting unlocks
    private static readonly (int Alone, int WithPartners, StoryFlags Fought, Coution Unlocks)[] Bosses =
    [
        (2, 2, StoryFlags.None, Coution.None),
        (4, 4, StoryFlags.None, Coution.None),
        (7, 7, StoryFlags.Boss3Fought, Coution.Episode5Item2),
        (7, 7, StoryFlags.Boss4Fought, Coution.Episode5Item3),
        (7, 7, StoryFlags.Boss5Fought, Coution.Episode5Item4),
        (13, 13, StoryFlags.Boss6Fought, Coution.Episode7Item2),
        (19, 17, StoryFlags.Boss7Fought, Coution.Episode8Item2),
        (28, 26, StoryFlags.Boss8Fought, Coution.Episode9Item2),
    ];

    private readonly Bestiary bestiary = new(state);
    private readonly StoryProgress story = new(state);

    /// <summary>Fights the quest's boss, if it has one. False when the hero fell and stayed down.</summary>
    public bool BossProc(QuestRun run)
    {
        if (run.Quest.BossMonster is not { } monster)
            return true;

        var boss = Bosses[run.Quest.Boss - 1];
        story.Record(run.Hero, boss.Fought, boss.Unlocks);
        run.Log(LogKind.MonsterMet, monster.Kind);
        bestiary.MarkMet(run.Hero, monster.Kind);

        int damage = CalcBossDamage(run.Partners == Partners.None ? boss.Alone : boss.WithPartners, run.PowerAgainst(monster.Zokusei));
        while (damage >= run.Hp)
        {
            damage -= run.Hp;
            run.Hp = 0;
            run.Log(LogKind.BattleEnd, 0);
            if (!run.FktProc(random))
                return false;
        }

        run.Hp -= damage;
        run.Reward(monster);
        run.Log(LogKind.BattleEnd, run.Hp);
        return true;
    }

    private int CalcBossDamage(int tierAgainstWeakest, int power)
    {
        int tier = Math.Clamp(tierAgainstWeakest - Math.Max(power - WeakestPower, 0) / PowerPerTier, 0, TopTier);

        return random.DrawCertain(tier) * DamagePerTier + 1 + random.Next(DamagePerTier);
    }
}
