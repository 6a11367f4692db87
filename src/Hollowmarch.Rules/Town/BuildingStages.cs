using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Town;

/// <summary>How grand a building looks, from stage 1 to stage 5.</summary>
public static class BuildingStages
{
    private static readonly int[] Levels = [5, 9, 17, 27];
    private static readonly int[] AllianceLevels = [10, 20, 30, 40];
    private static readonly int[] ReleasedMonsters = [1, 3, 5, 7];

    /// <summary>A facility by its own level; the town hall and the plaza by the town's.</summary>
    public static int OfLevel(int level) => Reached(Levels, level);

    /// <summary>The trading post grows with the town's two alliances together.</summary>
    public static int OfKoueki(GameState state, int town) =>
        Reached(AllianceLevels, Alliance.Of(town).Sum(alliance => alliance.Level(state)));

    /// <summary>The training ground grows with the kinds of monster that it has.</summary>
    public static int OfKunren(GameState state, int town) =>
        Reached(ReleasedMonsters, TrainingMonster.All(state, town).Count(monster => monster.IsReleased));

    private static int Reached(int[] thresholds, int value) => 1 + thresholds.Count(threshold => threshold <= value);
}
