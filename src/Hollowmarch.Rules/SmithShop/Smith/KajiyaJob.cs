using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>What a job yields, takes and costs.</summary>
/// <param name="Leftover">What remains of the synthetic piece; null if it is used up, or if there is none.</param>
public sealed record KajiyaJob(Soubi Result, int Seconds, int Cost, SoubiData? Leftover = null)
{
    /// <summary>Whether the basic piece's enhancement was at its cap already.</summary>
    public bool IsMaxKyoka { get; init; }

    /// <summary>Whether the result's effect is as strong as it can be.</summary>
    public bool IsMaxKouka => ItemGousei.MaxKoukaValue(Result) is > 0 and int max && Result.Data.KoukaValue >= max;
}
