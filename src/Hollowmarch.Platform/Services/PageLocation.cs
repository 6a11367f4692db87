namespace Hollowmarch.Platform.Services;

/// <summary>Where a page is, as the player would type it.</summary>
/// <param name="Where">The full path of a page shipped with the game, or the address that the settings give it.</param>
/// <param name="IsFile">Whether <paramref name="Where"/> is a path.</param>
public sealed record PageLocation(string Where, bool IsFile);
