namespace Hollowmarch.Rules.Items;

/// <summary>A hero's six equipment slots, which are the columns of <c>g_soubiIndex</c>.</summary>
public enum SoubiSlot
{
    Buki = 0,
    Bougu = 1,
    Acce = 2,
    Item1 = 3,
    Item2 = 4,
    Item3 = 5,
}
