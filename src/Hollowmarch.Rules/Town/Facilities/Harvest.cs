using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Town;

/// <summary>All that was collected from a town's buildings at once.</summary>
public sealed record Harvest(int Coins, int Troops, IReadOnlyList<Treasure> Goods)
{
    public bool IsEmpty => Coins <= 0 && Troops <= 0 && Goods.Count == 0;
}
