/*
 * Runs the bulk sale for one list of gear. The owner calls Reset with a category, fills its list
 * and then raises IsOffered, which the arrows and the button wait for. The arrows move
 * sellAllRank, and the button asks through the till; only a Yes reaches sales.SellAll, with the
 * same list and rank as in the question. Then onSold lets the owner rebuild its rows.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The bulk sale: a star limit between two arrows, and the button that sells everything up to it.</summary>
internal sealed class SellAllBar : Row
{
    private readonly SceneContext context;
    private readonly Till till;
    private readonly Sales sales;
    private readonly Action onSold;
    private readonly Label limit = new(Styles.Heading.Centred);
    private SoubiKind list;
    private int sellAllRank;

    public SellAllBar(SceneContext context, Sales sales, Action onSold) : base(gap: 12)
    {
        (this.context, till, this.sales, this.onSold) = (context, new Till(context), sales, onSold);
        Add([
            new ArrowButton(ArrowButton.Left, () => StepLimit(-1)).Named("lower limit").EnabledWhen(() => IsOffered),
            limit.Growing().Bound(label => label.Alpha = IsOffered ? 1 : 0.4f),
            new ArrowButton(ArrowButton.Right, () => StepLimit(1)).Named("raise limit").EnabledWhen(() => IsOffered),
            new Button(SellTexts.BulkSell, ButtonSellAll).Wide(340).Inset(left: 16).EnabledWhen(() => IsOffered),
        ]);
    }

    /// <summary>Whether the list has had a piece in it since it was opened.</summary>
    public bool IsOffered { get; set; }

    /// <summary>
    /// Switches IsOffered off, so the owner has to raise it after this call, not before. A null
    /// category is stored as the default kind, merely to fill the field.
    /// </summary>
    public void Reset(SoubiKind? category) =>
        (list, sellAllRank, limit.Text, IsOffered) = (category ?? default, Sales.LowestRank, SellTexts.FirstLimit, false);

    private void StepLimit(int step)
    {
        // Checked before the sound: at LowestRank a step of -1 returns silently and leaves both
        // number and label alone.
        if (sellAllRank + step is < Sales.LowestRank or > Sales.HighestRank)
            return;
        context.Sounds.SndSe1Play("select");
        sellAllRank += step;
        limit.Text = SellTexts.Limit(sellAllRank);
    }

    private void ButtonSellAll() => till.Ask(SellTexts.AskSellAll(list, sellAllRank), onYes: ButtonSellSoubiAllDec);

    private void ButtonSellSoubiAllDec()
    {
        var (count, coins) = sales.SellAll(list, sellAllRank);
        if (count == 0)
            context.Dialog.Tell(SellTexts.NothingToSell);
        else
            till.Ring(SellTexts.SoldAll(list, count, coins));
        // Runs after an empty sale too.
        onSold();
    }
}
