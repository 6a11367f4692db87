/*
 * Sells the selected hero wares for coins: the price is checked first, the ware is added next, and
 * coins leave last.
 */
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>Buying from the selected hero's shop, at catalogue prices.</summary>
public sealed class Purchases(GameState state, ItemDataControll items)
{
    public IReadOnlyList<ItemInfo> Wares => BuyTable.Of(state.g_selectChar);

    public BuyResult GetBuyItem(ItemInfo ware)
    {
        int hero = state.g_selectChar;
        if (state.g_coinCnt[hero] < ware.Price)
            return BuyResult.NotEnoughCoins;

        // Gear can be refused, so it must be added before the charge; a refusal then returns with
        // the coins untouched.
        if (ware is not SoubiInfo gear)
            items.AddItem(hero, ware.Kind);
        else if (items.AddSoubi(hero, gear.SoubiKind, gear.Kind) != SoubiResult.Done)
            return BuyResult.ListFull;

        state.g_coinCnt[hero] -= ware.Price;
        return BuyResult.Done;
    }
}
