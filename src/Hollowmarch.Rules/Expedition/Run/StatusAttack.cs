using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.ItemKinds;
using static Hollowmarch.Rules.Items.Kouka;

namespace Hollowmarch.Rules.Expedition;

/// <summary>A beaten monster's parting blow, which costs the hero power for the rest of the run.</summary>
internal sealed class StatusAttack(Random random)
{
    public void StateChgProc(QuestRun run, MonsterInfo monster)
    {
        if (!monster.Type.IsStatusAttack() || !random.PercentChance(monster.TypeProb))
            return;

        // The avoidances, cures and recoveries are each numbered in the order of the status types.
        int type = (int)monster.Type;
        int offset = monster.Type - MonsterType.TYPE_POISON;
        if (random.Chance(run.Rate(KOUKA_DOKU_KAIHI + offset)) || random.Chance(run.Rate(KOUKA_ALLDOWN_KAIHI)))
        {
            run.Log(LogKind.StatusAvoided, run.Hp, type);
            return;
        }

        run.Log(LogKind.StatusAttack, type);
        if (run.Use(ITEM_NUM_KAIFUKU_POISON + offset) || run.Use(ITEM_NUM_KAIFUKU_ALL))
            return;

        int loss = monster.TypeValue;
        loss -= Recovered(run, KOUKA_DOKU_KAIFUKU + offset, loss, type);
        loss -= Recovered(run, KOUKA_ALLDOWN_KAIFUKU, loss, type);
        run.Power = Math.Max(run.Power - loss, 0);
    }

    private static int Recovered(QuestRun run, Kouka recovery, int loss, int type)
    {
        int rate = run.Rate(recovery);
        if (rate > 0)
            run.Log(LogKind.StatusRecovered, rate / PerMille.PerPercent, type);
        return PerMille.Share(loss, rate);
    }
}
