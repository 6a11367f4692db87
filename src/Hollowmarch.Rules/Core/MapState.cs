namespace Hollowmarch.Rules.Core;

/// <summary>Where a hero is. <see cref="Returned"/> and <see cref="Failed"/> mean that a result waits to be taken.</summary>
public enum MapState
{
    AtHome = 0,
    OnQuest = 1,
    Returned = 2,
    Failed = 3,
    Cooperating = 10,
}
