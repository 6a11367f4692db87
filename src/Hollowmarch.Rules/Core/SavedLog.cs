namespace Hollowmarch.Rules.Core;

/// <summary>A quest log that the player has kept.</summary>
/// <param name="Place">The quest's position.</param>
/// <param name="Entries">The log words in use.</param>
public sealed record SavedLog(LogDate Date, int Place, int MaxHp, IReadOnlyList<int> Entries);
