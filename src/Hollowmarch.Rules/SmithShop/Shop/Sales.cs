using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>Selling the selected hero's things, and locking pieces against it.</summary>
public sealed class Sales(GameState state, ItemDataControll items)
{
    public const int LowestRank = 1;
    public const int HighestRank = 5;

    private readonly Holdings holdings = new(state, items);

    private int Hero => state.g_selectChar;

    public static int PriceOf(Belonging thing, int count = 1) =>
        thing.Piece?.SellPrice ?? Counts.Capped((long)thing.Info.Price * count / 2);

    public bool IsLocked(Belonging thing) => thing.Piece is { } piece
        && items.Gear(Hero, piece.SoubiKind) is var gear && gear.Has(thing.SlotValue) && gear[thing.SlotValue].Data.IsLocked;

    public void ToggleLock(SoubiKind list, int row)
    {
        var gear = items.Gear(Hero, list);
        gear.Replace(row, gear[row].Data with { IsLocked = !gear[row].Data.IsLocked });
    }

    /// <summary>Sells a piece, or some copies of an item, for <see cref="PriceOf"/>.</summary>
    public SellResult Sell(Belonging thing, int count = 1)
    {
        if (holdings.SpareCount(thing) < count)
            return SellResult.NotSpare;
        if (IsLocked(thing))
            return SellResult.Locked;

        if (thing.Piece is { } piece)
            items.DecSoubi(Hero, piece.SoubiKind, thing.SlotValue);
        else
            items.DecItem(Hero, thing.Info.Kind, count);
        state.g_coinCnt[Hero].Gain(PriceOf(thing, count));
        return SellResult.Done;
    }

    /// <summary>Sells every piece of the list up to a rank, except those that are locked or worn.</summary>
    public (int Count, int Coins) SellAll(SoubiKind list, int rank)
    {
        var (count, coins) = (0, 0);

        // From the end, so that a sale moves only rows that are already dealt with.
        foreach (var thing in holdings.Of(list).Reverse())
        {
            if (thing.Info.Rank <= rank && Sell(thing) == SellResult.Done)
                (count, coins) = (count + 1, coins + PriceOf(thing));
        }

        return (count, coins);
    }
}
