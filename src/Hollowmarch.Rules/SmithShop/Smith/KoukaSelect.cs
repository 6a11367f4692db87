namespace Hollowmarch.Rules.SmithShop;

/// <summary>What effect synthesis moves from one weapon or armour to another.</summary>
[Flags]
public enum KoukaSelect
{
    None = 0,
    Zokusei = 1,
    Kouka = 2,
    Both = Zokusei | Kouka,
}
