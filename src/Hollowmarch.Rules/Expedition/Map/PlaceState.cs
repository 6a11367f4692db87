namespace Hollowmarch.Rules.Expedition;

/// <summary>How a position of the map stands for its hero.</summary>
public enum PlaceState
{
    Locked,
    Open,
    Cleared,
}
