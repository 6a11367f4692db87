using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>The fruit that a hero can eat at any time. Each restores its catalogue value in HP.</summary>
public sealed class RecoveryItems(GameState state, ItemDataControll items)
{
    public static IReadOnlyList<ItemInfo> Fruits { get; } =
        [.. ItemCatalogue.Items.Where(item => item.Kind is >= ItemKinds.ITEM_NUM_KAIFUKU_HP1 and <= ItemKinds.ITEM_NUM_KAIFUKU_HP5)];

    /// <summary>Spends a copy that is not carried, even at full health.</summary>
    public FruitResult Eat(int hero, ItemInfo fruit)
    {
        if (items.ItemCount(hero, fruit.Kind) == 0)
            return FruitResult.NotHeld;
        if (items.SpareCount(hero, fruit.Kind) == 0)
            return FruitResult.AllCarried;

        items.DecItem(hero, fruit.Kind);

        // On a quest, armour can hold HP above the base maximum: then nothing is missing, and nothing is taken away.
        state.g_yusyaNowHp[hero] += Math.Min(fruit.Value, new HeroStatus(state).MissingHp(hero));
        return FruitResult.Eaten;
    }
}
