namespace Hollowmarch.Rules.Items;

/// <summary>One owned weapon, armour or accessory, packed as it is saved.</summary>
public readonly record struct SoubiData(ulong Word);
