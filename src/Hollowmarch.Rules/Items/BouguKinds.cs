/*
 * Gives each armour kind a fixed number, from 0 to 27 without gaps. Saves hold these numbers, so
 * renumbering a kind would turn a saved armour into another one. BouguTable lists its rows in the
 * same order, which also runs from rank 1 up to rank 5.
 */
namespace Hollowmarch.Rules.Items;

/// <summary>The kinds of armours, numbered as they are saved.</summary>
public static class BouguKinds
{
    public const int BOUGU_NUM_TABI_FUKU = 0;
    public const int BOUGU_NUM_KAWA_ARM = 1;
    public const int BOUGU_NUM_MOMEN_ROBE = 2;
    public const int BOUGU_NUM_BOUKEN_FUKU = 3;
    public const int BOUGU_NUM_STEEL_ARM = 4;
    public const int BOUGU_NUM_KISHI_ARM = 5;
    /// <summary>
    /// The leather armour's stages are 1, 6, 14 and 20, so the next stage cannot be found by adding
    /// one.
    /// </summary>
    public const int BOUGU_NUM_KAWA_ARM2 = 6;
    public const int BOUGU_NUM_KINU_ROBE = 7;
    public const int BOUGU_NUM_BUTOUGI = 8;
    public const int BOUGU_NUM_FIRE_ARM = 9;
    public const int BOUGU_NUM_WATER_ARM = 10;
    public const int BOUGU_NUM_WIND_ARM = 11;
    public const int BOUGU_NUM_THUNDER_ARM = 12;
    public const int BOUGU_NUM_EARTH_ARM = 13;
    public const int BOUGU_NUM_KAWA_ARM3 = 14;
    public const int BOUGU_NUM_MASTER_ARM = 15;
    public const int BOUGU_NUM_MADOU_ROBE = 16;
    public const int BOUGU_NUM_SHINOBI = 17;
    public const int BOUGU_NUM_DRAGON_ARM = 18;
    public const int BOUGU_NUM_HIKARI_ARM = 19;
    public const int BOUGU_NUM_KAWA_ARM4 = 20;
    public const int BOUGU_NUM_KENJYA_ROBE = 21;
    public const int BOUGU_NUM_SEIREI_FUKU = 22;
    public const int BOUGU_NUM_EIYU_ARM = 23;
    public const int BOUGU_NUM_SEIKISHI_ARM = 24;
    public const int BOUGU_NUM_ANKOKU_ARM = 25;
    public const int BOUGU_NUM_HOUOU_ROBE = 26;
    public const int BOUGU_NUM_SUIJIN_ROBE = 27;

    /// <summary>
    /// One more than the highest kind, and equal to the number of rows in BouguTable.
    /// </summary>
    public const int BOUGU_NUM_MAX = 28;
}
