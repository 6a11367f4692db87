namespace Hollowmarch.Rules.Story;

/// <summary>Every hero's dialogue scenes. Scenes 1 to 9 introduce the episodes of those numbers.</summary>
public static class TalkScript
{
    /// <summary>Greets a new player. Only Ares has it.</summary>
    public const int Welcome = 0;

    /// <summary>Leads to the spirit's ruins.</summary>
    public const int Alliance = 11;

    private static readonly IReadOnlyList<TalkInfo>[] Scripts = [AresScript.Rows, LeonScript.Rows, EllisScript.Rows];

    /// <summary>A scene's lines in order; none if the hero has no such scene.</summary>
    public static IReadOnlyList<TalkInfo> Scene(int hero, int no) => [.. Scripts[hero].Where(line => line.No == no)];
}
