namespace Hollowmarch.Screens.Expedition;

/// <summary>A log word as the player reads it.</summary>
/// <param name="ShowsHp">Whether the word's parameter is the hero's HP, to be shown beside it.</param>
internal sealed record LogLine(string? Icon, Text Main, Text Detail = default, bool ShowsHp = false);
