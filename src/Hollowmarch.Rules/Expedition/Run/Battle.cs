/*
 * Resolves one encounter in stages: the hero may avoid it, a partner may win it, and otherwise
 * Fight deals the damage and settles the outcome. BattleProc uses up one of the hero's remaining
 * encounters whichever way it goes. Rewards, chests and training points come from a win in Fight
 * alone. Chests go into the hero's row of the quest lists, where QuestResult later reads them.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.Kouka;

namespace Hollowmarch.Rules.Expedition;

/// <summary>One encounter on the way: a single exchange, which the hero wins unless it empties their HP.</summary>
internal sealed class Battle(GameState state, Random random)
{
    /// <summary>
    /// Per mille, drawn for each partner in turn until one succeeds, so two partners step in with 1
    /// - 0.7 * 0.7 = 51 percent.
    /// </summary>
    private const int AllyRate = 300;

    private readonly Bestiary bestiary = new(state);
    private readonly TreasureControll treasures = new(state, random);
    private readonly StatusAttack statusAttack = new(random);

    public BattleEnd BattleProc(QuestRun run)
    {
        int hero = run.Hero;
        state.g_listEncount[hero]--;
        if (random.Chance(run.Rate(KOUKA_ENC_DOWN)))
        {
            run.Log(LogKind.EncounterAvoided, run.Hp);
            return BattleEnd.NoFight;
        }

        var monster = run.Quest.LotMonsterKind(state.g_listFloor[hero] - 1, random);
        run.Log(LogKind.MonsterMet, monster.Kind);
        // Marked before the partners get their turn, so a monster that an ally beats still counts
        // as met.
        bestiary.MarkMet(hero, monster.Kind);
        return AllyStepsIn(run) ? BattleEnd.NoFight : Fight(run, monster);
    }

    private bool AllyStepsIn(QuestRun run)
    {
        foreach (int partner in run.Partners.Members())
        {
            if (random.Chance(AllyRate))
            {
                run.Log(LogKind.AllyWon, partner + 1);
                return true;
            }
        }

        return false;
    }

    private BattleEnd Fight(QuestRun run, MonsterInfo monster)
    {
        int damage = random.CalcBattleDamage(state.g_yusyaLv[run.Hero], run.PowerAgainst(monster.Zokusei), monster.Value);
        run.Hp = Math.Max(run.Hp - damage, 0);
        if (run.Hp == 0)
        {
            run.Log(LogKind.BattleEnd, 0);
            return BattleEnd.Defeated;
        }

        // Drawn after the damage, so the hero keeps the wound but gets no reward or chest.
        // Monsters of other types cost no draw here.
        if (monster.Type == MonsterType.TYPE_ESCAPE && random.PercentChance(monster.TypeProb))
        {
            run.Log(LogKind.BattleEnd, run.Hp, LogWord.Escaped);
            return BattleEnd.MonsterEscaped;
        }

        statusAttack.StateChgProc(run, monster);
        run.Reward(monster);
        // The chest comes before the log entry because the entry carries its grade. Grades end at
        // 5, so they cannot be mistaken for Escaped, which is 15.
        int grade = DropChest(run, monster);
        run.Log(LogKind.BattleEnd, run.Hp, grade);
        CountForTraining(run.Hero, monster);
        return BattleEnd.Won;
    }

    /// <summary>Draws the chest and its contents, and returns its grade.</summary>
    private int DropChest(QuestRun run, MonsterInfo monster)
    {
        // A reference, so found++ below raises the stored count. With 3 chests found, grade and
        // contents both go into slot 3 and the count becomes 4.
        ref int found = ref state.g_listTreasurePnt[run.Hero];
        if (found >= Chest.Limit)
            return TreasureControll.NoChest;

        int grade = treasures.LotTreasureDrop(monster.DropRow);
        // An empty first draw gets at most one more try, and that may come up empty too.
        if (grade == TreasureControll.NoChest && random.Chance(run.Rate(KOUKA_DROP_UP)))
        {
            grade = treasures.LotTreasureDrop(monster.DropRow);
            if (grade != TreasureControll.NoChest)
                run.Log(LogKind.DropUp, run.Hp);
        }

        if (grade != TreasureControll.NoChest)
        {
            state.g_listTreasure[run.Hero, found] = grade;
            state.g_listTmpTreasure[run.Hero, found++] = treasures.LotTreasure(TreasureLottery.Chest, grade).Index;
        }

        return grade;
    }

    /// <summary>Wins on quests release a monster for the training ground, but never raise it further.</summary>
    private void CountForTraining(int hero, MonsterInfo monster)
    {
        foreach (var (training, kind) in MonsterKinds.Training.Index())
        {
            // Also a reference into the state. Once the points reach level 1, further wins add
            // nothing.
            ref int points = ref state.g_kunrenMonsterPoint[hero, training];
            if (kind == monster.Kind && TrainingLevels.GetKunrenMonsterLv(training, points) < 1)
                points++;
        }
    }
}
