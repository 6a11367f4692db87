/*
 * Collects what the buildings have produced and reports it. Stocks does the collecting, and this
 * class picks the sound, icon and wording. One building's gain appears in the popup, while
 * collecting from all of them gives a single dialog.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>Answers the buildings' bubbles and the collect-all button.</summary>
internal sealed class Collector(SceneContext context, Stocks stocks)
{
    private static readonly Text Collected = new("を回収しました", "Collected.");

    private readonly AcquisitionPopup popup = new(context.Layers.Chrome);

    /// <summary>
    /// A full list is reported before CollectMarket is reached, and a null from CollectMarket ends
    /// the tap without a sign.
    /// </summary>
    public void ButtonCollect(Facility facility)
    {
        if (facility.Kind == FacilityKind.Heisya)
            Announce("heiryoku", Icons.Troops, $"+{stocks.CollectOutput(facility)}");
        else if (facility.Kind == FacilityKind.Kyokai)
            Announce("coin", Icons.Coin, $"+{stocks.CollectOutput(facility)}");
        else if (stocks.FullListFor(facility) is { } list)
            context.Dialog.Tell(list.FullMessage());
        else if (stocks.CollectMarket(facility) is { } goods)
            Announce("item", Icons.Item, context.Treasure.GetTreasureStr(goods));
    }

    public void ButtonCollectAll()
    {
        var harvest = stocks.CollectAll();
        if (harvest.IsEmpty)
            return;

        // Plays one sound for the whole harvest, by the first match: 50 coins with 20 troops
        // sounds as coin.
        context.Sounds.SndSe2Play(harvest switch { { Coins: > 0 } => "coin", { Troops: > 0 } => "heiryoku", _ => "item" });
        context.Dialog.Tell(Text.Join("\n",
        [
            .. Line(harvest.Coins, Amounts.Coins),
            .. Line(harvest.Troops, Amounts.Troops),
            .. harvest.Goods.Select(context.Treasure.GetTreasureStr),
            Collected,
        ]));
    }

    /// <summary>
    /// An empty array for zero makes the spread add no line for that kind.
    /// </summary>
    private static Text[] Line(int amount, Func<int, Text> inWords) => amount > 0 ? [inWords(amount)] : [];

    private void Announce(string sound, string icon, Text gain)
    {
        context.Sounds.SndSe2Play(sound);
        popup.Show(icon, gain);
    }
}
