using static Hollowmarch.Rules.Catalogue.MonsterType;
using static Hollowmarch.Rules.Items.Zokusei;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>The monsters of Ellis's region.</summary>
internal static class EllisMonsterTable
{
    // Kind, rank, name, strength, element, special type, its chance, its strength, coin, experience, drop row, description
    public static IReadOnlyList<MonsterInfo> Rows { get; } =
    [
        new(1, 1, new("動く植物", "Moving plant"), 380, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 10, 15, 0, new("歩く植物のモンスター", "Walking plant monster.")),
        new(2, 1, new("ベビーイータ", "Baby eater"), 400, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 20, 20, 0, new("マンイータの子供たち", "Man Eater children.")),
        new(3, 1, new("ポイズンプラント", "Poison plant"), 380, ZOKUSEI_NONE, TYPE_POISON, 50, 10, 20, 20, 0, new("毒を持つ植物のモンスター", "Poisonous plant monster.")),
        new(4, 1, new("脱力ムカデ", "Weak centipede"), 380, ZOKUSEI_NONE, TYPE_ATKDOWN, 50, 10, 20, 20, 0, new("腕力を下げる毒を持つムカデモンスター", "Centipede monster with poison that lowers strength.")),
        new(5, 1, new("ふにゃトンボ", "Soft dragonfly"), 380, ZOKUSEI_NONE, TYPE_DEFDOWN, 50, 10, 20, 20, 0, new("防御を下げる暗示をかけるトンボモンスター", "Dragonfly monster with poison that lowers defense.")),
        new(6, 1, new("のろのろナメクジ", "Slow slug"), 380, ZOKUSEI_NONE, TYPE_SPDDOWN, 50, 10, 20, 20, 0, new("すばやさを下げる粘液を吐くなめくじモンスター", "Slug monster with poison that slows it down.")),
        new(7, 1, new("マジックアント", "Magic ant"), 380, ZOKUSEI_NONE, TYPE_MGCDOWN, 50, 10, 20, 20, 0, new("魔力を下げる毒を持つアリモンスター", "Ant monster with poison that lowers magical power.")),
        new(10, 2, new("巨大いもむし", "Giant hornworm"), 500, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 30, 30, 1, new("巨大ないもむしのモンスター", "Giant hornworm monster.")),
        new(11, 2, new("巨大カマキリ", "Giant mantis"), 550, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 50, 50, 1, new("巨大なかまきりのモンスター", "Giant mantis monster.")),
        new(12, 2, new("電気バッタ", "Electric grasshopper"), 550, ZOKUSEI_THUNDER, TYPE_NONE, 0, 0, 50, 50, 1, new("電気を発生するバッタのモンスター", "Grasshopper monster that generates electricity.")),
        new(13, 2, new("兵隊ハチ", "Soldier bee"), 600, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 75, 75, 2, new("クィーンビーから生まれたハチのモンスター", "Bee monster born of Queen Bee.")),
        new(14, 2, new("ポイズンフラワー", "Poison flower"), 600, ZOKUSEI_NONE, TYPE_POISON, 50, 15, 100, 100, 2, new("毒の花を持つ植物のモンスター", "Plant monster with poisonous flowers.")),
        new(15, 2, new("脱力シザー", "Weak scissor"), 600, ZOKUSEI_NONE, TYPE_ATKDOWN, 50, 15, 100, 100, 2, new("腕力を下げる毒を持つクワガタモンスター", "Stag beetle monster with poison that lowers strength.")),
        new(16, 2, new("ふにゃパピヨン", "Soft Papillon"), 600, ZOKUSEI_NONE, TYPE_DEFDOWN, 50, 15, 100, 100, 2, new("防御を下げる暗示をかける蝶モンスター", "Butterfly monster with poison that lowers defense.")),
        new(17, 2, new("のろのろワーム", "Slow worm"), 600, ZOKUSEI_NONE, TYPE_SPDDOWN, 50, 15, 100, 100, 2, new("すばやさを下げる粘液を吐くいもむしモンスター", "Hornworm monster with poison that slows it down.")),
        new(18, 2, new("マジックビートル", "Magic beetle"), 600, ZOKUSEI_NONE, TYPE_MGCDOWN, 50, 15, 100, 100, 2, new("魔力を下げる毒を持つカブト虫モンスター", "Beetle monster with poison that lowers magical power.")),
        new(22, 3, new("エビルウッド", "Evil wood"), 650, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 100, 100, 3, new("邪悪な木のモンスター", "Evil tree monster.")),
        new(23, 3, new("デビルプラント", "Devil plant"), 750, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 150, 150, 3, new("悪魔の力で進化した植物モンスター", "Devilish plant monster.")),
        new(24, 3, new("ミラージュフライ", "Mirage fly"), 750, ZOKUSEI_WIND, TYPE_NONE, 0, 0, 150, 150, 3, new("空から幻惑の鱗粉をまく蝶モンスター", "Butterfly monster that sprinkles dazzling scales.")),
        new(25, 3, new("マンドレイク", "Mandrake"), 800, ZOKUSEI_EARTH, TYPE_NONE, 0, 0, 200, 200, 4, new("地中から呪いの叫びを上げる植物モンスター", "Plant monster that screams a curse from ground.")),
        new(26, 3, new("マイコニド", "Myconide"), 750, ZOKUSEI_NONE, TYPE_POISON, 50, 20, 150, 150, 3, new("猛毒を持つキノコのモンスター", "Mushroom monster with deadly poison.")),
        new(27, 3, new("デススコーピオン", "Death scorpion"), 800, ZOKUSEI_NONE, TYPE_POISON, 50, 20, 200, 200, 4, new("猛毒を持つサソリのモンスター", "Scorpion monster with deadly poison.")),
        new(28, 3, new("アラクネ", "Arachne"), 750, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 150, 150, 3, new("呪われたクモのモンスター", "Cursed spider monster.")),
        new(29, 3, new("暗黒のクモ", "Dark spider"), 800, ZOKUSEI_DARK, TYPE_NONE, 0, 0, 200, 200, 4, new("闇から生まれたクモのモンスター", "Spider monster born from darkness.")),
        new(37, 4, new("トレント", "Trent"), 850, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 250, 250, 5, new("長く生きることで魔力が高まった木のモンスター", "Wooden monster whose magical power has increased by living for a long time.")),
        new(38, 4, new("デスビートル", "Death insect"), 900, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 350, 300, 5, new("魔界の昆虫モンスター", "Insect monster in the demon world.")),
        new(39, 4, new("アイスビートル", "Ice insect"), 950, ZOKUSEI_WATER, TYPE_NONE, 0, 0, 500, 400, 5, new("氷を操る魔界の昆虫モンスター", "Insect monster in the demon world that manipulates ice.")),
        new(40, 4, new("フレイムビートル", "Flame insect"), 950, ZOKUSEI_FIRE, TYPE_NONE, 0, 0, 500, 400, 5, new("炎を操る魔界の昆虫モンスター", "Insect monster in the demon world that manipulates flames.")),
        new(41, 4, new("ヘルプラント", "Hell plant"), 1000, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 600, 500, 6, new("魔界の植物モンスター", "Hell plant monster.")),
        new(42, 4, new("ヘルビートル", "Hell insect"), 1050, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 750, 700, 6, new("脱皮して成長した魔界の昆虫モンスター", "Insect monster of the demon world that grew up after molting.")),
        new(43, 4, new("サンダービートル", "Thunder insect"), 1100, ZOKUSEI_THUNDER, TYPE_NONE, 0, 0, 1000, 1000, 6, new("雷を操る魔界の昆虫モンスター", "Insect monster in the demon world that manipulates thunder.")),
        new(44, 4, new("ヘルワーム", "Hellworm"), 1100, ZOKUSEI_EARTH, TYPE_NONE, 0, 0, 1000, 1000, 6, new("すべてを丸呑みする魔界のイモムシ", "The hornworm of the demon world that swallows everything.")),
        new(47, 5, new("樹霊の騎士", "Tree knight"), 1150, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1200, 1100, 7, new("古代樹をまもる騎士", "Knight guarding an ancient tree.")),
        new(48, 5, new("樹霊の魔導士", "Tree mage"), 1200, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1500, 1250, 7, new("古代樹をまもる魔導士", "Mage guarding an ancient tree.")),
        new(49, 5, new("風の樹竜", "Wind treedragon"), 1300, ZOKUSEI_WIND, TYPE_NONE, 0, 0, 2000, 1500, 7, new("古代樹をまもる風のドラゴン", "Wind dragon that protects ancient tree.")),
        new(50, 5, new("水の樹竜", "Water treedragon"), 1300, ZOKUSEI_WATER, TYPE_NONE, 0, 0, 2000, 1500, 7, new("古代樹をまもる水のドラゴン", "Water dragon that protects ancient tree.")),
        new(58, 5, new("暗黒の瘴気", "Dark miasma"), 1300, ZOKUSEI_DARK, TYPE_NONE, 0, 0, 2000, 1500, 7, new("魔界の瘴気が具現化したモンスター", "Monster that embodies the miasma of the demon world.")),
        new(63, 5, new("マンイータ", "Man Eater"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 200, 200, 0, new("聖都を攻める侵攻モンスター軍のボス", "Invading monster army boss attacking holy town.")),
        new(64, 5, new("クィーンビー", "Queen Bee"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 500, 500, 0, new("錬金術師の村を攻めるハチ軍団のボス", "Bee army boss attacking alchemist's village.")),
        new(65, 5, new("ファントムモス", "Phantom Moss"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1000, 1000, 0, new("幻影の森を占領するモンスター軍のボス", "Monster army boss occupying illusion forest.")),
        new(66, 5, new("デスプラント", "Death Plant"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1000, 1000, 0, new("毒の森を占領するモンスター軍のボス", "Monster army boss occupying poison forest.")),
        new(67, 5, new("ブレインスパイダー", "Brain Spider"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1000, 1000, 0, new("クモの森を占領するモンスター軍のボス", "Monster army boss occupying spider forest.")),
        new(68, 5, new("キメラクィーン", "Chimera Queen"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 5000, 5000, 0, new("繁殖のモンスター軍を支配する魔王", "Demon Lord who controls monster army of breeding.")),
        new(69, 5, new("キメラクィーン", "Chimera Queen"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 10000, 10000, 0, new("繁殖のモンスター軍を支配する魔王", "Demon Lord who controls monster army of bleeding.")),
    ];
}
