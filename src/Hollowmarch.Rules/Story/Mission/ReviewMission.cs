using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>The one-off mission that pays for a visit to the review page. It is hidden until the story opens it.</summary>
public sealed class ReviewMission(GameState state)
{
    internal const int LastStep = (int)Stage.Done;

    private const int Slot = 1;
    private const int Dia = 100;

    private static readonly Text Request = new("ストアレビューしよう", "Store review");
    private static readonly Text Thanks = new("少しでも高評価頂けますと開発のはげみになります", "We will be happy if you give it a high rating");

    private enum Stage
    {
        Hidden = 0,
        Open = 1,
        RewardWaiting = 2,
        Done = 3,
    }

    public bool IsListed => Current > Stage.Hidden;

    internal MissionProgress Progress => new(Current == Stage.Done ? Thanks : Request, IsListed ? 1 : 0, Aim: 1, Dia, Current switch
    {
        Stage.RewardWaiting => MissionStatus.Clear,
        Stage.Done => MissionStatus.Complete,
        _ => MissionStatus.UnderWay,
    });

    internal ref int Step => ref state.g_missionStep[Slot];

    private Stage Current { get => (Stage)Step; set => Step = (int)value; }

    public void Open()
    {
        if (Current == Stage.Hidden)
            Current = Stage.Open;
    }

    /// <summary>The player has been sent to the page, which is all that the reward asks for.</summary>
    public void Visit()
    {
        if (Current == Stage.Open)
            Current = Stage.RewardWaiting;
    }
}
