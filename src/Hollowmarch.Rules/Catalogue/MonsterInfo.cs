using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>A monster as one hero meets it.</summary>
/// <param name="Value">Its strength against the hero's power. Boss fights do not read it.</param>
/// <param name="TypeProb">The chance in percent that its special type acts.</param>
/// <param name="TypeValue">The power that its status attack takes from the hero.</param>
/// <param name="DropRow">Its row for <see cref="TreasureControll.LotTreasureDrop"/>.</param>
/// <param name="Info">The description.</param>
public sealed record MonsterInfo(
    int Kind, int Rank, Text Name, int Value, Zokusei Zokusei, MonsterType Type, int TypeProb, int TypeValue,
    int Coin, int Exp, int DropRow, Text Info)
{
    /// <summary>Its picture, which the quest log draws small.</summary>
    public string Sprite { get; internal init; } = "";
}
