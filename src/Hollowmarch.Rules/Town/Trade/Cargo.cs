using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Town;

/// <summary>What one trade sends: an amount of troops or coins, or one thing.</summary>
/// <param name="Content">The piece or item; null for troops and coins, and when the hero has nothing of the kind.</param>
public sealed record Cargo(KouekiKind Kind, int Amount = 0, Belonging? Content = null)
{
    /// <summary>Whether it is what the partner asked for.</summary>
    public bool IsRequested { get; init; }

    public Text Name => Kind switch
    {
        KouekiKind.Heiryoku => Amounts.Troops(Amount),
        KouekiKind.Coin => Amounts.Coins(Amount),
        _ => Content?.Name ?? Text.Empty,
    };
}
