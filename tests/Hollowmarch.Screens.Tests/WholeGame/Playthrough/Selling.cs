using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Sells all that the hero does not wear from any list of gear that has grown long.</summary>
internal sealed class Selling(TestGame game, Diary diary) : Errand(game, diary)
{
    private const int LongList = 10;

    public void Run()
    {
        foreach (var list in ItemCatalogue.SoubiKinds.Where(list => Items.Gear(Hero, list).Count >= LongList))
        {
            Game.Tap("Shop").Tap("Sell item").Tap(Equipping.CaptionOf(list));
            for (int rank = Sales.LowestRank; rank < Sales.HighestRank; rank++)
                Game.Tap("raise limit");
            Diary.Record(Deed.Sell, raises: () => Coins, () => Game.Tap("Bulk sell").Tap("Yes").Tap("OK"));
            Game.Tap("Back").Tap("Close");
        }
    }
}
