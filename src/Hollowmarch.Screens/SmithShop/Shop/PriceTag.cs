namespace Hollowmarch.Screens.SmithShop;

/// <summary>A price in coins, under a row's name.</summary>
internal sealed class PriceTag : Row
{
    public PriceTag(int coins) : base(gap: 8) =>
        Add([new Image(Icons.Coin).Sized(46), new Label(ShopTexts.Price(coins), Styles.Note.OneLine)]);
}
