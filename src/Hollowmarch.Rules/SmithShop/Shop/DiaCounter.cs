using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>The shop's dealings in Dia: a few for an ad, and coins or troops for many.</summary>
public sealed class DiaCounter(GameState state)
{
    public const int DiaPerAd = 30;

    private static readonly IReadOnlyList<ExchangeOffer> AllOffers =
    [
        new(ExchangeKind.Coin, 100, 8000),
        new(ExchangeKind.Coin, 500, 50000),
        new(ExchangeKind.Coin, 1000, 200000),
        new(ExchangeKind.Heiryoku, 100, 5000),
        new(ExchangeKind.Heiryoku, 500, 30000),
        new(ExchangeKind.Heiryoku, 1000, 100000),
    ];

    public static IEnumerable<ExchangeOffer> Offers(ExchangeKind kind) => AllOffers.Where(offer => offer.Kind == kind);

    /// <summary>Pays the selected hero's town. False, and nothing changes, if Dia are short.</summary>
    public bool GetExchange(ExchangeOffer offer)
    {
        if (state.g_diaCnt < offer.Dia)
            return false;

        state.g_diaCnt -= offer.Dia;
        var purses = offer.Kind == ExchangeKind.Coin ? state.g_coinCnt : state.g_heiryokuCnt;
        purses[state.g_selectChar].Gain(offer.Gain);
        return true;
    }

    /// <summary>Pays for a watched ad and counts it against the allowance.</summary>
    public void OnAdVideoReward2()
    {
        state.g_diaCnt.Gain(DiaPerAd);
        new AdAllowance(state).Count();
    }
}
