/*
 * Buys one ware a piece at a time, recording each purchase by the rise in the number held.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Buys items at the shop.</summary>
internal sealed class Buying(TestGame game, Diary diary) : Errand(game, diary)
{
    /// <summary>
    /// The caller must see that the coins suffice, since a purchase without effect makes Record
    /// throw.
    /// </summary>
    public void Buy(ItemInfo ware, int count)
    {
        double Held() => Items.ItemCount(Hero, ware.Kind);
        Game.Tap("Shop").Tap("Buy item");
        for (int i = 0; i < count; i++)
            Diary.Record(Deed.Buy, raises: Held, () => Game.Tap(ware.Name.En).Tap("Yes").Tap("OK"));
        Game.Tap("Close");
    }
}
