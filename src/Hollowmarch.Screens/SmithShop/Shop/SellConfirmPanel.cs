/*
 * Asks for a yes or no on selling one Belonging. Ask rebuilds the content for that thing and shows
 * the panel, with sellItemNum as the one figure that the drop-down and the button for all copies
 * write, the question reads and Yes passes to sales.Sell. A locked thing leaves the panel open,
 * while the other results call onSold and hide it.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>Confirms the sale of a piece, or of a chosen number of an item's copies.</summary>
internal sealed class SellConfirmPanel : Panel
{
    private readonly SceneContext context;
    private readonly Sales sales;
    private readonly Action onSold;
    private readonly DropDown counts;
    /// <summary>
    /// Copies to sell, from 1 up to the sellItemMax given to Ask.
    /// </summary>
    private int sellItemNum;

    public SellConfirmPanel(SceneContext context, Sales sales, Action onSold) : base(context.Layers.Panels, SellTexts.Sell)
    {
        (this.context, this.sales, this.onSold) = (context, sales, onSold);
        // Options count from 0 and copies from 1, so option 0 sells one copy and option 4 sells
        // five.
        counts = new DropDown(context.Layers, option => sellItemNum = option + 1).Named("number");

        // The buttons stand below the list, so that a double click on a row cannot land on Yes.
        Frame.Inset(bottom: Canvas.TabArea.Bottom).Aligned(y: Align.End);
    }

    public void Ask(Belonging thing, int sellItemMax)
    {
        // The panel is reused, so the count left from the last thing must be put back. For gear
        // the number row is hidden and the count stays at 1.
        sellItemNum = 1;
        counts.SetOptions(sellItemMax, option => Text.Of(option + 1));
        Content = new Column(gap: 24)
        {
            new IconTile(thing.Info.Sprite, 200),
            new Label(() => SellTexts.AskSell(thing, sellItemNum), Styles.Body.At(38).Centred).Tall(120),
            new Row(gap: 24, justify: Align.Centre)
            {
                new Label(SellTexts.Number, Styles.Heading),
                counts.Wide(280),
                new Button(SellTexts.AllCopies, () => ButtonSellItemAll(sellItemMax), ButtonKind.Secondary).Sized(200, 100),
            }.Inset(bottom: 12).ShownWhen(() => thing.Piece is null),
            new Grid(columns: 3, gap: 18)
            {
                new Button(CommonTexts.No, CloseShopDetailPanel, ButtonKind.Close),
                new Button(ItemTexts.DetailTitle, () => ButtonSellDetail(thing), ButtonKind.Secondary),
                new Button(CommonTexts.Yes, () => ButtonSellDec(thing)),
            },
        };
        Show();
    }

    /// <summary>
    /// Sets the drop-down along with the number, or the two would disagree: with 5 copies the
    /// number becomes 5 and the option 4.
    /// </summary>
    private void ButtonSellItemAll(int sellItemMax)
    {
        context.Sounds.SndSe1Play("select");
        (sellItemNum, counts.Value) = (sellItemMax, sellItemMax - 1);
    }

    private void ButtonSellDetail(Belonging thing)
    {
        context.Sounds.SndSe1Play("select");
        context.ItemModule.ShowItemDetail(thing);
    }

    private void ButtonSellDec(Belonging thing)
    {
        var result = sales.Sell(thing, sellItemNum);
        if (result == SellResult.Locked)
        {
            context.Dialog.Tell(SellTexts.Locked);
            // Leaves before onSold and Hide, since nothing was sold and the player may still look
            // at the details or decline.
            return;
        }

        // A result that is neither Locked nor Done is told as equipped.
        if (result == SellResult.Done)
            new Till(context).Ring(SellTexts.Sold(thing, sellItemNum));
        else
            context.Dialog.Tell(CommonTexts.Equipped);
        onSold();
        Hide();
    }

    private void CloseShopDetailPanel()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}
