namespace Hollowmarch.Screens.Core;

/// <summary>Something that the player has found, as the catalogue book or the bestiary lists it.</summary>
internal sealed record BookEntry(string Sprite, Text Name, Action ShowDetail);
