using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Spreads a fixed number of encounters over each block of five floors.</summary>
internal static class EncounterBlocks
{
    public const int Floors = 5;

    private const int WeightPerMinute = 1000;

    public static int Due(int minutesPerFloor) => minutesPerFloor / 2;

    /// <summary>Draws only while the block has more minutes left than encounters.</summary>
    public static bool BringsEncounter(this Random random, int minute, int minutesPerFloor, int due)
    {
        int length = Floors * minutesPerFloor;
        return due >= length - minute % length || (due > 0 && random.Next(Lottery.Total) < WeightPerMinute);
    }
}
