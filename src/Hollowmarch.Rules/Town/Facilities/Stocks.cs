using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Town;

/// <summary>What waits in the selected town's markets, barracks and churches, and its collection.</summary>
public sealed class Stocks(GameState state, ItemDataControll items, TreasureControll treasures)
{
    private readonly Upgrades upgrades = new(state);

    private int Town => state.g_selectChar;

    /// <summary>The seconds to the building's next output; 0 when it has stopped, and for a house.</summary>
    public float SecondsLeft(Facility facility) => facility.Produces ? Timer(facility) : 0;

    /// <summary>Whether it has a stock, or is a barracks or church that has stopped and restarts when it is collected.</summary>
    public bool WantsCollecting(Facility facility) => facility.Kind switch
    {
        FacilityKind.Jyukyo => false,
        FacilityKind.Market => Stock(facility) > 0,
        _ => Stock(facility) > 0 || (Timer(facility) <= 0 && !upgrades.IsUnderWay(facility)),
    };

    /// <summary>The full list that keeps a market's piece of gear from being collected, or null.</summary>
    public SoubiKind? FullListFor(Facility market) =>
        new Treasure(Stock(market)).SoubiKind is { } list && items.Gear(Town, list).IsFull ? list : null;

    /// <summary>Takes what a market holds and starts it again. Null, with nothing changed, if there is nothing or no room.</summary>
    public Treasure? CollectMarket(Facility market)
    {
        var goods = new Treasure(Stock(market));
        if (goods.IsNothing || !treasures.AddTreasure(goods))
            return null;

        Stock(market) = 0;
        Timer(market) = Production.MarketCycle;
        return goods;
    }

    /// <summary>Takes the troops of a barracks or the coins of a church, restarts it if it has stopped, and returns how many.</summary>
    public int CollectOutput(Facility facility)
    {
        int amount = Stock(facility);
        (facility.Kind == FacilityKind.Heisya ? state.g_heiryokuCnt : state.g_coinCnt)[Town].Gain(amount);
        Stock(facility) = 0;
        if (Timer(facility) <= 0)
            Timer(facility) = Production.OutputCycle;
        return amount;
    }

    /// <summary>
    /// Collects from every building. Only items and gear leave the markets: coins or Dia that an edited save put there,
    /// and gear that has no room, stay until the market is tapped.
    /// </summary>
    public Harvest CollectAll() => new(
        Coins: Facility.OfKind(FacilityKind.Kyokai).Sum(CollectOutput),
        Troops: Facility.OfKind(FacilityKind.Heisya).Sum(CollectOutput),
        Goods:
        [
            .. Facility.OfKind(FacilityKind.Market)
                .Where(market => new Treasure(Stock(market)).Info is not null)
                .Select(CollectMarket)
                .OfType<Treasure>(),
        ]);

    private static T Pick<T>(Facility facility, T market, T heisya, T kyokai) => facility.Kind switch
    {
        FacilityKind.Market => market,
        FacilityKind.Heisya => heisya,
        FacilityKind.Kyokai => kyokai,
        _ => throw new ArgumentOutOfRangeException(nameof(facility)),
    };

    private ref int Stock(Facility facility) =>
        ref Pick(facility, state.g_marketTmp, state.g_heisyaTmp, state.g_kyokaiTmp)[Town, facility.Index];

    private ref float Timer(Facility facility) =>
        ref Pick(facility, state.g_marketTimer, state.g_heisyaTimer, state.g_kyokaiTimer)[Town, facility.Index];
}
