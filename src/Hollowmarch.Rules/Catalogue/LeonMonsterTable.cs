using static Hollowmarch.Rules.Catalogue.MonsterType;
using static Hollowmarch.Rules.Items.Zokusei;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>The monsters of Leon's region.</summary>
internal static class LeonMonsterTable
{
    // Kind, rank, name, strength, element, special type, its chance, its strength, coin, experience, drop row, description
    public static IReadOnlyList<MonsterInfo> Rows { get; } =
    [
        new(1, 1, new("マッドハンド", "Mud hand"), 380, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 10, 15, 0, new("土から生まれた手のモンスター", "Hand monster born from soil.")),
        new(2, 1, new("サンドゴーレム", "Sand golem"), 400, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 20, 20, 0, new("砂から生まれた人型のモンスター", "Golem monster born from sand.")),
        new(3, 1, new("ポイズンミスト", "Poison mist"), 380, ZOKUSEI_NONE, TYPE_POISON, 50, 10, 20, 20, 0, new("毒を持つ霧のモンスター", "Poisonous fog monster.")),
        new(4, 1, new("脱力ゾンビ", "Weak zombie"), 380, ZOKUSEI_NONE, TYPE_ATKDOWN, 50, 10, 20, 20, 0, new("力を吸い取るゾンビモンスター", "Zombie monster that absorbs power.")),
        new(5, 1, new("ふにゃがいこつ", "Soft skeleton"), 380, ZOKUSEI_NONE, TYPE_DEFDOWN, 50, 10, 20, 20, 0, new("固さを吸い取りもろくするがいこつモンスター", "Skeleton monster that absorbs hardness.")),
        new(6, 1, new("のろのろストーン", "Slow stone"), 380, ZOKUSEI_NONE, TYPE_SPDDOWN, 50, 10, 20, 20, 0, new("まとわりつきすばやさを下げる石モンスター", "Stone monster that absorbs speed.")),
        new(7, 1, new("マジックハンド", "Magic hand"), 380, ZOKUSEI_NONE, TYPE_MGCDOWN, 50, 10, 20, 20, 0, new("魔力を吸い取る手のモンスター", "Hand monster that absorbs magical power.")),
        new(10, 2, new("がいこつ戦士", "Skeleton warrior"), 500, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 30, 30, 1, new("戦士のように戦うがいこつのモンスター", "Skeleton monster fighting like warrior.")),
        new(11, 2, new("ゾンビ魔導士", "Zombie mage"), 550, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 50, 50, 1, new("戦いで亡くなった魔導士がゾンビ化したモンスター", "Monster that mage turned into a zombie.")),
        new(12, 2, new("鬼火", "Wandering fire"), 550, ZOKUSEI_FIRE, TYPE_NONE, 0, 0, 50, 50, 1, new("炎を操る火の玉", "Fireball that manipulates flame.")),
        new(13, 2, new("ミイラ男", "Mummy"), 600, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 75, 75, 2, new("包帯を巻いて腐敗を防ぐゾンビモンスター", "Bandaged zombie monster.")),
        new(14, 2, new("猛毒の霧", "Poison fog"), 600, ZOKUSEI_NONE, TYPE_POISON, 50, 15, 100, 100, 2, new("毒性が増した毒霧のモンスター", "Poisonous fog monster with increased toxicity.")),
        new(15, 2, new("脱力グール", "Weak ghoul"), 600, ZOKUSEI_NONE, TYPE_ATKDOWN, 50, 15, 100, 100, 2, new("力を吸い取りパワーアップしたゾンビモンスター", "Zombie monster that absorbs power and powers up.")),
        new(16, 2, new("ふにゃボーン", "Soft bone"), 600, ZOKUSEI_NONE, TYPE_DEFDOWN, 50, 15, 100, 100, 2, new("固さを吸い取り強度が増したがいこつモンスター", "Skeleton monster that absorbs hardness and powers up.")),
        new(17, 2, new("のろのろロック", "Slow rock"), 600, ZOKUSEI_NONE, TYPE_SPDDOWN, 50, 15, 100, 100, 2, new("まとわりつきすばやさを下げる岩モンスター", "Stone monster that absorbs speed and powers up.")),
        new(18, 2, new("マジックハンズ", "Magic hands"), 600, ZOKUSEI_NONE, TYPE_MGCDOWN, 50, 15, 100, 100, 2, new("群れで魔力を吸い取る手のモンスター", "Hand monster that absorbs magical power and powers up.")),
        new(22, 3, new("マッドゴーレム", "Mud golem"), 650, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 100, 100, 3, new("土から生まれた人型のモンスター", "Golem monster born from soil.")),
        new(23, 3, new("ストーンゴーレム", "Stone golem"), 750, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 150, 150, 3, new("石から生まれた人型のモンスター", "Golem monster born from stone.")),
        new(24, 3, new("かまいたち", "Cutter wind"), 750, ZOKUSEI_WIND, TYPE_NONE, 0, 0, 150, 150, 3, new("まわりのものを切り裂く風のモンスター", "Wind monster that cuts through surroundings.")),
        new(25, 3, new("トルネード", "Tornado"), 800, ZOKUSEI_WIND, TYPE_NONE, 0, 0, 200, 200, 4, new("まわりのものを破壊する竜巻のモンスター", "Tornado monster that destroys surroundings.")),
        new(26, 3, new("マッドプール", "Mud pool"), 750, ZOKUSEI_EARTH, TYPE_NONE, 0, 0, 150, 150, 3, new("獲物を地面に引きずり込む泥のモンスター", "Mud monster that drags its prey to the ground.")),
        new(27, 3, new("グランドゾンビ", "Grand zombie"), 800, ZOKUSEI_EARTH, TYPE_NONE, 0, 0, 200, 200, 4, new("大地から生まれた土のゾンビモンスター", "Zombie monster born from earth.")),
        new(28, 3, new("アイアンゴーレム", "Iron golem"), 750, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 150, 150, 3, new("鉱石から生まれた人型のモンスター", "Golem monster born from ore.")),
        new(29, 3, new("呪われた騎士", "Curse knight"), 800, ZOKUSEI_NONE, (MonsterType)7, 0, 0, 200, 200, 4, new("死後も戦い続ける呪われた戦士", "Cursed warrior who continues to fight after death.")),
        new(37, 4, new("ゾンビマスター", "Zombie master"), 850, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 250, 250, 5, new("ゾンビたちを操る魔術師", "Magician who manipulates zombies.")),
        new(38, 4, new("ボーンガーディアン", "Bone guardian"), 900, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 350, 300, 5, new("歴戦の戦士のがいこつモンスター", "Skeleton monster of veteran warrior.")),
        new(39, 4, new("暗黒魔導士", "Dark mage"), 950, ZOKUSEI_DARK, TYPE_NONE, 0, 0, 500, 400, 5, new("暗黒魔法を操る闇の魔導士", "Dark mage who manipulates dark magic.")),
        new(40, 4, new("こごえる悪霊", "Freeze soul"), 950, ZOKUSEI_WATER, TYPE_NONE, 0, 0, 500, 400, 5, new("凍気を操る悪霊モンスター", "Dark soul monster that manipulates freezing.")),
        new(41, 4, new("ロイヤルマミー", "Royal mommy"), 1000, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 600, 500, 6, new("魔力の高い王族がミイラ化したモンスター", "Monster with a high magical royal family mummified.")),
        new(42, 4, new("地獄の騎士", "Hell knight"), 1050, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 750, 700, 6, new("魔界の洗礼を受けたがいこつモンスター", "Monster that has been baptized in the demon world.")),
        new(43, 4, new("アイスゴーレム", "Ice golem"), 1100, ZOKUSEI_WATER, TYPE_NONE, 0, 0, 1000, 1000, 6, new("氷から生まれた巨人のモンスター", "Giant monster born from ice.")),
        new(44, 4, new("ライトニングボルト", "Lightning bolt"), 1100, ZOKUSEI_THUNDER, TYPE_NONE, 0, 0, 1000, 1000, 6, new("雷の力が具現化したモンスター", "Monster that embodies power of thunder.")),
        new(47, 5, new("スカルデーモン", "Skull demon"), 1150, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1200, 1100, 7, new("魔力が高まり悪魔化したがいこつモンスター", "Skeleton monster with increased magical power and demonization.")),
        new(48, 5, new("ドラゴンゾンビ", "Dragon zombie"), 1200, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1500, 1250, 7, new("死んでも戦い続けるドラゴンのモンスター", "Dragon monster that keeps fighting even if it dies.")),
        new(49, 5, new("ガイアゴーレム", "Gaia golem"), 1300, ZOKUSEI_EARTH, TYPE_NONE, 0, 0, 2000, 1500, 7, new("大地から生まれた巨人のモンスター", "Giant monster born from earth.")),
        new(50, 5, new("暗黒の瘴気", "Dark miasma"), 1300, ZOKUSEI_NONE, (MonsterType)7, 0, 0, 2000, 1500, 7, new("魔界の瘴気が具現化したモンスター", "Monster that embodies miasma of the demon world.")),
        new(58, 5, new("暗黒の瘴気", "Dark miasma"), 1300, ZOKUSEI_DARK, TYPE_NONE, 0, 0, 2000, 1500, 7, new("魔界の瘴気が具現化したモンスター", "Monster that embodies miasma of the demon world.")),
        new(63, 5, new("キングストーンゴーレム", "King Stone Golem"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 200, 200, 0, new("王都を攻める侵攻モンスター軍のボス", "Invading monster army boss attacking king's town.")),
        new(64, 5, new("ネクロマンサー", "Necromancer"), 0, ZOKUSEI_DARK, TYPE_NONE, 0, 0, 500, 500, 0, new("風水師の村を攻める死霊軍のボス", "Ghost army boss attacking feng shui village.")),
        new(65, 5, new("サンドストーム", "Sandstorm"), 0, ZOKUSEI_WIND, TYPE_NONE, 0, 0, 1000, 1000, 0, new("砂嵐のオアシスを占領するモンスター軍のボス", "Monster army boss occupying oasis of sandstorm.")),
        new(66, 5, new("キングマッドゴーレム", "King Mud Golem"), 0, ZOKUSEI_EARTH, TYPE_NONE, 0, 0, 1000, 1000, 0, new("流砂のオアシスを占領するモンスター軍のボス", "Monster army boss occupying oasis of quicksand.")),
        new(67, 5, new("キングアイアンゴーレム", "King Iron Golem"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1000, 1000, 0, new("鉱石のオアシスを占領するモンスター軍のボス", "Monster army boss occupying oasis of ore.")),
        new(68, 5, new("アビススフィンクス", "Abyss Sphinx"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 5000, 5000, 0, new("滅びのモンスター軍を支配する魔王", "Demon Lord who controls monster army of destruction.")),
        new(69, 5, new("アビススフィンクス", "Abyss Sphinx"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 10000, 10000, 0, new("滅びのモンスター軍を支配する魔王", "Demon Lord who controls monster army of destruction.")),
    ];
}
