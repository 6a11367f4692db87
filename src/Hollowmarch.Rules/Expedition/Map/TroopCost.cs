using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Expedition;

/// <summary>The troops that a quest takes, with what the hero carries and wears right now.</summary>
public sealed class TroopCost(ItemDataControll items)
{
    private const int BookReduction = 500;

    /// <summary>What the hero's town pays. Each partner's town pays the same again.</summary>
    public int Of(QuestPlan plan) => PerMille.Share(plan.Quest.Heiryoku, PerMille.Whole - Reduction(plan.Hero)) * plan.Floors;

    public bool IsReduced(int hero) => Reduction(hero) > 0;

    private int Reduction(int hero)
    {
        int book = items.IsCarried(hero, ItemKinds.ITEM_NUM_GUNSHI) ? BookReduction : 0;
        var accessory = items.Gear(hero, SoubiKind.Acce).Worn?.Data;
        int bracelet = accessory is { Kind: AcceKinds.ACCE_NUM_GUNSHI } worn ? worn.KoukaValue : 0;
        return Math.Min(book + bracelet, PerMille.Whole);
    }
}
