using Hollowmarch.Rules.SmithShop;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Spends Dia: a few on coins to get a young town going, and the rest on the troops that a great quest lacks.</summary>
internal sealed class Exchanging(TestGame game, Diary diary) : Errand(game, diary)
{
    private const int YoungTownLv = 5;
    private const int EmptyPurse = 1000;
    private const int GreatShortage = 25_000;

    public void Run()
    {
        if (State.g_townLv[Hero] <= YoungTownLv && Coins < EmptyPurse)
            Exchange("Exchange coin", DiaCounter.Offers(ExchangeKind.Coin).First(), () => Coins);
        if (Campaign.TroopsMissing >= GreatShortage)
            Exchange("Add troops", DiaCounter.Offers(ExchangeKind.Heiryoku).Last(), () => Troops);
    }

    private void Exchange(string counter, ExchangeOffer offer, Func<double> purse)
    {
        if (State.g_diaCnt < offer.Dia)
            return;
        Game.Tap("Shop").Tap(counter);
        Diary.Record(Deed.Exchange, raises: purse, () => Game.Tap($"exchange {offer.Dia}").Tap("Yes").Tap("OK"));
        Game.Tap("Close");
    }
}
