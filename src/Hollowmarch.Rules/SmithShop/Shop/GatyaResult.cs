namespace Hollowmarch.Rules.SmithShop;

/// <summary>How paying for a Dia draw went. Anything but <see cref="Paid"/> changed nothing.</summary>
public enum GatyaResult
{
    Paid,
    NotEnoughDia,
    ListFull,
}
