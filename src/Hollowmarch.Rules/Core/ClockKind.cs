namespace Hollowmarch.Rules.Core;

/// <summary>The waits that the player can cut short.</summary>
public enum ClockKind
{
    Town = 0,
    Hp = 1,
    Quest = 2,
}
