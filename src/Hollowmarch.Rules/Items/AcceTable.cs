/*
 * Holds one row for each of the 26 accessory kinds, in the order of their numbers, each built by
 * Row. The unit of the effect value depends on the effect: avoidance, encounter, drop, coin,
 * experience, troop and element effects are in per mille, so 800 means 80%, while stat effects are
 * plain points, and KOUKA_ALLUP counts its points for each stat. RunSetup applies an accessory's
 * KoukaValue unscaled, unlike a book's percentage, so a rate written here as 25 would work as
 * 2.5%. The descriptions repeat the figures in both languages and must change along with the
 * values.
 */
using Hollowmarch.Rules.Core;
using static Hollowmarch.Rules.Items.AcceKinds;
using static Hollowmarch.Rules.Items.Kouka;

namespace Hollowmarch.Rules.Items;

/// <summary>The accessories.</summary>
internal static class AcceTable
{
    // Kind, name, rank, effect, effect value, price, description, effect text
    public static IReadOnlyList<SoubiInfo> Rows { get; } =
    [
        Row(ACCE_NUM_KAIHI_POISON, new("毒よけの腕輪", "Anti poison bracelet"), 3, KOUKA_DOKU_KAIHI, 800, 2000, new("モンスターの毒攻撃を80%回避する効果のある腕輪", "Bracelet that avoids 80% of poison."), new("毒回避率アップ", "Poison avoidance up")),
        Row(ACCE_NUM_KAIHI_ATKDOWN, new("脱力よけの腕輪", "Anti weakness bracelet"), 3, KOUKA_ATKDOWN_KAIHI, 800, 2000, new("モンスターの攻撃力ダウン攻撃を80%回避する効果のある腕輪", "Bracelet that avoids 80% of ATK down."), new("攻撃力低下回避率アップ", "ATKdown avoidance up")),
        Row(ACCE_NUM_KAIHI_DEFDOWN, new("ふにゃよけの腕輪", "Anti soft bracelet"), 3, KOUKA_DEFDOWN_KAIHI, 800, 2000, new("モンスターの防御力ダウン攻撃を80%回避する効果のある腕輪", "Bracelet that avoids 80% of DEF down."), new("防御力低下回避率アップ", "DEFdown avoidance up")),
        Row(ACCE_NUM_KAIHI_SPDDOWN, new("のろのろよけの腕輪", "Anti slow bracelet"), 3, KOUKA_SPDDOWN_KAIHI, 800, 2000, new("モンスターのすばやさダウン攻撃を80%回避する効果のある腕輪", "Bracelet that avoids 80% of SPD down."), new("すばやさ低下回避率アップ", "SPDdown avoidance up")),
        Row(ACCE_NUM_KAIHI_MGCDOWN, new("魔よけの腕輪", "Amulet bracelet"), 3, KOUKA_MGCDOWN_KAIHI, 800, 2000, new("モンスターの魔力ダウン攻撃を80%回避する効果のある腕輪", "Bracelet that avoids 80% of MGC down."), new("魔力低下回避率アップ", "MGCdown avoidance up")),
        Row(ACCE_NUM_KAIHI_ALL, new("厄災よけの腕輪", "Anti abnormal bracelet"), 5, KOUKA_ALLDOWN_KAIHI, 500, 20000, new("モンスターのステータス異常攻撃を50%回避する効果のある腕輪", "Bracelet that avoids 50% of abnormal status."), new("ステータス異常回避率アップ", "All avoidance up")),
        Row(ACCE_NUM_UP_ATK1, new("パワーリング", "Power ring"), 2, KOUKA_ATKUP, 10, 1000, new("攻撃力を10上げる効果のある指輪", "Ring that increases ATK by 10."), new("攻撃力がアップした", "ATK up")),
        Row(ACCE_NUM_UP_DEF1, new("ガードリング", "Defensive ring"), 2, KOUKA_DEFUP, 10, 1000, new("防御力を10上げる効果のある指輪", "Ring that increases DEF by 10."), new("防御力がアップした", "DEF up")),
        Row(ACCE_NUM_UP_SPD1, new("スピードリング", "Speed ring"), 2, KOUKA_SPDUP, 10, 1000, new("すばやさを10上げる効果のある指輪", "Ring that increases SPD by 10."), new("すばやさがアップした", "SPD up")),
        Row(ACCE_NUM_UP_MGC1, new("マジックリング", "Magical ring"), 2, KOUKA_MGCUP, 10, 1000, new("魔力を10上げる効果のある指輪", "Ring that increases MGC by 10."), new("魔力がアップした", "MGC up")),
        Row(ACCE_NUM_UP_ATK2, new("ちからの腕輪", "Power bracelet"), 3, KOUKA_ATKUP, 20, 2000, new("攻撃力を20上げる効果のある腕輪", "Bracelet that increases ATK by 20."), new("攻撃力がアップした", "ATK up")),
        Row(ACCE_NUM_UP_DEF2, new("まもりの腕輪", "Defensive bracelet"), 3, KOUKA_DEFUP, 20, 2000, new("防御力を20上げる効果のある腕輪", "Bracelet that increases DEF by 20."), new("防御力がアップした", "DEF up")),
        Row(ACCE_NUM_UP_SPD2, new("すばやさの腕輪", "Speed bracelet"), 3, KOUKA_SPDUP, 20, 2000, new("すばやさを20上げる効果のある腕輪", "Bracelet that increases SPD by 20."), new("すばやさがアップした", "SPD up")),
        Row(ACCE_NUM_UP_MGC2, new("魔法の腕輪", "Magical bracelet"), 3, KOUKA_MGCUP, 20, 2000, new("魔力を20上げる効果のある腕輪", "Bracelet that increases MGC by 20."), new("魔力がアップした", "MGC up")),
        Row(ACCE_NUM_UP_ATK3, new("ちからのアミュレット", "Power necklace"), 4, KOUKA_ATKUP, 30, 5000, new("攻撃力を30上げる効果のある首飾り", "Necklace that increases ATK by 30."), new("攻撃力がアップした", "ATK up")),
        Row(ACCE_NUM_UP_DEF3, new("まもりのアミュレット", "Defensive necklace"), 4, KOUKA_DEFUP, 30, 5000, new("防御力を30上げる効果のある首飾り", "Necklace that increases DEF by 30."), new("防御力がアップした", "DEF up")),
        Row(ACCE_NUM_UP_SPD3, new("すばやさのアミュレット", "Speed necklace"), 4, KOUKA_SPDUP, 30, 5000, new("すばやさを30上げる効果のある首飾り", "Necklace that increases SPD by 30."), new("すばやさがアップした", "SPD up")),
        Row(ACCE_NUM_UP_MGC3, new("魔法のアミュレット", "Magical necklace"), 4, KOUKA_MGCUP, 30, 5000, new("魔力を30上げる効果のある首飾り", "Necklace that increases MGC by 30."), new("魔力がアップした", "MGC up")),
        Row(ACCE_NUM_UP_ALL1, new("スターリング", "Star ring"), 4, KOUKA_ALLUP, 10, 5000, new("全ステータスを10上げる効果のある指輪", "Ring that increases all stats by 10."), new("全ステータスがアップした", "All up")),
        Row(ACCE_NUM_UP_ALL2, new("星の腕輪", "Star bracelet"), 5, KOUKA_ALLUP, 15, 20000, new("全ステータスを15上げる効果のある腕輪", "Bracelet that increases all stats by 15."), new("全ステータスがアップした", "All up")),
        Row(ACCE_NUM_GUNSHI, new("軍師の腕輪", "Strategist bracelet"), 4, KOUKA_HEIRYOKU_DOWN, 250, 5000, new("クエスト時の必要兵力が25%ダウンする効果のある腕輪", "Bracelet that reduces required troops at start of quest by 25%."), new("必要兵力が下がった", "Troops cost down")),
        Row(ACCE_NUM_SHINOBI, new("しのびの腕輪", "Ninja bracelet"), 4, KOUKA_ENC_DOWN, 100, 5000, new("クエスト時のモンスター出現率が10%ダウンする効果のある腕輪", "Bracelet that reduce appearance rate of monsters during quest by 10%."), new("敵との遭遇率が下がった", "Encount down")),
        Row(ACCE_NUM_TOZOKU, new("盗賊の腕輪", "Bandit bracelet"), 4, KOUKA_DROP_UP, 250, 5000, new("クエスト時の宝箱ドロップ率が25%アップする効果のある腕輪", "Bracelet that increase treasure chest drop rate during quest by 25%."), new("宝箱出現率が上がった", "Drop up")),
        Row(ACCE_NUM_SYONIN, new("商人の腕輪", "Merchant bracelet"), 4, KOUKA_COIN_UP, 250, 5000, new("クエスト時の獲得コインが25%アップする効果のある腕輪", "Bracelet that increase coins earned during quest by 25%."), new("コイン獲得値が上がった", "Coin up")),
        Row(ACCE_NUM_SYUGYO, new("修行の腕輪", "Training bracelet"), 4, KOUKA_EXP_UP, 250, 5000, new("クエスト時の獲得経験値が25%アップする効果のある腕輪", "Bracelet that increase EXP earned during quest by 25%."), new("獲得経験値が上がった", "EXP up")),
        Row(ACCE_NUM_FUSUI, new("風水の腕輪", "Feng Shui bracelet"), 4, KOUKA_ZOKUSEI_UP, 100, 5000, new("クエスト時の属性効果が10%アップする効果のある腕輪", "Bracelet that increases element effect during quest by 10%."), new("属性効果がアップした", "Element effect up")),
    ];

    /// <summary>
    /// Fills in what is the same for all accessories, so that a row states only what differs. With
    /// no element of its own, an accessory adds nothing to the hero's elements by itself; the
    /// element effect of ACCE_NUM_FUSUI works through the worn weapon and armour, which RunSetup
    /// passes to Apply. The value takes the place that armours use for defence, and the effect with
    /// its text is set by the initializer. Kind, rank, value and price are all plain integers, so
    /// the compiler does not notice two that are swapped: the power ring is rank 2, value 10, price
    /// 1000, in that order.
    /// </summary>
    private static SoubiInfo Row(int kind, Text name, int rank, Kouka kouka, int value, int price, Text info, Text koukaText) =>
        new(SoubiKind.Acce, kind, name, rank, value, price, Zokusei.ZOKUSEI_NONE, SoubiType.TYPE_NONE, Hosei: 0, info)
        {
            Kouka = kouka,
            KoukaText = koukaText,
        };
}
