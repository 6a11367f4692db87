/*
 * Shows what the selected hero has in each equipment slot and opens the list that changes it. The
 * cards share one Equipment helper for reading and one SoubiListPanel for tapping. Nothing
 * notifies the grid of a change: each card's binding reads the hero and the slot afresh, so a new
 * hero or a newly equipped item shows up by itself.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Items;

/// <summary>The selected hero's six slots, gear on the left and items on the right. Each opens its equipping list.</summary>
internal sealed class SlotGrid : Row
{
    public SlotGrid(SceneContext context) : base(gap: 12)
    {
        var equipment = new Equipment(context.State, context.ItemData);
        var list = new SoubiListPanel(context);
        // GroupBy keeps the order of first appearance, so the kind of slot that comes first in
        // SoubiSlots.All makes the first column.
        Add(SoubiSlots.All.GroupBy(slot => slot.Gear() is null).Select(slots => new Grid(columns: 1, gap: 12)
        {
            slots.Select(slot => new SlotCard(slot, () => equipment.InSlot(context.Hero, slot), () => list.ButtonSoubi(slot))),
        }.Growing()));
    }

    private sealed class SlotCard : Card
    {
        public SlotCard(SoubiSlot slot, Func<Belonging?> contents, Action onClick) : base(onClick)
        {
            // The cast picks the constructor that takes a plain path; a bare null would fit the
            // Func overload too.
            var icon = new IconTile(path: (string?)null, side: 96);
            var name = new Label(Styles.Body.OneLine);
            Padding = 12;
            Add(new Row(gap: 12)
            {
                icon,
                new Column(justify: Align.Centre) { new Label(ItemTexts.SlotName(slot), Styles.Small), name }.Growing(),
            });
            Bind(() =>
            {
                var held = contents();
                (icon.Path, icon.Alpha) = (held?.Info.Sprite, held is null ? 0.3f : 1);
                name.Text = held?.Name ?? ItemTexts.EmptySlot;
            });
        }
    }
}
