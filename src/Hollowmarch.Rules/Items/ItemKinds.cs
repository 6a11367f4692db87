namespace Hollowmarch.Rules.Items;

/// <summary>The kinds of consumable items, numbered as they are saved.</summary>
public static class ItemKinds
{
    // Fruit that heals
    public const int ITEM_NUM_KAIFUKU_HP1 = 0;
    public const int ITEM_NUM_KAIFUKU_HP2 = 1;
    public const int ITEM_NUM_KAIFUKU_HP3 = 2;
    public const int ITEM_NUM_KAIFUKU_HP4 = 3;
    public const int ITEM_NUM_KAIFUKU_HP5 = 4;

    // Cures
    public const int ITEM_NUM_KAIFUKU_POISON = 5;
    public const int ITEM_NUM_KAIFUKU_ATK = 6;
    public const int ITEM_NUM_KAIFUKU_DEF = 7;
    public const int ITEM_NUM_KAIFUKU_SPD = 8;
    public const int ITEM_NUM_KAIFUKU_MGC = 9;
    public const int ITEM_NUM_KAIFUKU_ALL = 10;

    // Attack, defence, speed and magic in four tiers, then all four at once
    public const int ITEM_NUM_UP_ATK1 = 11;
    public const int ITEM_NUM_UP_DEF1 = 12;
    public const int ITEM_NUM_UP_SPD1 = 13;
    public const int ITEM_NUM_UP_MGC1 = 14;
    public const int ITEM_NUM_UP_ATK2 = 15;
    public const int ITEM_NUM_UP_DEF2 = 16;
    public const int ITEM_NUM_UP_SPD2 = 17;
    public const int ITEM_NUM_UP_MGC2 = 18;
    public const int ITEM_NUM_UP_ATK3 = 19;
    public const int ITEM_NUM_UP_DEF3 = 20;
    public const int ITEM_NUM_UP_SPD3 = 21;
    public const int ITEM_NUM_UP_MGC3 = 22;
    public const int ITEM_NUM_UP_ATK4 = 23;
    public const int ITEM_NUM_UP_DEF4 = 24;
    public const int ITEM_NUM_UP_SPD4 = 25;
    public const int ITEM_NUM_UP_MGC4 = 26;
    public const int ITEM_NUM_UP_ALL1 = 27;
    public const int ITEM_NUM_UP_ALL2 = 28;
    public const int ITEM_NUM_UP_ALL3 = 29;

    // Amulets that revive
    public const int ITEM_NUM_FKT1 = 30;
    public const int ITEM_NUM_FKT2 = 31;
    public const int ITEM_NUM_FKT3 = 32;
    public const int ITEM_NUM_FKT4 = 33;

    // Books: fewer troops, fewer encounters, more chests, more coin, more experience, stronger elements
    public const int ITEM_NUM_GUNSHI = 34;
    public const int ITEM_NUM_SHINOBI = 35;
    public const int ITEM_NUM_TOZOKU = 36;
    public const int ITEM_NUM_SYONIN = 37;
    public const int ITEM_NUM_SYUGYO = 38;
    public const int ITEM_NUM_FUSUI = 39;

    // Swords that arm the training ground's soldiers
    public const int ITEM_NUM_HEISHI1 = 40;
    public const int ITEM_NUM_HEISHI2 = 41;
    public const int ITEM_NUM_HEISHI3 = 42;
    public const int ITEM_NUM_HEISHI4 = 43;
    public const int ITEM_NUM_HEISHI5 = 44;

    // Food that raises the training ground's monsters
    public const int ITEM_NUM_MONSTER1 = 45;
    public const int ITEM_NUM_MONSTER2 = 46;
    public const int ITEM_NUM_MONSTER3 = 47;
    public const int ITEM_NUM_MONSTER4 = 48;
    public const int ITEM_NUM_MONSTER5 = 49;

    public const int ITEM_NUM_MAX = 50;
}
