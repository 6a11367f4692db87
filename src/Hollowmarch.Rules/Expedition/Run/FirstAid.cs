using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.ItemKinds;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Healing after a fight and revival after a defeat.</summary>
internal static class FirstAid
{
    private const int ArmourRevivalHp = 100;

    /// <summary>Eats one of each carried fruit that would not be partly wasted, the smallest first.</summary>
    public static void KaifukuProc(this QuestRun run)
    {
        for (int fruit = ITEM_NUM_KAIFUKU_HP1; fruit <= ITEM_NUM_KAIFUKU_HP5; fruit++)
        {
            int healing = ItemCatalogue.Items[fruit].Value;
            if (run.MaxHp - run.Hp >= healing && run.Use(fruit))
                run.Hp += healing;
        }
    }

    /// <summary>Tries the weakest carried amulet, then the armour's effect. False when the hero stays down.</summary>
    public static bool FktProc(this QuestRun run, Random random)
    {
        for (int amulet = ITEM_NUM_FKT1; amulet <= ITEM_NUM_FKT4; amulet++)
        {
            if (run.Use(amulet))
            {
                run.Hp += ItemCatalogue.Items[amulet].Value;
                return true;
            }
        }

        if (!random.Chance(run.Rate(Kouka.KOUKA_FKT)))
            return false;

        run.Hp += ArmourRevivalHp;
        run.Log(LogKind.GearEffect, (int)Kouka.KOUKA_FKT);
        return true;
    }
}
