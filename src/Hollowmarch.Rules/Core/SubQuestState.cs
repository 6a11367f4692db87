namespace Hollowmarch.Rules.Core;

/// <summary>How a row of the plaza board stands.</summary>
public enum SubQuestState
{
    Open = 0,
    Running = 1,
    BackEarly = 2,
    Completed = 3,
    Failed = 4,
}
