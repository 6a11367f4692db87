namespace Hollowmarch.Rules.Items;

/// <summary>The three lists of gear. The value is also the equipment slot that the list fills.</summary>
public enum SoubiKind
{
    Buki = 0,
    Bougu = 1,
    Acce = 2,
}
