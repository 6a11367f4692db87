using static Hollowmarch.Rules.Items.BouguKinds;
using static Hollowmarch.Rules.Items.SoubiKind;
using static Hollowmarch.Rules.Items.SoubiType;
using static Hollowmarch.Rules.Items.Zokusei;

namespace Hollowmarch.Rules.Items;

/// <summary>The armours.</summary>
internal static class BouguTable
{
    // List, kind, name, rank, defence, price, element, type, size of the type's effect, description
    public static IReadOnlyList<SoubiInfo> Rows { get; } =
    [
        new(Bougu, BOUGU_NUM_TABI_FUKU, new("村人の服", "Ordinary clothes"), 1, 8, 200, ZOKUSEI_NONE, TYPE_FUKU, 3, new("村人が愛用する身軽な服\n防御力8\n勇者アレスはすばやさ+3", "Light clothing used by villagers.\nDEF 8\nAres is SPD+3")),
        new(Bougu, BOUGU_NUM_KAWA_ARM, new("皮の鎧", "Leather armor"), 1, 10, 300, ZOKUSEI_NONE, TYPE_ARM, 0, new("革製の鎧\n防御力10", "Armor made of leather.\nDEF 10")),
        new(Bougu, BOUGU_NUM_MOMEN_ROBE, new("木綿のローブ", "Cotton robe"), 1, 6, 300, ZOKUSEI_NONE, TYPE_ROBE, 3, new("木綿でできたローブ\n防御力6\n勇者エリスは魔力+3", "Robe made of cotton.\nDEF 6\nEllis is MGC+3")),
        new(Bougu, BOUGU_NUM_BOUKEN_FUKU, new("旅人の服", "Traveler clothes"), 2, 15, 1000, ZOKUSEI_NONE, TYPE_FUKU, 5, new("旅人が愛用する身軽な服\n防御力15\n勇者アレスはすばやさ+5", "Light clothing used by travelers.\nDEF 15\nAres is SPD+5")),
        new(Bougu, BOUGU_NUM_STEEL_ARM, new("鋼の鎧", "Steel armor"), 2, 20, 1000, ZOKUSEI_NONE, TYPE_ARM, 10, new("鋼製の鎧\n防御力20\n勇者レオン以外はすばやさ-10", "Armor made of steel.\nDEF 20\nSPD-10 except Leon")),
        new(Bougu, BOUGU_NUM_KISHI_ARM, new("騎士の鎧", "Knight armor"), 2, 25, 1500, ZOKUSEI_NONE, TYPE_ARM, 10, new("騎士が扱う鎧\n防御力25\n勇者レオン以外はすばやさ-10", "Armor used by knights.\nSPD-10 except Leon")),
        new(Bougu, BOUGU_NUM_KAWA_ARM2, new("鍛えた皮の鎧", "Leather armor p"), 2, 10, 300, ZOKUSEI_NONE, TYPE_KYOKA, 1, new("鍛えられて防御力が上がった皮の鎧\n防御力10", "Leather armor with increased defense.\nDEF 10")),
        new(Bougu, BOUGU_NUM_KINU_ROBE, new("絹のローブ", "Silk robe"), 2, 10, 1000, ZOKUSEI_NONE, TYPE_ROBE, 5, new("絹でできたローブ\n防御力10\n勇者エリスは魔力+5", "Robe made of silk.\nDEF 10\nEllis is MGC+5")),
        new(Bougu, BOUGU_NUM_BUTOUGI, new("武闘着", "Martial artist c."), 3, 30, 2000, ZOKUSEI_NONE, TYPE_FUKU, 10, new("武闘家が愛用する身軽で丈夫な服\n防御力30\n勇者アレスはすばやさ+10", "Light and durable clothes used by martial artists.\nDEF 30\nAres is SPD+10")),
        new(Bougu, BOUGU_NUM_FIRE_ARM, new("炎の鎧", "Flame armor"), 3, 35, 2000, ZOKUSEI_FIRE, TYPE_ARM, 15, new("炎の力を宿した鎧\n防御力35\n勇者レオン以外はすばやさ-15", "Armor with power of fire.\nDEF 35\nSPD-15 except Leon")),
        new(Bougu, BOUGU_NUM_WATER_ARM, new("水の鎧", "Water armor"), 3, 35, 2000, ZOKUSEI_WATER, TYPE_ARM, 15, new("水の力を宿した鎧\n防御力35\n勇者レオン以外はすばやさ-15", "Armor with power of water.\nDEF 35\nSPD-15 except Leon")),
        new(Bougu, BOUGU_NUM_WIND_ARM, new("風の鎧", "Wind armor"), 3, 35, 2000, ZOKUSEI_WIND, TYPE_ARM, 15, new("風の力を宿した鎧\n防御力35\n勇者レオン以外はすばやさ-15", "Armor with power of wind.\nDEF 35\nSPD-15 except Leon")),
        new(Bougu, BOUGU_NUM_THUNDER_ARM, new("雷の鎧", "Thunder armor"), 3, 35, 2000, ZOKUSEI_THUNDER, TYPE_ARM, 15, new("雷の力を宿した鎧\n防御力35\n勇者レオン以外はすばやさ-15", "Armor with power of thunder.\nDEF 35\nSPD-15 except Leon")),
        new(Bougu, BOUGU_NUM_EARTH_ARM, new("大地の鎧", "Earth armor"), 3, 35, 2000, ZOKUSEI_EARTH, TYPE_ARM, 15, new("地の力を宿した鎧\n防御力35\n勇者レオン以外はすばやさ-15", "Armor with power of earth.\nDEF 35\nSPD-15 except Leon")),
        new(Bougu, BOUGU_NUM_KAWA_ARM3, new("鍛えた抜かれた皮の鎧", "Leather armor pp"), 3, 10, 300, ZOKUSEI_NONE, TYPE_KYOKA, 2, new("更に鍛えられて防御力が上がった皮の鎧\n防御力10", "Leather armor with increased defense.\nDEF 10")),
        new(Bougu, BOUGU_NUM_MASTER_ARM, new("達人の鎧", "Master armor"), 3, 40, 3000, ZOKUSEI_NONE, TYPE_ARM, 15, new("熟練の戦士が扱う鎧\n防御力40\n勇者レオン以外はすばやさ-15", "Armor used by skilled warrior.\nDEF 40\nSPD-15 except Leon")),
        new(Bougu, BOUGU_NUM_MADOU_ROBE, new("魔導士のローブ", "Mage robe"), 3, 25, 2000, ZOKUSEI_NONE, TYPE_ROBE, 10, new("魔導士が愛用する魔力を高めるローブ\n防御力25\n勇者エリスは魔力+10", "Robe that enhances magical power used by mage.\nDEF 25\nEllis is MGC+10")),
        new(Bougu, BOUGU_NUM_SHINOBI, new("しのび装束", "Ninja costume"), 4, 60, 5000, ZOKUSEI_NONE, TYPE_FUKU, 20, new("忍者が愛用する身軽で丈夫な服\n防御力60\n勇者アレスはすばやさ+20", "Light and durable clothes used by Ninja.\nDEF 60\nAres is SPD+20")),
        new(Bougu, BOUGU_NUM_DRAGON_ARM, new("ドラゴンメイル", "Dragon armor"), 4, 70, 5000, ZOKUSEI_NONE, TYPE_ARM, 30, new("ドラゴンのうろこから作られた鎧\n防御力70\n勇者レオン以外はすばやさ-30", "Armor made from dragon scales.\nDEF 70\nSPD-30 except Leon")),
        new(Bougu, BOUGU_NUM_HIKARI_ARM, new("光の鎧", "Light armor"), 4, 80, 7500, ZOKUSEI_LIGHT, TYPE_ARM, 30, new("光の力を宿した鎧\n防御力80\n勇者レオン以外はすばやさ-30", "Armor with power of light.\nDEF 80\nSPD-30 except Leon")),
        new(Bougu, BOUGU_NUM_KAWA_ARM4, new("伝説の皮の鎧", "Leather armor ppp"), 4, 10, 300, ZOKUSEI_NONE, TYPE_KYOKA, 3, new("限界まで鍛えられた皮の鎧\n防御力10", "Leather armor with increased defense.\nDEF 10")),
        new(Bougu, BOUGU_NUM_KENJYA_ROBE, new("賢者のローブ", "Sage robe"), 4, 50, 5000, ZOKUSEI_NONE, TYPE_ROBE, 20, new("上級魔導士が愛用する魔力を高めるローブ\n防御力50\n勇者エリスは魔力+20", "Robe that enhances magical power used by senior mage.\nDEF 50\nEllis is MGC+20")),
        new(Bougu, BOUGU_NUM_SEIREI_FUKU, new("冒険者の服", "Adventurer clothes"), 5, 85, 20000, ZOKUSEI_NONE, TYPE_FUKU, 30, new("熟練の冒険者が愛用する身軽で丈夫な服\n防御力85\n勇者アレスはすばやさ+30", "Light and durable clothing used by experienced adventurers.\nDEF 85\nAres is SPD+30")),
        new(Bougu, BOUGU_NUM_EIYU_ARM, new("英雄の鎧", "Hero armor"), 5, 100, 20000, ZOKUSEI_NONE, TYPE_ARM, 40, new("伝説の英雄が扱う鎧\n防御力100\n勇者レオン以外はすばやさ-40", "Armor used by legendary heroes.\nDEF 100\nSPD-40 except Leon")),
        new(Bougu, BOUGU_NUM_SEIKISHI_ARM, new("聖騎士の鎧", "Paladin armor"), 5, 120, 30000, ZOKUSEI_LIGHT, TYPE_ARM, 40, new("聖なる力を宿した鎧\n防御力120\n勇者レオン以外はすばやさ-40", "Armor with holy power.\nDEF 120\nSPD-40 except Leon")),
        new(Bougu, BOUGU_NUM_ANKOKU_ARM, new("暗黒騎士の鎧", "Dark knight armor"), 5, 120, 30000, ZOKUSEI_DARK, TYPE_ARM, 40, new("闇の力を宿した鎧\n防御力120\n勇者レオン以外はすばやさ-40", "Armor with power of darkness.\nDEF 120\nSPD-40 except Leon")),
        new(Bougu, BOUGU_NUM_HOUOU_ROBE, new("法王のローブ", "Pope robe"), 5, 70, 20000, ZOKUSEI_NONE, TYPE_ROBE, 30, new("最高位の魔導士が愛用する魔力を高めるローブ\n防御力70\n勇者エリスは魔力+30", "Robe that enhances magical power used by the highest mage.\nDEF 70\nEllis is MGC+30")),
        new(Bougu, BOUGU_NUM_SUIJIN_ROBE, new("水神のローブ", "Water lord robe"), 5, 90, 30000, ZOKUSEI_NONE, TYPE_ROBE, 40, new("水の神の力を宿したローブ\n防御力90\n勇者エリスは魔力+40", "Robe with power of the lord of water.\nDEF 90\nEllis is MGC+40")),
    ];
}
