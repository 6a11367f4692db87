/*
 * Turns a monster's special type into an icon path and a bilingual label, with values outside the
 * status attacks falling back to none.
 */
using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Catalogue.MonsterType;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>How a monster's special type is shown. Only status attacks are; escaping reads as none.</summary>
public static class MonsterTypeExtensions
{
    /// <summary>
    /// Relies on the status attacks keeping consecutive values, 1 to 5.
    /// </summary>
    public static bool IsStatusAttack(this MonsterType type) => type is >= TYPE_POISON and <= TYPE_MGCDOWN;

    /// <summary>
    /// TYPE_POISON gives icon_type1; TYPE_ESCAPE, 6, gives icon_type0.
    /// </summary>
    public static string Sprite(this MonsterType type) => $"Image/icon/icon_type{(int)(type.IsStatusAttack() ? type : TYPE_NONE)}";

    public static Text Name(this MonsterType type) => type switch
    {
        TYPE_POISON => new("毒", "Poison"),
        TYPE_ATKDOWN => new("攻撃力ダウン", "ATKdown"),
        TYPE_DEFDOWN => new("防御力ダウン", "DEFdown"),
        TYPE_SPDDOWN => new("すばやさダウン", "SPDdown"),
        TYPE_MGCDOWN => new("魔力ダウン", "MGCdown"),
        _ => new("なし", "None"),
    };
}
