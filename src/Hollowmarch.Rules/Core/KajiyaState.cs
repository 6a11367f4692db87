namespace Hollowmarch.Rules.Core;

/// <summary>What one of the smith's work slots is doing.</summary>
public enum KajiyaState
{
    Locked = -1,
    Ready = 0,
    Working = 1,
    Finished = 2,
}
