using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Expedition;

/// <summary>A chest that a monster left. Its contents are drawn before anyone opens it.</summary>
/// <param name="Grade">1 to <see cref="HighestGrade"/>.</param>
public readonly record struct Chest(int Grade, Treasure Contents)
{
    /// <summary>The most chests that one quest or battle yields.</summary>
    public const int Limit = 10;

    public const int HighestGrade = 5;
}
