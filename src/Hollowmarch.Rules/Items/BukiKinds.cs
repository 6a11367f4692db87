/*
 * Numbers the weapons from 0 without gaps, and each number serves as both a row index and a bit
 * position. ItemDataControll.AddSoubi finds a kind by its position in BukiTable.Rows, so the rows
 * there must stay in this order. Collection keeps one found bit per kind, so renumbering would
 * also make bits already set point at other weapons.
 */
namespace Hollowmarch.Rules.Items;

/// <summary>The kinds of weapons, numbered as they are saved.</summary>
public static class BukiKinds
{
    public const int BUKI_NUM_BOKUTOU = 0;
    public const int BUKI_NUM_KNIFE = 1;
    public const int BUKI_NUM_STEEL_KATATE = 2;
    public const int BUKI_NUM_KISHI_KATATE = 3;
    public const int BUKI_NUM_BOKUTOU2 = 4;
    public const int BUKI_NUM_STEEL_TAIKEN = 5;
    public const int BUKI_NUM_KISHI_TAIKEN = 6;
    public const int BUKI_NUM_MAHOU = 7;
    public const int BUKI_NUM_MASTER = 8;
    public const int BUKI_NUM_HAYABUSA = 9;
    public const int BUKI_NUM_BOKUTOU3 = 10;
    public const int BUKI_NUM_HUNTER = 11;
    public const int BUKI_NUM_MOSYO = 12;
    public const int BUKI_NUM_FIRE_MAHOU = 13;
    public const int BUKI_NUM_WATER_MAHOU = 14;
    public const int BUKI_NUM_WIND_MAHOU = 15;
    public const int BUKI_NUM_THUNDER_MAHOU = 16;
    public const int BUKI_NUM_EARTH_MAHOU = 17;
    public const int BUKI_NUM_RUNE = 18;
    public const int BUKI_NUM_DRAGON = 19;
    public const int BUKI_NUM_FIRE_KATATE = 20;
    public const int BUKI_NUM_WATER_KATATE = 21;
    public const int BUKI_NUM_WIND_KATATE = 22;
    public const int BUKI_NUM_THUNDER_KATATE = 23;
    public const int BUKI_NUM_EARTH_KATATE = 24;
    public const int BUKI_NUM_HIKARI = 25;
    public const int BUKI_NUM_SIPPU = 26;
    public const int BUKI_NUM_BOKUTOU4 = 27;
    public const int BUKI_NUM_JYUOU = 28;
    public const int BUKI_NUM_SEKIRYU = 29;
    public const int BUKI_NUM_SINPI = 30;
    public const int BUKI_NUM_EIYU = 31;
    /// <summary>
    /// The first kind whose found bit is in g_bukiGetFlag2: 32 % 32 gives bit 0.
    /// </summary>
    public const int BUKI_NUM_FUJIN = 32;
    public const int BUKI_NUM_MURAMASA = 33;
    public const int BUKI_NUM_RAIJIN = 34;
    public const int BUKI_NUM_SEIKISHI = 35;
    public const int BUKI_NUM_SHINTAKU = 36;

    /// <summary>
    /// One past the last kind, 36. A new weapon takes this number and raises it by one.
    /// </summary>
    public const int BUKI_NUM_MAX = 37;
}
