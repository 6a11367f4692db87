/*
 * Empties the selected hero's stocks in a single tap.
 */
namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Collects what the town has made.</summary>
internal sealed class Collecting(TestGame game, Diary diary) : Errand(game, diary)
{
    public void Run()
    {
        // With no stock, neither coins nor troops would rise and Record would throw.
        if (State.g_kyokaiTmp.Row(Hero).Concat(State.g_heisyaTmp.Row(Hero)).Any(stock => stock > 0))
            Diary.Record(Deed.Collect, raises: () => Coins + Troops, () => Game.Tap("Collect all").Tap("OK"));
    }
}
