/*
 * Lists what the selected town sells and takes the player through a purchase. The constructor
 * leaves the list empty, so Restocked has to run before the page has wares to show, and again when
 * the town changes. A tap leads to a question from the till, and a yes leads to GetBuyItem, where
 * Purchases decides the outcome.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The wares of the selected hero's town.</summary>
internal sealed class BuyPanel : Page
{
    private readonly MessageDialog dialog;
    private readonly Till till;
    private readonly Purchases purchases;
    private readonly ScrollList list = new(ItemRow.StandardHeight);

    public BuyPanel(SceneContext context, Action onClose) : base(ShopTexts.BuyTitle)
    {
        (dialog, till, purchases) = (context.Dialog, new Till(context), new Purchases(context.State, context.ItemData));
        Height = 1090;
        Content = new Column(gap: 24) { list.Growing(), Button.Close(onClose) };
    }

    /// <summary>This panel, with the top of the selected town's list in view.</summary>
    public BuyPanel Restocked()
    {
        list.Show(purchases.Wares, MakeRow);
        list.ScrollToTop();
        return this;
    }

    /// <summary>
    /// The row itself and its button both start the same purchase.
    /// </summary>
    private ItemRow MakeRow(ItemInfo ware) => new ItemRow(ware, ware.Name, () => ButtonBuyItemList(ware))
        .Noting(new PriceTag(ware.Price))
        .Trailing(new Button(ShopTexts.Buy, () => ButtonBuyItemList(ware)).Sized(190, 100));

    private void ButtonBuyItemList(ItemInfo ware) => till.Ask(ShopTexts.AskBuy(ware), onYes: () => GetBuyItem(ware));

    /// <summary>
    /// Only Done rings the till. The full-list message needs the kind of gear to name the list,
    /// hence the test for SoubiInfo.
    /// </summary>
    private void GetBuyItem(ItemInfo ware)
    {
        var result = purchases.GetBuyItem(ware);
        if (result == BuyResult.Done)
            till.Ring(ShopTexts.Bought(ware));
        else if (result == BuyResult.ListFull && ware is SoubiInfo gear)
            dialog.Tell(ShopTexts.NoRoomToBuy(gear.SoubiKind));
        else
            dialog.Tell(CommonTexts.NotEnoughCoins);
    }
}
