namespace Hollowmarch.Rules.Story;

/// <summary>How a mission stands.</summary>
public enum MissionStatus
{
    UnderWay,

    /// <summary>The aim is reached and the reward waits.</summary>
    Clear,

    /// <summary>Every level has been paid.</summary>
    Complete,
}
