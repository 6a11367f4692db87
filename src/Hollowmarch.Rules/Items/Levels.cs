namespace Hollowmarch.Rules.Items;

/// <summary>How much experience each level takes.</summary>
public static class Levels
{
    public const int Max = 99;

    private const int FirstInTable = 20;

    // Ten levels to a line
    private static readonly IReadOnlyList<int> NextExp =
    [
        1_000, 2_000, 3_000, 4_000, 5_000, 6_000, 7_000, 8_000, 9_000, 10_000,
        15_000, 20_000, 25_000, 30_000, 35_000, 40_000, 45_000, 50_000, 60_000, 70_000,
        80_000, 90_000, 100_000, 150_000, 200_000, 250_000, 300_000, 350_000, 400_000, 450_000,
        500_000, 600_000, 700_000, 800_000, 900_000, 1_000_000, 1_500_000, 2_000_000, 2_500_000, 3_000_000,
        3_500_000, 4_000_000, 4_500_000, 5_000_000, 5_500_000, 6_000_000, 6_500_000, 7_000_000, 7_500_000, 8_000_000,
        8_500_000, 9_000_000, 9_500_000, 10_000_000, 11_000_000, 12_000_000, 13_000_000, 14_000_000, 15_000_000, 16_000_000,
        17_000_000, 18_000_000, 19_000_000, 20_000_000, 21_000_000, 22_000_000, 23_000_000, 24_000_000, 25_000_000, 26_000_000,
        27_000_000, 28_000_000, 29_000_000, 30_000_000, 35_000_000, 40_000_000, 45_000_000, 50_000_000, 55_000_000,
    ];

    /// <summary>The experience that leads from this level to the next; 0 at the top and below the table.</summary>
    public static int GetNextExp(int level) => level is >= FirstInTable and < Max ? NextExp[level - FirstInTable] : 0;
}
