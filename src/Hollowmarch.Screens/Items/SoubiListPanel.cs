/*
 * Lets the player fill or empty one equipment slot of the selected hero. ButtonSoubi is the way
 * in: it refuses while the hero cannot change gear, then stores the slot, fills the list and shows
 * the panel. A tap on a row goes to ButtonSoubiList, which changes the equipment at once and
 * leaves the panel open, so the player can try several items before going back. The stored slot
 * and the lit value link the two steps, so both must be set before the rows are made.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Items;

/// <summary>The equipping list of one slot. Being modal, it cannot outlast a sale or the hero's leaving.</summary>
internal sealed class SoubiListPanel : Panel
{
    private readonly SceneContext context;
    private readonly Equipment equipment;
    private readonly ScrollList list = new(ItemRow.StandardHeight);
    private SoubiSlot selectSoubiKind;

    // What the lit row puts in the slot. A slot that was empty to begin with lights none.
    private int? lit;

    public SoubiListPanel(SceneContext context) : base(context.Layers.Panels)
    {
        this.context = context;
        equipment = new Equipment(context.State, context.ItemData);
        Frame.Height = FullHeight;
        Content = new Column(gap: 24)
        {
            new Stack
            {
                // The Remove row is always in the list, so a count of 1 means that there is
                // nothing to equip.
                list,
                new Label(ItemTexts.NothingToEquip, Styles.Note.Centred).ShownWhen(() => list.Count == 1),
            }.Growing(),
            new Button(CommonTexts.Back, ButtonSoubiBack, ButtonKind.Close).Wide(340),
        };
    }

    /// <summary>A slot's button: opens its list, unless the selected hero is away.</summary>
    public void ButtonSoubi(SoubiSlot slot)
    {
        context.Sounds.SndSe1Play("select");
        if (!equipment.CanChange(context.Hero))
        {
            context.Dialog.Tell(ItemTexts.DuringQuest);
            return;
        }

        (selectSoubiKind, Title) = (slot, ItemTexts.SlotName(slot));
        // Stays null for an empty slot, which is not the same as SoubiSlots.Empty, the value of
        // the Remove row.
        lit = equipment.InSlot(context.Hero, slot)?.SlotValue;
        // The leading null becomes the Remove row in MakeRow.
        list.Show<Belonging?>([null, .. equipment.Choices(context.Hero, slot)], MakeRow);
        list.ScrollToTop();
        Show();
    }

    private static int SlotValue(Belonging? choice) => choice?.SlotValue ?? SoubiSlots.Empty;

    private Card MakeRow(Belonging? choice)
    {
        var row = choice is null
            ? new Card(() => ButtonSoubiList(null)) { new Label(ItemTexts.Remove, Styles.Heading.Centred) }
            : new ItemRow(choice, choice.Label, () => ButtonSoubiList(choice))
                .Trailing(ItemRow.DetailButton(() => ButtonDetail(choice)));
        // Bound rather than set once, so the highlight moves when lit changes. A null lit equals
        // no row's value, so no row is chosen then.
        return row.Bound(_ => row.Chosen = lit == SlotValue(choice));
    }

    private void ButtonSoubiList(Belonging? choice)
    {
        if (choice is null)
            equipment.Unequip(context.Hero, selectSoubiKind);
        else
            equipment.Equip(context.Hero, selectSoubiKind, choice);
        // The rows compare themselves with lit and not with the equipment, so without this the old
        // row would stay lit. After a removal it is SoubiSlots.Empty, which lights the Remove row.
        lit = SlotValue(choice);
        context.Sounds.SndSe1Play("select");
    }

    private void ButtonDetail(Belonging choice)
    {
        context.Sounds.SndSe1Play("select");
        context.ItemModule.ShowItemDetail(choice);
    }

    private void ButtonSoubiBack()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}
