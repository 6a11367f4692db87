namespace Hollowmarch.Rules.SmithShop;

/// <summary>What Dia can be exchanged for.</summary>
public enum ExchangeKind
{
    Coin,
    Heiryoku,
}
