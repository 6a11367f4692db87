using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Town;

/// <summary>What the player has picked to send unasked: a kind, and an amount or a row of what the hero owns.</summary>
public sealed class FreeChoice(GameState state, ItemDataControll items)
{
    private const int MostAmount = 9_999_999;
    private const int Radix = 10;

    private readonly Equipment equipment = new(state, items);
    private int row;
    private Belonging? content;

    public KouekiKind Kind { get; private set; }

    public int Amount { get; private set; } = 1;

    public Cargo Cargo => new(Kind, Amount, content);

    /// <summary>All that the hero owns of the kind.</summary>
    public IReadOnlyList<Belonging> Contents =>
        Kind.IsCounted() ? [] : equipment.Choices(state.g_selectChar, (SoubiSlot?)Kind.Gear() ?? SoubiSlot.Item1);

    public void ChooseKind(KouekiKind kind)
    {
        Kind = kind;
        Reset();
    }

    public void ChooseRow(int index) => (row, content) = (index, Contents.ElementAtOrDefault(index));

    /// <summary>Goes back to the kind's first row.</summary>
    public void Reset() => ChooseRow(0);

    /// <summary>Resets the choice if the hero's things have changed so that its row holds something else.</summary>
    public void ResetIfMoved()
    {
        var now = Contents.ElementAtOrDefault(row);
        if (now?.Info != content?.Info || now?.Piece != content?.Piece)
            Reset();
    }

    /// <summary>False, with nothing changed, when the amount has all its digits.</summary>
    public bool AppendDigit(int digit)
    {
        if (Amount * Radix > MostAmount)
            return false;

        Amount = Amount * Radix + digit;
        return true;
    }

    public void DropDigit() => Amount /= Radix;

    public void ClearAmount() => Amount = 0;
}
