namespace Hollowmarch.Rules.Town;

/// <summary>Why a cargo cannot be sent.</summary>
public enum TradeRefusal
{
    NoAmount,
    NotEnough,

    /// <summary>The hero owns nothing at all of the kind.</summary>
    NoneOfTheKind,

    /// <summary>The hero does not own this very thing.</summary>
    NotHeld,
    Equipped,
    PartnerFull,
}
