namespace Hollowmarch.Rules.Town;

/// <summary>A trade that has been made.</summary>
/// <param name="Points">What the alliance earned; 0 at its highest level.</param>
public sealed record TradeReceipt(Cargo Cargo, int Partner, int Points, bool IsLevelUp);
