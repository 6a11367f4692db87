using static Hollowmarch.Rules.Catalogue.MonsterType;
using static Hollowmarch.Rules.Items.Zokusei;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>The monsters that are the same for every hero.</summary>
internal static class SharedMonsterTable
{
    // Kind, rank, name, strength, element, special type, its chance, its strength, coin, experience, drop row, description
    public static IReadOnlyList<MonsterInfo> Rows { get; } =
    [
        new(0, 1, new("プニプニ", "ZedoDivu"), 350, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 5, 10, 0, new("プニプニした質感のゼリー状のモンスター", "Jelly-like monster with soft texture.")),
        new(8, 2, new("おさいふプニプニ", "Wallet ZedoDivu"), 450, ZOKUSEI_NONE, TYPE_ESCAPE, 50, 0, 250, 10, 1, new("人間からコインを奪う逃げ足のはやいプニプニ", "Fast-moving ZedoDivu that steals coins from humans.")),
        new(9, 2, new("どろぼうプニプニ", "Thief ZedoDivu"), 450, ZOKUSEI_NONE, TYPE_ESCAPE, 50, 0, 10, 10, 9, new("人間からアイテムを奪う逃げ足のはやいプニプニ", "Fast-moving ZedoDivu that robs humans of items.")),
        new(19, 3, new("ゴールドプニプニ", "Gold ZedoDivu"), 650, ZOKUSEI_NONE, TYPE_ESCAPE, 50, 0, 500, 100, 3, new("金塊のような固いボディを持つプニプニ", "ZedoDivu with hard body like gold.")),
        new(20, 3, new("海賊プニプニ", "Pirate ZedoDivu"), 650, ZOKUSEI_NONE, TYPE_ESCAPE, 50, 0, 100, 100, 10, new("人間を襲いアイテムを奪う海賊のようなプニプニ", "Pirate-like ZedoDivu that attacks humans and robs items.")),
        new(21, 3, new("光の妖精", "Light fairy"), 800, ZOKUSEI_LIGHT, TYPE_NONE, 0, 0, 300, 300, 4, new("不思議な光を放つ妖精", "Fairy that gives off mysterious light.")),
        new(30, 4, new("お宝プニプニ", "Treasure ZedoDivu"), 800, ZOKUSEI_NONE, TYPE_ESCAPE, 75, 0, 200, 200, 11, new("人間から金品を奪う逃げ足のはやいプニプニ", "Fast-moving ZedoDivu that steals coins and items.")),
        new(31, 4, new("ウィルオーウィスプ", "Will O'Wisp"), 1100, ZOKUSEI_LIGHT, TYPE_NONE, 0, 0, 1000, 1000, 6, new("神聖な力を持った光の玉", "Ball of light with sacred power.")),
        new(32, 4, new("毒魔導士", "Poison mage"), 800, ZOKUSEI_NONE, TYPE_POISON, 50, 20, 350, 300, 4, new("毒魔法を操る魔導士", "Mage who manipulates poison magic.")),
        new(33, 4, new("脱力魔導士", "Weak mage"), 800, ZOKUSEI_NONE, TYPE_ATKDOWN, 50, 20, 350, 300, 4, new("腕力を下げる魔法を操る魔導士", "Mage who manipulates magic that lowers strength.")),
        new(34, 4, new("ふにゃ魔導士", "Soft mage"), 800, ZOKUSEI_NONE, TYPE_DEFDOWN, 50, 20, 350, 300, 4, new("防御を下げる魔法を操る魔導士", "Mage who manipulates magic that lowers defense.")),
        new(35, 4, new("のろのろ魔導士", "Slow mage"), 800, ZOKUSEI_NONE, TYPE_SPDDOWN, 50, 20, 350, 300, 4, new("すばやさを下げる魔法を操る魔導士", "Mage who manipulates magic that lowers speed.")),
        new(36, 4, new("マジック魔導士", "Magic mage"), 800, ZOKUSEI_NONE, TYPE_MGCDOWN, 50, 20, 350, 300, 4, new("魔力を下げる魔法を操る魔導士", "Mage who manipulates magic that lowers magical power.")),
        new(45, 5, new("パワープニプニ", "Power ZedoDivu"), 1100, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1000, 1000, 7, new("レベルが上がりパワーアップしたプニプニ", "Powered up ZedoDivu.")),
        new(46, 5, new("光のガーディアン", "Light guardian"), 1400, ZOKUSEI_LIGHT, TYPE_NONE, 0, 0, 3000, 3000, 8, new("光の力を操る守護者", "Guardian who manipulates power of light.")),
        new(51, 5, new("キラーオーガ", "Killer auger"), 1400, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 3000, 3000, 8, new("狂暴な鬼型の獣人モンスター", "Demon-shaped beastman monster.")),
        new(52, 5, new("ヤマタノオロチ", "Eight-headed serpent"), 1500, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 4000, 4000, 8, new("8つの頭を持つ伝説のドラゴン", "The Legendary dragon with eight heads.")),
        new(53, 5, new("マグマドラゴン", "Magma dragon"), 1300, ZOKUSEI_FIRE, TYPE_NONE, 0, 0, 2000, 1500, 7, new("炎の力を司る伝説のドラゴン", "The legendary dragon that controls power of strong fire.")),
        new(54, 5, new("サンダードラゴン", "Thunder dragon"), 1300, ZOKUSEI_THUNDER, TYPE_NONE, 0, 0, 2000, 1500, 7, new("雷の力を司る伝説のドラゴン", "The legendary dragon that controls power of thunder.")),
        new(55, 5, new("冥界の騎士", "Underworld knight"), 1400, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 3000, 3000, 8, new("冥府の力を操るがいこつモンスター", "Skeleton monster that controls power of underworld.")),
        new(56, 5, new("死の女王", "Queen of death"), 1500, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 4000, 4000, 8, new("死を司る冥界の女王の思念", "Queen of the Underworld that governs death.")),
        new(57, 5, new("ガイアゴーレム", "Gaia golem"), 1300, ZOKUSEI_EARTH, TYPE_NONE, 0, 0, 2000, 1500, 7, new("大地から生まれた巨人のモンスター", "Giant monster born from earth.")),
        new(59, 5, new("インセクトキング", "Insect king"), 1400, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 3000, 3000, 8, new("魔界に君臨する昆虫モンスターの王", "King of insect monsters reigning in the demon world.")),
        new(60, 5, new("ベルゼブブ", "Beelzebub"), 1500, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 4000, 4000, 8, new("魔界に君臨するハエの悪魔", "The fly devil that reigns in the demon world.")),
        new(61, 5, new("風の樹竜", "Wind treedragon"), 1300, ZOKUSEI_WIND, TYPE_NONE, 0, 0, 2000, 1500, 7, new("古代樹をまもる風のドラゴン", "Wind dragon that protects ancient tree.")),
        new(62, 5, new("水の樹竜", "Water treedragon"), 1300, ZOKUSEI_WATER, TYPE_NONE, 0, 0, 2000, 1500, 7, new("古代樹をまもる水のドラゴン", "Water dragon that protects ancient tree.")),
        new(70, 5, new("融合魔王", "Fusion Demon Lord"), 0, ZOKUSEI_DARK, TYPE_NONE, 0, 0, 20000, 20000, 0, new("3魔王が融合してパワーアップした姿", "Three Demon Lords fused and powered up.")),
    ];
}
