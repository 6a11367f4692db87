namespace Hollowmarch.Rules.Core;

/// <summary>The points that raise each kind of training monster. A kind at level 0 is not yet released.</summary>
public static class TrainingLevels
{
    public const int KindCount = 7;
    public const int MaxLevel = 10;

    // By kind, the points from each level to the next.
    private static readonly int[][] Steps =
    [
        [10, 5, 6, 7, 8, 9, 10, 15, 20, 25],
        [10, 10, 15, 20, 25, 30, 35, 40, 45, 50],
        [10, 10, 15, 20, 25, 30, 35, 40, 45, 50],
        [20, 20, 30, 40, 50, 60, 70, 80, 90, 100],
        [20, 20, 30, 40, 50, 60, 70, 80, 90, 100],
        [20, 50, 60, 70, 80, 90, 100, 150, 200, 250],
        [30, 100, 150, 200, 250, 300, 350, 400, 450, 500],
    ];

    public static int GetKunrenMonsterLvUpPoint(int kind, int level) => Steps[kind][level];

    public static int GetKunrenMonsterLv(int kind, int point)
    {
        int level = 0;
        while (level < MaxLevel && point >= Steps[kind][level])
            point -= Steps[kind][level++];
        return level;
    }
}
