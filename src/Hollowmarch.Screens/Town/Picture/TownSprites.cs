/*
 * Composes the paths of the building pictures from a kind, a town and a stage. The landmarks'
 * methods take a finished stage, while Of takes a facility's level and converts it first.
 */
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

/// <summary>The pictures of the buildings, which each town draws in its own style at five stages.</summary>
internal static class TownSprites
{
    public const string Folder = "Image/town/";

    public static string Kyoten(int town, int stage) => Building("kyoten", town, stage);

    public static string Hiroba(int town, int stage) => Building("hiroba", town, stage);

    public static string Koueki(int town, int stage) => Building("koueki", town, stage);

    public static string Kunren(int town, int stage) => Building("kunren", town, stage);

    public static string Of(FacilityKind kind, int town, int level) => Building(
        kind switch
        {
            FacilityKind.Jyukyo => "house",
            FacilityKind.Market => "market",
            FacilityKind.Heisya => "heisya",
            _ => "zou",
        },
        town, BuildingStages.OfLevel(level));

    /// <summary>
    /// Town 0, 1 or 2 picks the letter a, b or c, and another index throws. House, town 1, stage 3
    /// gives Image/town/town-house-b03.
    /// </summary>
    private static string Building(string kind, int town, int stage) => $"{Folder}town-{kind}-{"abc"[town]}0{stage}";
}
