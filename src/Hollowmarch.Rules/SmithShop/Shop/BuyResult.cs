namespace Hollowmarch.Rules.SmithShop;

/// <summary>How a purchase went. Anything but <see cref="Done"/> changed nothing.</summary>
public enum BuyResult
{
    Done,
    NotEnoughCoins,
    ListFull,
}
