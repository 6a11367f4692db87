using static Hollowmarch.Rules.Items.BukiKinds;
using static Hollowmarch.Rules.Items.SoubiKind;
using static Hollowmarch.Rules.Items.SoubiType;
using static Hollowmarch.Rules.Items.Zokusei;

namespace Hollowmarch.Rules.Items;

/// <summary>The weapons.</summary>
internal static class BukiTable
{
    // List, kind, name, rank, attack, price, element, type, size of the type's effect, description
    public static IReadOnlyList<SoubiInfo> Rows { get; } =
    [
        new(Buki, BUKI_NUM_BOKUTOU, new("木刀", "Wood sword"), 1, 10, 200, ZOKUSEI_NONE, TYPE_NONE, 0, new("木でできた刀\n攻撃力10", "Sword made of wood.\nATK 10")),
        new(Buki, BUKI_NUM_KNIFE, new("鉄のナイフ", "Iron knife"), 1, 12, 300, ZOKUSEI_NONE, TYPE_NONE, 0, new("鉄製のナイフ\n攻撃力12", "Knife made of iron.\nATK 12")),
        new(Buki, BUKI_NUM_STEEL_KATATE, new("鋼の片手剣", "Steel sword"), 2, 15, 1000, ZOKUSEI_NONE, TYPE_NONE, 0, new("鋼製の片手剣\n攻撃力15", "One-handed sword made of steel.\nATK 15")),
        new(Buki, BUKI_NUM_KISHI_KATATE, new("騎士の剣", "Knight sword"), 2, 20, 1500, ZOKUSEI_NONE, TYPE_NONE, 0, new("騎士が扱う片手剣\n攻撃力20", "One-handed sword used by knights.\nATK 20")),
        new(Buki, BUKI_NUM_BOKUTOU2, new("鍛えた木刀", "Wood sword p"), 2, 10, 200, ZOKUSEI_NONE, TYPE_KYOKA, 1, new("鍛えられて攻撃力が上がった木刀\n攻撃力10", "Powered up wood sword.\nATK 10")),
        new(Buki, BUKI_NUM_STEEL_TAIKEN, new("鋼の大剣", "Steel L.sword"), 2, 20, 1000, ZOKUSEI_NONE, TYPE_TAIKEN, 10, new("鋼製の両手剣\n攻撃力20\n勇者レオン以外はすばやさ-10", "Two-handed sword made of steel.\nATK 20\nSPD-10 except Leon")),
        new(Buki, BUKI_NUM_KISHI_TAIKEN, new("騎士の大剣", "Knight L.sword"), 2, 25, 1500, ZOKUSEI_NONE, TYPE_TAIKEN, 10, new("騎士が扱う両手剣\n攻撃力25\n勇者レオン以外はすばやさ-10", "Two-handed sword used by knights.\nATK 25\nSPD-10 except Leon")),
        new(Buki, BUKI_NUM_MAHOU, new("魔法剣", "Magic sword"), 2, 10, 1000, ZOKUSEI_NONE, TYPE_MAHOUKEN, 5, new("魔力を高める剣\n攻撃力10\n勇者エリスは魔力+5", "Sword that enhances MGC.\nATK 10\nEllis is MGC+5")),
        new(Buki, BUKI_NUM_MASTER, new("マスターソード", "Master sword"), 3, 30, 2000, ZOKUSEI_NONE, TYPE_NONE, 0, new("熟練の剣士が扱う片手剣\n攻撃力30", "One-handed sword used by skilled swordfighters.\nATK 30")),
        new(Buki, BUKI_NUM_HAYABUSA, new("はやぶさの太刀", "Quick sword"), 3, 30, 3000, ZOKUSEI_NONE, TYPE_SPEED, 10, new("すばやい剣技に適した片手剣\n攻撃力30\n勇者アレスはすばやさ+10", "One-handed sword suitable for quick sword skills.\nATK 30\nAres is SPD+10")),
        new(Buki, BUKI_NUM_BOKUTOU3, new("鍛え抜かれた木刀", "Wood sword pp"), 3, 10, 200, ZOKUSEI_NONE, TYPE_KYOKA, 2, new("更に鍛えられて攻撃力が上がった木刀\n攻撃力10", "Powered up wood sword.\nATK 10")),
        new(Buki, BUKI_NUM_HUNTER, new("ハンターの大剣", "Hunter L.sword"), 3, 35, 2000, ZOKUSEI_NONE, TYPE_TAIKEN, 15, new("賞金稼ぎが扱う両手剣\n攻撃力35\n勇者レオン以外はすばやさ-15", "Two-handed sword used by bounty hunters.\nATK 35\nSPD-15 except Leon")),
        new(Buki, BUKI_NUM_MOSYO, new("猛将の大剣", "Warlord L.sword"), 3, 40, 3000, ZOKUSEI_NONE, TYPE_TAIKEN, 15, new("歴戦の戦士が扱う両手剣\n攻撃力40\n勇者レオン以外はすばやさ-15", "Two-handed sword used by veteran warrior.\nATK 40\nSPD-15 except Leon")),
        new(Buki, BUKI_NUM_FIRE_MAHOU, new("紅玉の魔法剣", "Red m.sword"), 3, 25, 2000, ZOKUSEI_FIRE, TYPE_MAHOUKEN, 10, new("炎の魔力が込められた魔法剣\n攻撃力25\n勇者エリスは魔力+10", "Magic sword with power of fire.\nATK 25\nEllis is MGC+10")),
        new(Buki, BUKI_NUM_WATER_MAHOU, new("蒼玉の魔法剣", "Blue m.sword"), 3, 25, 2000, ZOKUSEI_WATER, TYPE_MAHOUKEN, 10, new("水の魔力が込められた魔法剣\n攻撃力25\n勇者エリスは魔力+10", "Magic sword with power of water.\nATK 25\nEllis is MGC+10")),
        new(Buki, BUKI_NUM_WIND_MAHOU, new("翠玉の魔法剣", "Green m.sword"), 3, 25, 2000, ZOKUSEI_WIND, TYPE_MAHOUKEN, 10, new("風の魔力が込められた魔法剣\n攻撃力25\n勇者エリスは魔力+10", "Magic sword with power of wind.\nATK 25\nEllis is MGC+10")),
        new(Buki, BUKI_NUM_THUNDER_MAHOU, new("黄玉の魔法剣", "Yellow m.sword"), 3, 25, 2000, ZOKUSEI_THUNDER, TYPE_MAHOUKEN, 10, new("雷の魔力が込められた魔法剣\n攻撃力25\n勇者エリスは魔力+10", "Magic sword with power of thunder.\nATK 25\nEllis is MGC+10")),
        new(Buki, BUKI_NUM_EARTH_MAHOU, new("橙玉の魔法剣", "Orange m.sword"), 3, 25, 2000, ZOKUSEI_EARTH, TYPE_MAHOUKEN, 10, new("地の魔力が込められた魔法剣\n攻撃力25\n勇者エリスは魔力+10", "Magic sword with power of earth.\nATK 25\nEllis is MGC+10")),
        new(Buki, BUKI_NUM_RUNE, new("ルーンブレイド", "Rune blade"), 3, 30, 3000, ZOKUSEI_NONE, TYPE_MAHOUKEN, 15, new("魔力を高める剣\n攻撃力30\n勇者エリスは魔力+15", "Sword that enhances MGC.\nATK 30\nEllis is MGC+15")),
        new(Buki, BUKI_NUM_DRAGON, new("ドラゴンソード", "Dragon sword"), 4, 60, 5000, ZOKUSEI_NONE, TYPE_NONE, 0, new("ドラゴンの牙から作られた片手剣\n攻撃力60", "One-handed sword made from dragon fangs.\nATK 60")),
        new(Buki, BUKI_NUM_FIRE_KATATE, new("フレイムソード", "Flame sword"), 4, 60, 5000, ZOKUSEI_FIRE, TYPE_NONE, 0, new("炎の力を宿した片手剣\n攻撃力60", "One-handed sword with power of fire.\nATK 60")),
        new(Buki, BUKI_NUM_WATER_KATATE, new("アイスソード", "Ice sword"), 4, 60, 5000, ZOKUSEI_WATER, TYPE_NONE, 0, new("氷の力を宿した片手剣\n攻撃力60", "One-handed sword with power of ice.\nATK 60")),
        new(Buki, BUKI_NUM_WIND_KATATE, new("ウィンドソード", "Wind sword"), 4, 60, 5000, ZOKUSEI_WIND, TYPE_NONE, 0, new("風の力を宿した片手剣\n攻撃力60", "One-handed sword with power of wind.\nATK 60")),
        new(Buki, BUKI_NUM_THUNDER_KATATE, new("サンダーソード", "Thunder sword"), 4, 60, 5000, ZOKUSEI_THUNDER, TYPE_NONE, 0, new("雷の力を宿した片手剣\n攻撃力60", "One-handed sword with power of thunder.\nATK 60")),
        new(Buki, BUKI_NUM_EARTH_KATATE, new("ガイアソード", "Gaia sword"), 4, 60, 5000, ZOKUSEI_EARTH, TYPE_NONE, 0, new("地の力を宿した片手剣\n攻撃力60", "One-handed sword with power of earth.\nATK 60")),
        new(Buki, BUKI_NUM_HIKARI, new("光の剣", "Light sword"), 4, 60, 5000, ZOKUSEI_LIGHT, TYPE_NONE, 0, new("光の力を宿した片手剣\n攻撃力60", "One-handed sword with power of light.\nATK 60")),
        new(Buki, BUKI_NUM_SIPPU, new("疾風の刃", "Gale blade"), 4, 60, 7500, ZOKUSEI_NONE, TYPE_SPEED, 20, new("すばやい剣技に適した片手剣\n攻撃力60\n勇者アレスはすばやさ+20", "One-handed sword suitable for quick sword skills.\nATK 60\nAres is SPD+20")),
        new(Buki, BUKI_NUM_BOKUTOU4, new("伝説の木刀", "Wood sword ppp"), 4, 10, 200, ZOKUSEI_NONE, TYPE_KYOKA, 3, new("限界まで鍛えられた木刀\n攻撃力10", "Powered up wood sword.\nATK 10")),
        new(Buki, BUKI_NUM_JYUOU, new("獣王の大剣", "Beast king L.s."), 4, 70, 5000, ZOKUSEI_NONE, TYPE_TAIKEN, 30, new("獣の王の牙から作られた両手剣\n攻撃力70\n勇者レオン以外はすばやさ-30", "Two-handed sword made from fangs of Beast King.\nATK 70\nSPD-30 except Leon")),
        new(Buki, BUKI_NUM_SEKIRYU, new("赤竜の大剣", "Red dragon L.s."), 4, 80, 7500, ZOKUSEI_FIRE, TYPE_TAIKEN, 30, new("炎の竜の牙から作られた両手剣\n攻撃力80\n勇者レオン以外はすばやさ-30", "Two-handed sword made from fangs of Flame Dragon.\nATK 80\nSPD-30 except Leon")),
        new(Buki, BUKI_NUM_SINPI, new("神秘の剣", "Mysterious sword"), 4, 50, 5000, ZOKUSEI_NONE, TYPE_MAHOUKEN, 20, new("神秘的な力を持つ魔法剣\n攻撃力50\n勇者エリスは魔力+20", "Magic sword with mysterious power.\nATK 50\nEllis is MGC+20")),
        new(Buki, BUKI_NUM_EIYU, new("英雄の剣", "Hero sword"), 5, 85, 20000, ZOKUSEI_NONE, TYPE_NONE, 0, new("伝説の英雄が扱う片手剣\n攻撃力85", "One-handed sword used by a legendary hero.\nATK 85")),
        new(Buki, BUKI_NUM_FUJIN, new("風神剣", "Fujin sword"), 5, 90, 30000, ZOKUSEI_NONE, TYPE_SPEED, 30, new("すばやい剣技に適した片手剣\n攻撃力90\n勇者アレスはすばやさ+30", "One-handed sword suitable for quick sword skills.\nATK 90\nAres is SPD+30")),
        new(Buki, BUKI_NUM_MURAMASA, new("妖刀ムラマサ", "Sword Muramasa"), 5, 100, 30000, ZOKUSEI_DARK, TYPE_NONE, 0, new("妖しい力を秘めた伝説の刀\n攻撃力100", "A legendary sword with a mysterious power.\nATK 100")),
        new(Buki, BUKI_NUM_RAIJIN, new("雷神の大剣", "Raijin L.sword"), 5, 100, 20000, ZOKUSEI_THUNDER, TYPE_TAIKEN, 40, new("雷の力を宿した両手剣\n攻撃力100\n勇者レオン以外はすばやさ-40", "Two-handed sword with power of thunder.\nATK 100\nSPD-40 except Leon")),
        new(Buki, BUKI_NUM_SEIKISHI, new("聖騎士の大剣", "Paladin L.sword"), 5, 120, 30000, ZOKUSEI_LIGHT, TYPE_TAIKEN, 40, new("聖なる力を宿した両手剣\n攻撃力120\n勇者レオン以外はすばやさ-40", "Two-handed sword with holy power.\nATK 120\nSPD-40 except Leon")),
        new(Buki, BUKI_NUM_SHINTAKU, new("神託の剣", "Oracle sword"), 5, 70, 20000, ZOKUSEI_NONE, TYPE_MAHOUKEN, 30, new("神の力を宿した魔法剣\n攻撃力70\n勇者エリスは魔力+30", "Magic sword with power of God.\nATK 70\nEllis is MGC+30")),
    ];
}
