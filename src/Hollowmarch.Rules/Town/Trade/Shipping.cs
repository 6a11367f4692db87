/*
 * Refuse and Move are the two halves of a trade: the trading post calls Refuse first and calls
 * Move only when the answer is null, since Move checks nothing itself. Refuse chooses its check by
 * the cargo's kind, and Move chooses its transfer by the cargo's content. Both work on the live
 * game state, so a move takes effect at once for both towns.
 */
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Town;

/// <summary>Checks a cargo and moves it from one town to another.</summary>
internal sealed class Shipping(GameState state, ItemDataControll items)
{
    public TradeRefusal? Refuse(Cargo cargo, int from, int to)
    {
        if (cargo.Kind.IsCounted())
            return RefuseAmount(cargo, from);
        return cargo.Kind.Gear() is { } list
            ? RefusePiece(cargo.Content, items.Gear(from, list), items.Gear(to, list))
            : RefuseItem(cargo.Content, from);
    }

    /// <summary>Moves a cargo that is not refused.</summary>
    public void Move(Cargo cargo, int from, int to)
    {
        // Gear carries a piece, an item has only its catalogue entry, and troops and coins have no
        // content, so they fall through to the default. Gear must be matched first, because its
        // content may fit the item pattern too.
        switch (cargo.Content)
        {
            case { Piece: { } piece, SlotValue: int row }:
                items.DecSoubi(from, piece.SoubiKind, row);
                items.AddSoubiData(to, piece.SoubiKind, piece.Data);
                break;
            case { Info.Kind: int kind }:
                items.DecItem(from, kind);
                items.AddItem(to, kind);
                break;
            default:
                Purses(cargo)[from] -= cargo.Amount;
                Purses(cargo)[to].Gain(cargo.Amount);
                break;
        }
    }

    private static TradeRefusal? RefusePiece(Belonging? chosen, SoubiList own, SoubiList partners)
    {
        if (own.Count == 0)
            return TradeRefusal.NoneOfTheKind;
        // The row alone proves nothing, as the list may have shifted since the player chose. The
        // piece now in that row must still be the chosen one, or Move would take another.
        if (chosen is null || !own.Has(chosen.SlotValue) || own[chosen.SlotValue] != chosen.Piece)
            return TradeRefusal.NotHeld;
        if (chosen.SlotValue == own.WornRow)
            return TradeRefusal.Equipped;
        return partners.IsFull ? TradeRefusal.PartnerFull : null;
    }

    private TradeRefusal? RefuseAmount(Cargo cargo, int from)
    {
        // A requested amount of 0 passes, and the trade then counts though nothing moves.
        if (cargo is { Amount: 0, IsRequested: false })
            return TradeRefusal.NoAmount;
        return Purses(cargo)[from] < cargo.Amount ? TradeRefusal.NotEnough : null;
    }

    private TradeRefusal? RefuseItem(Belonging? chosen, int from)
    {
        if (items.HeldItems(from).Count == 0)
            return TradeRefusal.NoneOfTheKind;
        if (chosen is null || items.ItemCount(from, chosen.Info.Kind) == 0)
            return TradeRefusal.NotHeld;
        // Copies are held here, so a spare count of 0 means that the hero carries them all.
        return items.SpareCount(from, chosen.Info.Kind) == 0 ? TradeRefusal.Equipped : null;
    }

    /// <summary>
    /// Hands out the state's own array, indexed by town, so that Move can write through it.
    /// </summary>
    private int[] Purses(Cargo cargo) => cargo.Kind == KouekiKind.Heiryoku ? state.g_heiryokuCnt : state.g_coinCnt;
}
