/*
 * Gives each accessory kind a fixed number, from 0 to 25 without gaps. Saves hold these numbers,
 * so a kind must keep its own, and a new one belongs at the end with the maximum raised. AcceTable
 * has one row for each kind in this same order, and RunSetup names two of the kinds to keep them
 * out of the log.
 */
namespace Hollowmarch.Rules.Items;

/// <summary>The kinds of accessories, numbered as they are saved.</summary>
public static class AcceKinds
{
    public const int ACCE_NUM_KAIHI_POISON = 0;
    public const int ACCE_NUM_KAIHI_ATKDOWN = 1;
    public const int ACCE_NUM_KAIHI_DEFDOWN = 2;
    public const int ACCE_NUM_KAIHI_SPDDOWN = 3;
    public const int ACCE_NUM_KAIHI_MGCDOWN = 4;
    public const int ACCE_NUM_KAIHI_ALL = 5;
    public const int ACCE_NUM_UP_ATK1 = 6;
    public const int ACCE_NUM_UP_DEF1 = 7;
    public const int ACCE_NUM_UP_SPD1 = 8;
    public const int ACCE_NUM_UP_MGC1 = 9;
    public const int ACCE_NUM_UP_ATK2 = 10;
    public const int ACCE_NUM_UP_DEF2 = 11;
    public const int ACCE_NUM_UP_SPD2 = 12;
    public const int ACCE_NUM_UP_MGC2 = 13;
    public const int ACCE_NUM_UP_ATK3 = 14;
    public const int ACCE_NUM_UP_DEF3 = 15;
    public const int ACCE_NUM_UP_SPD3 = 16;
    public const int ACCE_NUM_UP_MGC3 = 17;
    public const int ACCE_NUM_UP_ALL1 = 18;
    public const int ACCE_NUM_UP_ALL2 = 19;
    public const int ACCE_NUM_GUNSHI = 20;
    public const int ACCE_NUM_SHINOBI = 21;
    public const int ACCE_NUM_TOZOKU = 22;
    public const int ACCE_NUM_SYONIN = 23;
    public const int ACCE_NUM_SYUGYO = 24;
    public const int ACCE_NUM_FUSUI = 25;

    /// <summary>
    /// One more than the highest kind, which is also the number of rows in AcceTable.
    /// </summary>
    public const int ACCE_NUM_MAX = 26;
}
