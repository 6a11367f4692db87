namespace Hollowmarch.Rules.Items;

/// <summary>The element of a piece of gear or a monster.</summary>
public enum Zokusei
{
    ZOKUSEI_NONE = 0,
    ZOKUSEI_FIRE = 1,
    ZOKUSEI_WATER = 2,
    ZOKUSEI_WIND = 3,
    ZOKUSEI_THUNDER = 4,
    ZOKUSEI_EARTH = 5,
    ZOKUSEI_LIGHT = 6,
    ZOKUSEI_DARK = 7,
}
