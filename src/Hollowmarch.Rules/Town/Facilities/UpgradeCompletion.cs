namespace Hollowmarch.Rules.Town;

/// <summary>A building that has just reached a new level.</summary>
public sealed record UpgradeCompletion(Facility Facility, int Level, bool IsTownLvUp);
