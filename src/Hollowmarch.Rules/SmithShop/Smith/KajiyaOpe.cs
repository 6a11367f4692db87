namespace Hollowmarch.Rules.SmithShop;

/// <summary>The smith's four operations, numbered as they are saved.</summary>
public enum KajiyaOpe
{
    /// <summary>Strengthening.</summary>
    OPE_KYOKA = 0,

    /// <summary>Enhancement synthesis.</summary>
    OPE_GOUSEI = 1,

    /// <summary>Effect synthesis.</summary>
    OPE_KOUKA = 2,

    /// <summary>Item composition.</summary>
    OPE_ITEM = 3,
}
