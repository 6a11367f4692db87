/*
 * Shows one card for each offer of a single kind, coins or troops. A card's button has the till
 * ask, and a yes runs GetExchange, where DiaCounter either makes the exchange or refuses it. The
 * panel itself changes no purse.
 */
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The three offers of coins, or of troops, for Dia.</summary>
internal sealed class ExchangePanel : Page
{
    private readonly MessageDialog dialog;
    private readonly Till till;
    private readonly DiaCounter counter;

    public ExchangePanel(SceneContext context, ExchangeKind kind, Action onClose) : base(ShopTexts.ExchangeTitle(kind))
    {
        (dialog, till, counter) = (context.Dialog, new Till(context), new DiaCounter(context.State));
        Content = new Column(gap: 24)
        {
            new Column(gap: 14) { DiaCounter.Offers(kind).Select((offer, position) => OfferCard(offer, size: position + 1)) },
            Button.Close(onClose),
        };
    }

    /// <summary>A heap of coins, or a rank of shields, that grows with the offer.</summary>
    private static Widget Picture(ExchangeKind kind, int size) => kind == ExchangeKind.Coin
        ? new Image($"Image/icon/gacha_icon_coin{size}")
        : new Row(gap: -72, justify: Align.Centre) { Enumerable.Range(0, size).Select(_ => new Image(Icons.Troops).Sized(104)) };

    /// <summary>
    /// Size is the offer's place counted from 1, and it picks the coin picture or the number of
    /// shields. Shields are 104 wide and overlap by 72, so three take 104 + 2 × 32 = 168, just what
    /// the 176 tile has left inside its padding of 4.
    /// </summary>
    private Row OfferCard(ExchangeOffer offer, int size) => new(gap: 22, padding: 18, Skins.Card)
    {
        new Stack(padding: 4, Skins.Tile) { Picture(offer.Kind, size) }.Sized(176),
        new Label(ShopTexts.Offer(offer), Styles.Body.At(40)).Growing(),
        new Button(ShopTexts.ExchangeButton(offer.Kind), () => till.Ask(ShopTexts.AskExchange(offer), () => GetExchange(offer)))
            .Wide(260).Named($"exchange {offer.Dia}"),
    };

    /// <summary>
    /// A false from the counter is reported as too little Dia. The till's sound depends on what was
    /// gained.
    /// </summary>
    private void GetExchange(ExchangeOffer offer)
    {
        if (counter.GetExchange(offer))
            till.Ring(ShopTexts.Exchanged(offer), offer.Kind == ExchangeKind.Coin ? "coin" : "heiryoku");
        else
            dialog.Tell(ShopTexts.NotEnoughDia);
    }
}
