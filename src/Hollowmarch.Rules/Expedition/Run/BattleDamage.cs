/*
 * Computes damage as a share of the hero's level, so the two powers decide only how large that
 * share tends to be. CalcBattleDamage gets a row from RowOf, draws a column by the row's weights
 * and divides by that column's divisor. Rows holds one entry for each of the 20 ratios on either
 * side and one for the even match between them, 41 in all, so a change to Ratios needs a matching
 * change to Rows.
 */
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Expedition;

/// <summary>The damage of an ordinary monster: the ratio of the powers picks a row, whose draw scales the hero's level.</summary>
internal static class BattleDamage
{
    /// <summary>The per-mille power ratios at which the rows change, on either side of an even match.</summary>
    private static readonly int[] Ratios =
        [1010, 1020, 1030, 1040, 1050, 1060, 1070, 1080, 1090, 1100, 1150, 1200, 1250, 1300, 1350, 1400, 1450, 1500, 1750, 2000];

    /// <summary>What a thousand times the level is divided by, for columns 1 and up.</summary>
    private static readonly int[] Divisors =
    [
        20000, 10000, 6666, 5000, 4000, 3333, 2857, 2500, 2222, 2000, 1818, 1666, 1538, 1429,
        1333, 1250, 1176, 1111, 1053, 1000, 666, 500, 400, 333, 286, 250, 222, 200,
    ];

    /// <summary>From a monster more than twice as strong as the hero down to one half as strong.</summary>
    internal static IReadOnlyList<(int FirstColumn, int[] Weights)> Rows { get; } =
    [
        (21, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (20, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (19, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (18, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (17, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (16, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (15, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (14, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (13, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (12, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (11, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (10, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (9, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (8, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (7, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (6, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (5, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (5, [750, 1000, 2000, 2500, 2000, 1000, 750]),
        (4, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (4, [750, 1000, 2000, 2500, 2000, 1000, 750]),
        (3, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (3, [250, 1000, 2000, 2500, 2000, 1250, 1000]),
        (3, [750, 1000, 2000, 2500, 2000, 1000, 750]),
        (3, [1000, 1250, 2000, 2500, 2000, 1000, 250]),
        (2, [250, 750, 1500, 2500, 2500, 1500, 750, 250]),
        (2, [500, 1000, 1500, 2500, 2500, 1500, 500]),
        (2, [500, 1500, 1500, 2500, 2500, 1000, 500]),
        (2, [1000, 1500, 1500, 2500, 2000, 1000, 500]),
        (1, [250, 1000, 1500, 2000, 2000, 1500, 1000, 750]),
        (1, [650, 1000, 1500, 2000, 2000, 1500, 1000, 350]),
        (1, [900, 1000, 1500, 2000, 2000, 1500, 1000, 100]),
        (1, [1000, 1000, 1500, 2000, 2000, 1500, 1000]),
        (1, [1250, 1500, 1500, 2000, 2000, 1250, 500]),
        (1, [1500, 1500, 1500, 2000, 2000, 1000, 500]),
        (1, [1500, 1500, 2000, 2000, 2000, 1000]),
        (1, [1500, 2000, 2000, 2000, 1500, 1000]),
        (1, [2000, 2000, 2000, 2000, 1250, 750]),
        (1, [2250, 2000, 2000, 2000, 1250, 500]),
        (1, [2500, 2000, 2000, 2000, 1000, 500]),
        (1, [2500, 2250, 2000, 2000, 1000, 250]),
        (1, [2500, 2500, 2000, 2000, 1000]),
    ];

    public static int CalcBattleDamage(this Random random, int level, int heroPower, int monsterPower)
    {
        // The weights of each row add up to 10000, so a weight of 250 is 2.5 percent.
        var (firstColumn, weights) = Rows[RowOf(heroPower, monsterPower)];
        // Columns count from 1. The top row starts at 21 and has 8 weights, so it ends at column
        // 28, the last divisor.
        int column = firstColumn + random.Draw(weights);
        // Rounds down: column 9 at level 20 gives 20000 / 2222 = 9, and column 1 gives 0 below
        // level 20.
        return level * PerMille.Whole / Divisors[column - 1];
    }

    /// <summary>
    /// Takes long so that the products below do not overflow for large int powers. Multiplying both
    /// sides also avoids a division, so a power of 0 is allowed.
    /// </summary>
    internal static int RowOf(long heroPower, long monsterPower)
    {
        // Counts the ratios that the monster exceeds. Hero 1000 against monster 1060 passes 1010
        // to 1050, so behind is 5 and the row is 20 - 5 = 15.
        int behind = Ratios.Count(ratio => heroPower * ratio < monsterPower * PerMille.Whole);
        // Here an exact match counts, unlike above: hero 1010 against monster 1000 is already row
        // 21, while the reverse stays at row 20.
        int ahead = Ratios.Count(ratio => heroPower * PerMille.Whole >= monsterPower * ratio);
        // Row 20 is the even match. Each side has 20 ratios at most to pass, which keeps the
        // result within 0 to 40.
        return Ratios.Length + (behind > 0 ? -behind : ahead);
    }
}
