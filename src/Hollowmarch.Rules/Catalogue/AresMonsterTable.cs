using static Hollowmarch.Rules.Catalogue.MonsterType;
using static Hollowmarch.Rules.Items.Zokusei;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>The monsters of Ares's region.</summary>
internal static class AresMonsterTable
{
    // Kind, rank, name, strength, element, special type, its chance, its strength, coin, experience, drop row, description
    public static IReadOnlyList<MonsterInfo> Rows { get; } =
    [
        new(1, 1, new("ゴブリン", "Goblin"), 380, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 10, 15, 0, new("いたずら好きの小さな獣人モンスター", "Mischievous little beastman monster.")),
        new(2, 1, new("チェインドッグ", "Chain dog"), 400, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 20, 20, 0, new("暴力の魔王の力で狂暴性が増した犬型のモンスター", "Dog-shaped monster with increased violence.")),
        new(3, 1, new("毒ヘビ", "Poison snake"), 380, ZOKUSEI_NONE, TYPE_POISON, 50, 10, 20, 20, 0, new("毒を持つヘビモンスター", "Snake monster with poison.")),
        new(4, 1, new("脱力こうもり", "Weak bat"), 380, ZOKUSEI_NONE, TYPE_ATKDOWN, 50, 10, 20, 20, 0, new("奇妙な動きで腕力を下げる暗示をかけるこうもりモンスター", "Bat monster with strange movements.\nIt lowers human power.")),
        new(5, 1, new("ふにゃモンキー", "Soft monkey"), 380, ZOKUSEI_NONE, TYPE_DEFDOWN, 50, 10, 20, 20, 0, new("ふざけた動きで防御を下げる暗示をかけるさるモンスター", "Monkey monster with strange movements.\nIt lowers human defense.")),
        new(6, 1, new("のろのろタートル", "Slow turtle"), 380, ZOKUSEI_NONE, TYPE_SPDDOWN, 50, 10, 20, 20, 0, new("遅い動きですばやさを下げる暗示をかけるかめモンスター", "Turtle monster with strange movements.\nIt slows down humans.")),
        new(7, 1, new("マジックうさぎ", "Magic rabbit"), 380, ZOKUSEI_NONE, TYPE_MGCDOWN, 50, 10, 20, 20, 0, new("不規則な動きで魔力を下げる暗示をかけるうさぎモンスター", "Rabbit monster with strange movements.\nIt lowers human magic.")),
        new(10, 2, new("サイソルジャー", "Rhino soldier"), 500, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 30, 30, 1, new("戦士のように戦うサイ型の獣人モンスター", "Rhino-shaped beastman monster.")),
        new(11, 2, new("暴走バッファロー", "Runaway buffalo"), 550, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 50, 50, 1, new("人間めがけて猛スピードで突進してくる水牛型のモンスター", "Buffalo-shaped monster that charges and attacks.")),
        new(12, 2, new("レッドピューマ", "Red puma"), 550, ZOKUSEI_FIRE, TYPE_NONE, 0, 0, 50, 50, 1, new("炎で赤く燃えるピューマ型のモンスター", "Puma-shaped monster that burns red with flames.")),
        new(13, 2, new("トロル", "Troll"), 600, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 75, 75, 2, new("食いしん坊の太った獣人モンスター", "Gluttonous fat beastman monster.")),
        new(14, 2, new("ポイズンジャッカル", "Poison Jackal"), 600, ZOKUSEI_NONE, TYPE_POISON, 50, 15, 100, 100, 2, new("毒の爪と牙を持つジャッカル型のモンスター", "Jackal-shaped monster with poison.")),
        new(15, 2, new("脱力ハイエナ", "Weak hyena"), 600, ZOKUSEI_NONE, TYPE_ATKDOWN, 50, 15, 100, 100, 2, new("やる気のない動きで腕力を下げる暗示をかけるハイエナモンスター", "Hyena monster with strange movements.\nIt lowers human power.")),
        new(16, 2, new("ふにゃチータ", "Soft Cheetah"), 600, ZOKUSEI_NONE, TYPE_DEFDOWN, 50, 15, 100, 100, 2, new("不規則な動きで防御を下げる暗示をかけるチーターモンスター", "Cheetah monster with strange movements.\nIt lowers human defense.")),
        new(17, 2, new("のろのろコアラ", "Slow Koala"), 600, ZOKUSEI_NONE, TYPE_SPDDOWN, 50, 15, 100, 100, 2, new("遅い動きですばやさを下げる暗示をかけるコアラモンスター", "Koala monster with strange movements.\nIt slows down humans.")),
        new(18, 2, new("マジックインパラ", "Magic Impala"), 600, ZOKUSEI_NONE, TYPE_MGCDOWN, 50, 15, 100, 100, 2, new("奇妙な動きで魔力を下げる暗示をかけるインパラモンスター", "Impala monster with strange movements.\nIt lowers human magic.")),
        new(22, 3, new("オーク", "Oak"), 650, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 100, 100, 3, new("狂暴な獣人モンスター", "Ferocious therianthropy monster.")),
        new(23, 3, new("ワータイガー", "Weretiger"), 750, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 150, 150, 3, new("虎型の獣人モンスター", "Tiger-shaped beastman monster.")),
        new(24, 3, new("ウィンドイーグル", "Wind Eagle"), 750, ZOKUSEI_WIND, TYPE_NONE, 0, 0, 150, 150, 3, new("風を操る鳥型のモンスター", "Bird-shaped monster that manipulates wind.")),
        new(25, 3, new("サンダーバード", "Thunder Bird"), 800, ZOKUSEI_NONE, TYPE_SPDDOWN, 0, 0, 200, 200, 4, new("雷を操る鳥型のモンスター", "Bird-shaped monster that manipulates thunder.")),
        new(26, 3, new("ワニモンク", "Crocodile monk"), 750, ZOKUSEI_WATER, TYPE_NONE, 0, 0, 150, 150, 3, new("武術を使うワニ型の獣人モンスター", "Crocodile-shaped beastman monster that uses martial arts.")),
        new(27, 3, new("カバ魔導士", "Hippo Mage"), 800, ZOKUSEI_WATER, TYPE_NONE, 0, 0, 200, 200, 4, new("魔法を操るカバ型の獣人モンスター", "Hippo-shaped beastman monster that manipulates magic.")),
        new(28, 3, new("火喰い鳥", "Fire-eating bird"), 750, ZOKUSEI_FIRE, TYPE_NONE, 0, 0, 150, 150, 3, new("炎を操る鳥型のモンスター", "Bird-shaped monster that manipulates flames.")),
        new(29, 3, new("ケルベロス", "Cerberus"), 800, ZOKUSEI_FIRE, TYPE_NONE, 0, 0, 200, 200, 4, new("炎を操る犬型のモンスター", "Dog-shaped monster that manipulates flames.")),
        new(37, 4, new("ドラゴン", "Dragon"), 850, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 250, 250, 5, new("山岳地帯に住むドラゴンモンスター", "Dragon monster living in mountainous area.")),
        new(38, 4, new("ゾウ戦士", "Elephant warrior"), 900, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 350, 300, 5, new("巨体で戦士のように戦うゾウの獣人モンスター", "Elephant-shaped beastman monster.")),
        new(39, 4, new("レッドドラゴン", "Red dragon"), 950, ZOKUSEI_FIRE, TYPE_NONE, 0, 0, 500, 400, 5, new("炎を操るドラゴン", "Dragon that manipulates flames.")),
        new(40, 4, new("ブルードラゴン", "Blue dragon"), 950, ZOKUSEI_WATER, TYPE_NONE, 0, 0, 500, 400, 5, new("氷を操るドラゴン", "Dragon that manipulates ice.")),
        new(41, 4, new("ワーライオン", "Werelion"), 1000, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 600, 500, 6, new("ライオン型の獣人モンスター", "Lion-shaped beastman monster.")),
        new(42, 4, new("パワーゴリラ", "Power gorilla"), 1050, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 750, 700, 6, new("人間の数倍のパワーを持つゴリラモンスター", "Gorilla monster with several times power of humans.")),
        new(43, 4, new("ウィンドドラゴン", "Wind dragon"), 1100, ZOKUSEI_WIND, TYPE_NONE, 0, 0, 1000, 1000, 6, new("風を操るドラゴン", "Dragon that manipulates wind.")),
        new(44, 4, new("アースドラゴン", "Earth dragon"), 1100, ZOKUSEI_EARTH, TYPE_NONE, 0, 0, 1000, 1000, 6, new("大地を操るドラゴン", "Dragon that manipulates earth.")),
        new(47, 5, new("ワードラゴン", "Weredragon"), 1150, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1200, 1100, 7, new("ドラゴン型の獣人モンスター", "Dragon-shaped beastman monster.")),
        new(48, 5, new("ミノタウロス", "Minotaur"), 1200, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 1500, 1250, 7, new("牛頭の伝説の獣人モンスター", "Ox-head legendary beastman monster.")),
        new(49, 5, new("マグマドラゴン", "Magma dragon"), 1300, ZOKUSEI_FIRE, TYPE_NONE, 0, 0, 2000, 1500, 7, new("炎の力を司る伝説のドラゴン", "The legendary dragon that controls power of fire.")),
        new(50, 5, new("サンダードラゴン", "Thunder dragon"), 1300, ZOKUSEI_THUNDER, TYPE_NONE, 0, 0, 2000, 1500, 7, new("雷の力を司る伝説のドラゴン", "The legendary dragon that controls power of thunder.")),
        new(58, 5, new("暗黒の瘴気", "Dark miasma"), 1300, ZOKUSEI_DARK, TYPE_NONE, 0, 0, 2000, 1500, 7, new("魔界の瘴気が具現化したモンスター", "Monster that embodies miasma of the demon world.")),
        new(63, 5, new("チェインウルフ", "Chain Wolf"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 200, 200, 0, new("自由都市を攻める侵攻モンスター軍のボス", "Invading monster army boss attacking freedom town.")),
        new(64, 5, new("トロルキング", "Troll King"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 500, 500, 0, new("武器職人の里を攻めるトロル軍のボス", "Troll army boss attacking craftsman's village.")),
        new(65, 5, new("ガルーダ", "Garuda"), 0, ZOKUSEI_WIND, TYPE_NONE, 0, 0, 1000, 1000, 0, new("ものみの塔を占領する鳥モンスター軍のボス", "Bird monster army boss occupying Watchtower.")),
        new(66, 5, new("ヒドラ", "Hydra"), 0, ZOKUSEI_WATER, TYPE_NONE, 0, 0, 1000, 1000, 0, new("治水施設を占領する水辺モンスター軍のボス", "Waterside monster army boss occupying hydraulic facility.")),
        new(67, 5, new("フレイムベア", "Flame Bear"), 0, ZOKUSEI_FIRE, TYPE_NONE, 0, 0, 1000, 1000, 0, new("港町を占領する獣モンスター軍のボス", "Beast monster army boss occupying port city.")),
        new(68, 5, new("チェインドラゴン", "Chain Dragon"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 5000, 5000, 0, new("暴力のモンスター軍を支配する魔王", "Demon Lord who controls monster army of violence.")),
        new(69, 5, new("チェインドラゴン", "Chain Dragon"), 0, ZOKUSEI_NONE, TYPE_NONE, 0, 0, 10000, 10000, 0, new("暴力のモンスター軍を支配する魔王", "Demon Lord who controls monster army of violence.")),
    ];
}
