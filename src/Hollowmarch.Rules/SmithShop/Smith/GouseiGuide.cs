/*
 * Keeps one "learnt" bit per item kind in two integers of the game state, and words the effect an
 * item has on each gear list. KajiyaOrder calls Learn when an item is used up in a job. The
 * wording is static and does not look at the bits, so a caller that wants to hide unknown effects
 * must ask IsKnown itself.
 */
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;
using static Hollowmarch.Rules.Items.Kouka;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>What the heroes have learnt about item composition, and how the smith's catalogue words it.</summary>
public sealed class GouseiGuide(GameState state)
{
    public const string NoEffect = "-";

    private const int BitsPerWord = 32;

    /// <summary>An item's effects are known once it has gone into a job. The training ground's items have none to hide.</summary>
    public bool IsKnown(int item) => item >= ItemKinds.ITEM_NUM_HEISHI1 || (WordOf(item) & BitOf(item)) != 0;

    /// <summary>
    /// The first table row for the item decides; without one the result is NoEffect. Accessory text
    /// is built from three parts because the fixed words come first in English and last in
    /// Japanese: KOUKA_DOKU_KAIHI reads "Effect up of anti poison bracelet".
    /// </summary>
    public static Text GetItemGouseiKouka(SoubiKind list, int item) =>
        ItemGouseiTable.Of(list).FirstOrDefault(row => row.Item == item) is not { } gousei ? NoEffect
        : list == SoubiKind.Acce ? new Text("", "Effect up of ") + AcceWith(gousei.Kouka) + new Text("アクセサリの効果アップ", "")
        : Describe(gousei.Kouka);

    internal void Learn(int item) => WordOf(item) |= BitOf(item);

    /// <summary>
    /// Kind 35 gives 1 &lt;&lt; 3 = 8. Kind 31 gives the sign bit, a negative number, so test a
    /// masked word against zero with != and not with &gt;.
    /// </summary>
    private static int BitOf(int item) => 1 << (item % BitsPerWord);

    /// <summary>
    /// Returns a reference, so that Learn's |= writes straight into the game state. Kinds 0 to 31
    /// use the first word and 32 to 63 the second; from 64 up, bits would be shared.
    /// </summary>
    private ref int WordOf(int item) => ref item < BitsPerWord ? ref state.g_itemGouseiFlag1 : ref state.g_itemGouseiFlag2;

    /// <summary>
    /// Covers weapons and armour. An effect without an arm throws, so a new effect in their
    /// composition tables needs its wording here.
    /// </summary>
    private static Text Describe(Kouka kouka) => kouka switch
    {
        KOUKA_TAIRYOKU_UP => new("最大体力がアップする", "MAX HP up"),
        KOUKA_DOKU_KAIFUKU => new("毒を回復する", "Poison recovery"),
        KOUKA_ATKDOWN_KAIFUKU => new("攻撃力ダウンを回復する", "ATKdown recovery"),
        KOUKA_DEFDOWN_KAIFUKU => new("防御力ダウンを回復する", "DEFdown recovery"),
        KOUKA_SPDDOWN_KAIFUKU => new("すばやさダウンを回復する", "SPDdown recovery"),
        KOUKA_MGCDOWN_KAIFUKU => new("魔力ダウンを回復する", "MGCdown recovery"),
        KOUKA_ALLDOWN_KAIFUKU => new("全ステータスダウンを回復する", "All recovery"),
        KOUKA_ATKUP => new("攻撃力がアップする", "ATK up"),
        KOUKA_DEFUP => new("防御力がアップする", "DEF up"),
        KOUKA_SPDUP => new("すばやさがアップする", "SPD up"),
        KOUKA_MGCUP => new("魔力がアップする", "MGC up"),
        KOUKA_ALLUP => new("全ステータスがアップする", "All up"),
        KOUKA_FKT => new("体力0時に復活する", "Revival"),
        KOUKA_ENC_DOWN => new("モンスターとの遭遇率がダウンする", "Encount down"),
        KOUKA_DROP_UP => new("宝箱ドロップ率がアップする", "Drop up"),
        KOUKA_COIN_UP => new("コイン獲得数がアップする", "Coin up"),
        KOUKA_EXP_UP => new("獲得経験値がアップする", "EXP up"),
        KOUKA_ZOKUSEI_UP => new("属性効果がアップする", "Element effect up"),
        _ => throw new ArgumentOutOfRangeException(nameof(kouka)),
    };

    /// <summary>
    /// Names the accessory that carries the effect. It accepts a different set from Describe, such
    /// as the KAIHI effects in place of the KAIFUKU ones, and throws on others.
    /// </summary>
    private static Text AcceWith(Kouka kouka) => kouka switch
    {
        KOUKA_DOKU_KAIHI => new("毒回避", "anti poison bracelet"),
        KOUKA_ATKDOWN_KAIHI => new("攻撃力ダウン回避", "anti weakness bracelet"),
        KOUKA_DEFDOWN_KAIHI => new("防御力ダウン回避", "anti soft bracelet"),
        KOUKA_SPDDOWN_KAIHI => new("すばやさダウン回避", "anti slow bracelet"),
        KOUKA_MGCDOWN_KAIHI => new("魔力ダウン回避", "amulet bracelet"),
        KOUKA_ALLDOWN_KAIHI => new("全ステダウン回避", "anti abnormal bracelet"),
        KOUKA_ATKUP => new("攻撃力アップ", "ATK up accse."),
        KOUKA_DEFUP => new("防御力アップ", "DEF up accse."),
        KOUKA_SPDUP => new("すばやさアップ", "SPD up accse."),
        KOUKA_MGCUP => new("魔力アップ", "MGC up accse."),
        KOUKA_ALLUP => new("全ステータスアップ", "All up accse."),
        KOUKA_HEIRYOKU_DOWN => new("兵力低下", "strategist bracelet"),
        KOUKA_ENC_DOWN => new("エンカウント低下", "ninja bracelet"),
        KOUKA_DROP_UP => new("宝箱ドロップアップ", "bandit bracelet"),
        KOUKA_COIN_UP => new("コインアップ", "merchant bracelet"),
        KOUKA_EXP_UP => new("経験値アップ", "training bracelet"),
        KOUKA_ZOKUSEI_UP => new("属性効果アップ", "feng shui bracelet"),
        _ => throw new ArgumentOutOfRangeException(nameof(kouka)),
    };
}
