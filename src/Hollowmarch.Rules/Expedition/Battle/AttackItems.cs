using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Expedition;

/// <summary>The swords that make each tap of a mini battle hit harder.</summary>
public static class AttackItems
{
    /// <summary>The attack of a soldier who was given no sword.</summary>
    public const int Unarmed = 1;

    private const int SwordCount = ItemKinds.ITEM_NUM_HEISHI5 - ItemKinds.ITEM_NUM_HEISHI1 + 1;

    /// <summary>The attacks that a sword gives, weakest first.</summary>
    public static IEnumerable<int> Attacks => Enumerable.Range(Unarmed + 1, SwordCount);

    /// <summary>The item kind that gives one of <see cref="Attacks"/>.</summary>
    public static int KindOf(int attack) => ItemKinds.ITEM_NUM_HEISHI1 + attack - (Unarmed + 1);
}
