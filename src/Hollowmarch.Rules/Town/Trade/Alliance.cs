using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Town;

/// <summary>The bond between two towns. It is at level 0 until the story opens it, and only trade raises it.</summary>
/// <param name="Pair">The index under which its level and points are saved.</param>
public sealed record Alliance(int Pair, int First, int Second)
{
    public const int MaxLevel = 30;

    public static IReadOnlyList<Alliance> All { get; } =
        [new(0, Heroes.Ares, Heroes.Leon), new(1, Heroes.Ares, Heroes.Ellis), new(2, Heroes.Leon, Heroes.Ellis)];

    /// <summary>A town's two alliances, in the order of the other towns.</summary>
    public static IReadOnlyList<Alliance> Of(int town) => [.. All.Where(alliance => alliance.First == town || alliance.Second == town)];

    public static Alliance Between(int town, int other) => Of(town).Single(alliance => alliance.PartnerOf(town) == other);

    /// <summary>The points that it takes to leave a level.</summary>
    public static int GetKouekiCnt(int level) => level;

    public int PartnerOf(int town) => town == First ? Second : First;

    public int Level(GameState state) => state.g_doumeiLv[Pair];

    public int Points(GameState state) => state.g_kouekiCnt[Pair];

    public bool IsAtMax(GameState state) => Level(state) >= MaxLevel;
}
