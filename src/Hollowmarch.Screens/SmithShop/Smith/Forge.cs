/*
 * Lays out the smith's front page once, in the constructor. What changes later is read through
 * lambdas: the faces ask whether their work is open, and the master's line asks the slots. Each
 * slot's card gets its own SlotActions, which carries onOrder.
 */
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The forge as the player walks in: the master, the smiths who have joined him, and the three slots.</summary>
internal sealed class Forge : Stack
{
    private const float SheetTop = 1080;

    /// <summary>The people stand behind the sheet, which hides them from here down.</summary>
    private const float Waist = SheetTop + 14;
    private const float MasterSide = 520;
    private const float SmithSide = 220;
    private const float SmithPitch = 180;

    public Forge(SceneContext context, KajiyaSlots slots, Action<int> onOrder)
    {
        // The place is counted after the filter, so the faces leave no gap: the first stands at
        // 26, the second at 206. A smith whose work is not open yet is hidden but keeps his place.
        Add(Smith.All.Where(smith => smith.Ope.OpenedBy() is not null).Select((smith, place) => new Image(smith.Face)
            .At(26 + place * SmithPitch, Waist - SmithSide, SmithSide, SmithSide)
            .ShownWhen(() => smith.Ope.IsOpen(context.State))));
        // The top is 1094 - 520 = 574, which puts the lower edge exactly at Waist.
        Add(new Image("Image/kajiya/master").At(530, Waist - MasterSide, MasterSide, MasterSide));
        Add(new Speech(() => LineFor(slots), speaker: new SKPoint(790, 596)).At(560, 400, 470, 150));
        Add(new Page
        {
            Content = new Grid(columns: 1, gap: 14)
            {
                Enumerable.Range(0, KajiyaSlots.Count)
                    .Select(slot => new SlotCard(slots, slot, new SlotActions(context, slots, slot, onOrder).ButtonSlot)),
            },
        }.Tall(Canvas.Height - Canvas.TabArea.Bottom - SheetTop));
    }

    /// <summary>
    /// The order decides: a true CheckCoution gives DoneLine even while another slot is Working.
    /// </summary>
    private static Text LineFor(KajiyaSlots slots) =>
        slots.CheckCoution() ? KajiyaTexts.DoneLine
        : Enumerable.Range(0, KajiyaSlots.Count).Any(slot => slots.StateOf(slot) == KajiyaState.Working) ? KajiyaTexts.BusyLine
        : KajiyaTexts.IdleLine;
}
