using System.Collections;
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>A live view of one hero's weapons, armours or accessories, in order of arrival.</summary>
public sealed class SoubiList(GameState state, int hero, SoubiKind kind) : IReadOnlyList<Soubi>
{
    public const int Capacity = 50;

    private readonly SoubiData[,] stock = kind.Pick(state.g_bukiStk, state.g_bouguStk, state.g_acceStk);
    private readonly int[] counts = kind.Pick(state.g_bukiNum, state.g_bouguNum, state.g_acceNum);

    public int Count => counts[hero];

    public int Room => Capacity - Count;

    public bool IsFull => Room <= 0;

    /// <summary>The row of the piece that the hero wears, or <see cref="SoubiSlots.Empty"/>.</summary>
    public int WornRow
    {
        get => state.g_soubiIndex[hero, (int)kind];
        private set => state.g_soubiIndex[hero, (int)kind] = value;
    }

    public Soubi? Worn => Has(WornRow) ? this[WornRow] : null;

    public Soubi this[int row] => new(kind, stock[hero, Checked(row)]);

    public bool Has(int row) => row >= 0 && row < Count;

    /// <summary>Changes a piece where it lies, as locking or giving up an enhancement does.</summary>
    public void Replace(int row, SoubiData data) => stock[hero, Checked(row)] = data;

    public IEnumerator<Soubi> GetEnumerator() => Enumerable.Range(0, Count).Select(row => this[row]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Append(SoubiData data) => stock[hero, counts[hero]++] = data;

    internal void RemoveAt(int row)
    {
        for (int later = row + 1; later < Count; later++)
            stock[hero, later - 1] = stock[hero, later];
        counts[hero]--;

        if (WornRow == row)
            WornRow = SoubiSlots.Empty;
        else if (WornRow > row)
            WornRow--;
    }

    private int Checked(int row) => Has(row) ? row : throw new ArgumentOutOfRangeException(nameof(row));
}
