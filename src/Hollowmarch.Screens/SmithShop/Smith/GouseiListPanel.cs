/*
 * Offers the things that can fill one material position of the order. ButtonKajiyaDecSozai stores
 * the position, fills the rows from order.Choices and shows the panel. Tapping a row passes it to
 * order.Choose and leaves the panel open, so the player can change his mind until the close button
 * recalculates the job and hides the list.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The list that a material is picked from. Closing it previews the job.</summary>
internal sealed class GouseiListPanel : Panel
{
    private readonly SceneContext context;
    private readonly KajiyaOrder order;
    private readonly Holdings holdings;
    private readonly HoldingList list = new();
    /// <summary>
    /// Set on each opening before the rows are made, as their taps and marks read it.
    /// </summary>
    private SozaiPos sozaiPos;

    public GouseiListPanel(SceneContext context, KajiyaOrder order) : base(context.Layers.Panels)
    {
        (this.context, this.order) = (context, order);
        holdings = new Holdings(context.State, context.ItemData);
        Frame.Height = FullHeight;
        Content = new Column(gap: 24) { list.Growing(), Button.Close(CloseGouseiList) };
    }

    public void ButtonKajiyaDecSozai(SozaiPos pos)
    {
        context.Sounds.SndSe1Play("select");
        (sozaiPos, Title) = (pos, KajiyaTexts.Of(pos));
        list.Rows.Show(order.Choices(pos), MakeRow);
        list.Rows.ScrollToTop();
        Show();
    }

    /// <summary>
    /// The mark compares slot values with the order's present choice, so it moves without a
    /// rebuild. With nothing chosen the left side is null and no row is marked.
    /// </summary>
    private ItemRow MakeRow(Belonging choice) =>
        new ItemRow(choice, choice.Name, () => ButtonGouseiList(choice)) { Dimmed = !holdings.IsSpare(choice) }
            .Trailing(ItemRow.DetailButton(() => ButtonGouseiDetail(choice)))
            .Bound(row => row.Chosen = order.Chosen(sozaiPos)?.SlotValue == choice.SlotValue);

    private void ButtonGouseiList(Belonging choice)
    {
        // Choose answers null when it accepts the choice; anything else is the reason for
        // refusing, which is shown in place of the select sound.
        if (order.Choose(sozaiPos, choice) is { } refusal)
            context.Dialog.Tell(KajiyaTexts.Of(refusal));
        else
            context.Sounds.SndSe1Play("select");
    }

    /// <summary>
    /// Only opens the details; the choice stays as it was.
    /// </summary>
    private void ButtonGouseiDetail(Belonging choice)
    {
        context.Sounds.SndSe1Play("select");
        context.ItemModule.ShowItemDetail(choice);
    }

    private void CloseGouseiList()
    {
        context.Sounds.SndSe1Play("cancel");
        order.SimKajiyaResult();
        Hide();
    }
}
