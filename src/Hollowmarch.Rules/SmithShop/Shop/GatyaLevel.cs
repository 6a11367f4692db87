namespace Hollowmarch.Rules.SmithShop;

/// <summary>A level of the prize draw, which is also the highest rank on offer.</summary>
/// <param name="Dia">The price of one Dia draw.</param>
/// <param name="NextTownLv">The town level that brings the next one; null for the last.</param>
public sealed record GatyaLevel(int Lv, int Dia, int? NextTownLv);
