/*
 * Changes gear and carried items through the status tab, one slot at a time. WearTheBest compares
 * pieces by the sum of their bonuses for this hero.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Changes what the hero wears and carries, on the status tab.</summary>
internal sealed class Equipping(TestGame game, Diary diary) : Errand(game, diary)
{
    private Equipment Equipment => new(State, Items);

    public static string CaptionOf(SoubiKind list) => list.Name().En;

    public void WearTheBest()
    {
        foreach (var list in ItemCatalogue.SoubiKinds)
        {
            var slot = (SoubiSlot)list;
            double Worn() => Worth(Equipment.InSlot(Hero, slot));
            // Only a strictly better piece is put on, since an equal one would not raise the
            // figure and Record would throw.
            if (Equipment.Choices(Hero, slot).MaxBy(Worth) is { } best && Worth(best) > Worn())
                Diary.Record(Deed.Equip, raises: Worn, () => Choose(CaptionOf(list), best.Label.En));
        }
    }

    public void CarryAmulets()
    {
        // Slot captions count from 1, so index 0 is "Item 1".
        foreach (var (i, amulet) in Campaign.Amulets.Index())
            Choose($"Item {i + 1}", Equipment.Choices(Hero, SoubiSlots.Items[i]).Single(choice => choice.Info == amulet).Label.En);
    }

    /// <summary>
    /// Forging needs this before it can hand a worn piece to the smith.
    /// </summary>
    public void TakeOff(SoubiKind list) => Choose(CaptionOf(list), "remove");

    private int Worth(Belonging? thing) => thing?.Piece?.Bonus(Hero).Sum ?? 0;

    private void Choose(string slot, string row) => Game.Tap("Status").Tap(slot).Tap(row).Tap("Back");
}
