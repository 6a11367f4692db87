namespace Hollowmarch.Rules.Core;

/// <summary>The sound channels that the player has left on.</summary>
[Flags]
public enum SoundSwitches
{
    None = 0,
    Effects = 1,
    Music = 2,
    Voices = 4,
    All = Effects | Music | Voices,
}
