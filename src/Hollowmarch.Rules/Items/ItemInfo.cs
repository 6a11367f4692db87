using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>A row of the catalogue: a consumable item, or, as a <see cref="SoubiInfo"/>, a kind of gear.</summary>
/// <param name="Value">The size of an item's or accessory's effect, a weapon's attack or an armour's defence.</param>
/// <param name="Info">The description.</param>
/// <param name="KoukaText">What the quest log says when the item or accessory takes effect.</param>
public record ItemInfo(int Kind, Text Name, int Rank, int Value, int Price, Text Info, Text KoukaText)
{
    public virtual string Sprite => $"Image/icon/item{Kind + 1}";
}
