namespace Hollowmarch.Rules.Items;

/// <summary>Item composition: the effect that an item gives a piece, or strengthens if the piece has it already.</summary>
public sealed record ItemGousei(int Item, Kouka Kouka, int Min, int Step, int Max)
{
    /// <summary>What the item does for the piece, or null. An accessory takes only items of its own effect.</summary>
    public static ItemGousei? For(Soubi piece, int item) =>
        ItemGouseiTable.Of(piece.SoubiKind).FirstOrDefault(row => row.Item == item && (!piece.IsAcce || row.Kouka == piece.Kouka));

    /// <summary>The highest value of the piece's present effect; 0 when no item gives such a piece that effect.</summary>
    public static int MaxKoukaValue(Soubi piece) =>
        ItemGouseiTable.Of(piece.SoubiKind).FirstOrDefault(row => row.Kouka == piece.Kouka)?.Max ?? 0;

    /// <summary>The piece after the item is fused into it.</summary>
    public static SoubiData AddKouka(Soubi piece, int item)
    {
        if (For(piece, item) is { } gousei)
            return gousei.ApplyTo(piece);

        return piece.IsAcce
            ? new ItemGousei(item, piece.Kouka, Min: 0, Step: 0, MaxKoukaValue(piece)).ApplyTo(piece)
            : piece.Data;
    }

    private SoubiData ApplyTo(Soubi piece)
    {
        int before = piece.Kouka == Kouka ? piece.Data.KoukaValue : 0;
        int after = before < Min ? Min : Math.Min(before + Step, Max);
        return piece.Data with { Kouka = Kouka, KoukaValue = after };
    }
}
