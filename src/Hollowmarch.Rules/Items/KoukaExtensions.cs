/*
 * Turns an effect code into what a player sees of it: an icon, a bilingual label and the unit of
 * its strength. The methods share no state and look only at the enum value; the strength itself
 * lies elsewhere, as in SoubiData.KoukaValue. A new effect counts as per mille unless the
 * exclusion pattern in IsRate covers it.
 */
using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Items.Kouka;

namespace Hollowmarch.Rules.Items;

/// <summary>How an effect is shown.</summary>
public static class KoukaExtensions
{
    /// <summary>
    /// The enum's number goes into the path with no offset, so 3 gives "Image/icon/icon_kouka3",
    /// and renumbering an effect changes its icon.
    /// </summary>
    public static string Sprite(this Kouka kouka) => $"Image/icon/icon_kouka{(int)kouka}";

    /// <summary>Whether the effect's value is per mille rather than points.</summary>
    public static bool IsRate(this Kouka kouka) =>
        kouka is not (KOUKA_NONE or KOUKA_TAIRYOKU_UP or (>= KOUKA_ATKUP and <= KOUKA_ALLUP));

    /// <summary>
    /// KOUKA_NONE has no arm and falls to the default. So does an undefined number, which
    /// SoubiData.Kouka can yield because it casts saved bits unchecked: it reads as "None" instead
    /// of throwing.
    /// </summary>
    public static Text Name(this Kouka kouka) => kouka switch
    {
        KOUKA_TAIRYOKU_UP => new("最大体力アップ", "MAX HP up"),
        KOUKA_DOKU_KAIHI => new("毒回避", "Poison avoidance up"),
        KOUKA_ATKDOWN_KAIHI => new("攻撃ダウン回避", "ATKdown avoidance up"),
        KOUKA_DEFDOWN_KAIHI => new("防御ダウン回避", "DEFdown avoidance up"),
        KOUKA_SPDDOWN_KAIHI => new("すばやさダウン回避", "SPDdown avoidance up"),
        KOUKA_MGCDOWN_KAIHI => new("魔力ダウン回避", "MGCdown avoidance up"),
        KOUKA_ALLDOWN_KAIHI => new("ステータス異常回避", "All avoidance up"),
        KOUKA_ATKUP => new("攻撃アップ", "ATK up"),
        KOUKA_DEFUP => new("防御アップ", "DEF up"),
        KOUKA_SPDUP => new("すばやさアップ", "SPD up"),
        KOUKA_MGCUP => new("魔力アップ", "MGC up"),
        KOUKA_ALLUP => new("全ステータスアップ", "All up"),
        KOUKA_FKT => new("100HPで復活", "Revival 100HP"),
        KOUKA_HEIRYOKU_DOWN => new("必要兵力減少", "Troops cost down"),
        KOUKA_ENC_DOWN => new("エンカウント減少", "Encount down"),
        KOUKA_DROP_UP => new("ドロップアップ", "Drop up"),
        KOUKA_COIN_UP => new("コインアップ", "Coin up"),
        KOUKA_EXP_UP => new("経験値アップ", "EXP up"),
        KOUKA_ZOKUSEI_UP => new("属性効果アップ", "Element effect up"),
        KOUKA_DOKU_KAIFUKU => new("毒回復", "Poison recovery"),
        KOUKA_ATKDOWN_KAIFUKU => new("攻撃ダウン回復", "ATKdown recovery"),
        KOUKA_DEFDOWN_KAIFUKU => new("防御ダウン回復", "DEFdown recovery"),
        KOUKA_SPDDOWN_KAIFUKU => new("すばやさダウン回復", "SPDdown recovery"),
        KOUKA_MGCDOWN_KAIFUKU => new("魔力ダウン回復", "MGCdown recovery"),
        KOUKA_ALLDOWN_KAIFUKU => new("ステータス異常回復", "All recovery"),
        _ => new("付加効果なし", "None"),
    };
}
