using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>A mission that is paid level by level.</summary>
/// <param name="Count">The progress, from the state, the hero and the level.</param>
/// <param name="Aims">What the count has to reach, by level.</param>
/// <param name="Dias">The reward by level; the last one holds for all later levels.</param>
/// <param name="Title">The title, from the hero and the level's <see cref="Number"/>.</param>
internal sealed record MissionInfo(
    Func<GameState, int, int, int> Count, IReadOnlyList<int> Aims, IReadOnlyList<int> Dias, Func<int, int, Text> Title)
{
    /// <summary>Whether the title names the level, counted from 1, in place of its aim.</summary>
    public bool NamesLevel { get; init; }

    public int Number(int level) => NamesLevel ? level + 1 : Aims[level];

    public int Dia(int level) => Dias[Math.Min(level, Dias.Count - 1)];
}
