namespace Hollowmarch.Rules.Core;

/// <summary>What came of taking a <see cref="ClockOffer"/>.</summary>
public enum ClockResult
{
    Done,
    NotEnoughDia,

    /// <summary>The wait was over already, so nothing was charged or counted.</summary>
    Lapsed,
}
