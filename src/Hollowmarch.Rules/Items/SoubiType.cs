namespace Hollowmarch.Rules.Items;

/// <summary>The make of a weapon or armour, which decides whom it suits.</summary>
public enum SoubiType
{
    TYPE_NONE = 0,

    /// <summary>A two-handed sword: slows everyone but Leon.</summary>
    TYPE_TAIKEN = 1,

    /// <summary>A magic sword: raises Ellis's magic.</summary>
    TYPE_MAHOUKEN = 2,

    /// <summary>A quick sword: raises Ares's speed.</summary>
    TYPE_SPEED = 3,

    /// <summary>Clothes: raise Ares's speed.</summary>
    TYPE_FUKU = 4,

    /// <summary>Armour: slows everyone but Leon.</summary>
    TYPE_ARM = 5,

    /// <summary>A robe: raises Ellis's magic.</summary>
    TYPE_ROBE = 6,

    /// <summary>Comes already enhanced.</summary>
    TYPE_KYOKA = 7,
}
