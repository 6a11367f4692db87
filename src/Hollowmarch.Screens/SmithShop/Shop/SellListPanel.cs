/*
 * Lists what the hero holds in one category and starts the sales from it. Listing stores the
 * category, resets the bulk bar and calls MakeSellList, which fills the rows from holdings. A row
 * leads to the confirm panel with its spare count, and both that panel and the bulk bar call
 * MakeSellList again when they are done. The three share one Sales object.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>One category of the hero's things with their prices and, for gear, the locks and the bulk sale.</summary>
internal sealed class SellListPanel : Page
{
    private const float UnlockedAlpha = 0.3f;

    private readonly SceneContext context;
    private readonly Holdings holdings;
    private readonly Sales sales;
    private readonly HoldingList list = new();
    private readonly SellAllBar sellAll;
    private readonly SellConfirmPanel confirm;
    /// <summary>
    /// Null stands for the items, and is also the value before the first Listing.
    /// </summary>
    private SoubiKind? sellSoubiKind;

    public SellListPanel(SceneContext context, Action onBack)
    {
        this.context = context;
        (holdings, sales) = (new Holdings(context.State, context.ItemData), new Sales(context.State, context.ItemData));
        sellAll = new SellAllBar(context, sales, onSold: MakeSellList);
        confirm = new SellConfirmPanel(context, sales, onSold: MakeSellList);
        AlignY = Align.Fill;
        Content = new Column(gap: 20) { list.Growing(), sellAll, BackButton(onBack) };
    }

    /// <summary>This panel, showing the top of a list of gear or, for null, of the items.</summary>
    public SellListPanel Listing(SoubiKind? category)
    {
        (sellSoubiKind, Title) = (category, SellTexts.Category(category));
        // Must come before MakeSellList, because Reset clears the IsOffered that MakeSellList may
        // raise.
        sellAll.Reset(category);
        MakeSellList();
        list.Rows.ScrollToTop();
        return this;
    }

    /// <summary>
    /// Also reached through SellPanel.RebuildList when the shop's tab is shown, so it has to work
    /// before any Listing; it then lists the items.
    /// </summary>
    public void MakeSellList()
    {
        list.Rows.Show(holdings.Of(sellSoubiKind), MakeRow);
        // The |= only ever raises the flag: selling the last of three pieces leaves the bar on
        // until the next Reset. For items it stays off.
        sellAll.IsOffered |= sellSoubiKind is not null && list.Rows.Count > 0;
    }

    private ItemRow MakeRow(Belonging thing)
    {
        var row = new ItemRow(thing, thing.Piece is null ? thing.Label : thing.Name, () => ButtonSellList(thing));
        // Dimming is only a hint; the row still answers a tap, and ButtonSellList explains why
        // nothing can be sold.
        row.Dimmed = !holdings.IsSpare(thing);
        row.Noting(new PriceTag(Sales.PriceOf(thing)));
        if (thing.Piece is { } piece)
            row.Trailing(new Label($"☆{piece.Info.Rank}", Styles.Small), LockButton(thing, piece.SoubiKind));
        return row.Trailing(new Button(SellTexts.Sell, () => ButtonSellList(thing)).Sized(156, 100));
    }

    /// <summary>
    /// The icon asks sales.IsLocked through a binding, so toggling a lock does not rebuild the
    /// list.
    /// </summary>
    private PictureButton LockButton(Belonging thing, SoubiKind gear) =>
        new PictureButton(() => ButtonSellListLock(gear, thing.SlotValue))
        {
            new Image(Icons.Lock).Sized(76).Bound(icon => icon.Alpha = sales.IsLocked(thing) ? 1 : UnlockedAlpha),
        }.Wide(80).Named($"lock {thing.SlotValue}");

    private void ButtonSellList(Belonging thing)
    {
        context.Sounds.SndSe1Play("select");
        // With 3 spare copies the panel opens with a maximum of 3; with 0 the player is told that
        // the thing is equipped.
        if (holdings.SpareCount(thing) is > 0 and int spare)
            confirm.Ask(thing, spare);
        else
            context.Dialog.Tell(CommonTexts.Equipped);
    }

    private void ButtonSellListLock(SoubiKind gear, int row)
    {
        context.Sounds.SndSe1Play("select");
        sales.ToggleLock(gear, row);
    }
}
