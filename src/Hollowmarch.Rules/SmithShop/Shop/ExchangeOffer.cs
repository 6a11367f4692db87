namespace Hollowmarch.Rules.SmithShop;

/// <summary>So many Dia for so many coins or troops.</summary>
public sealed record ExchangeOffer(ExchangeKind Kind, int Dia, int Gain);
