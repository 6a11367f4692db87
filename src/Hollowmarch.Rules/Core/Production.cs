namespace Hollowmarch.Rules.Core;

/// <summary>What buildings yield at each level, and what the next level costs.</summary>
public static class Production
{
    public const int MaxLevel = 40;

    /// <summary>Seconds that a market takes to turn up an item.</summary>
    public const int MarketCycle = 12 * Seconds.Hour;

    /// <summary>Seconds between the outputs of a barracks or a church.</summary>
    public const int OutputCycle = Seconds.Hour;

    private const int OutputsInFullStock = 24;
    private const int TroopsPerLevel = 5;
    private const int PeoplePerLevel = 100;

    // Both by level, ten to a line.
    private static readonly int[] UpgradeCoins =
    [
        0, 100, 250, 500, 1000, 2000, 3000, 4000, 5000, 6000,
        7000, 8000, 9000, 10000, 15000, 20000, 25000, 30000, 35000, 40000,
        45000, 50000, 55000, 60000, 65000, 70000, 75000, 80000, 85000, 90000,
        95000, 100000, 200000, 300000, 400000, 500000, 600000, 700000, 800000, 900000,
        0,
    ];

    private static readonly int[] KyokaiCoins =
    [
        0, 5, 10, 20, 30, 40, 50, 75, 100, 120,
        140, 160, 180, 200, 250, 300, 350, 400, 450, 500,
        550, 600, 650, 700, 750, 800, 850, 900, 950, 1000,
        1100, 1200, 1300, 1400, 1500, 2000, 2500, 3000, 3500, 4000,
        5000,
    ];

    /// <summary>The coins that raise any building from this level to the next.</summary>
    public static int GetNextCoin(int level) => UpgradeCoins[level];

    /// <summary>The seconds that any building takes from this level to the next.</summary>
    public static float GetNextTime(int level) => level switch
    {
        < 2 => 10,
        2 => 30,
        3 => Seconds.Minute,
        _ => (level - 3) * 30 * Seconds.Minute,
    };

    /// <summary>The people who live in a house.</summary>
    public static int GetJyukyoValue(int level) => level * PeoplePerLevel;

    /// <summary>Troops an hour from a barracks.</summary>
    public static int GetHeisyaValue(int level) => level * TroopsPerLevel;

    /// <summary>Coins an hour from a church.</summary>
    public static int GetKyokaiValue(int level) => KyokaiCoins[level];

    public static int GetHeisyaStock(int level) => GetHeisyaValue(level) * OutputsInFullStock;

    public static int GetKyokaiStock(int level) => GetKyokaiValue(level) * OutputsInFullStock;

    /// <summary>The town's population.</summary>
    public static int CalcJinko(GameState state, int town) => state.g_jyukyoLv.Row(town).Sum(GetJyukyoValue);

    /// <summary>The town's troops an hour.</summary>
    public static int CalcHeisyaInc(GameState state, int town) => state.g_heisyaLv.Row(town).Sum(GetHeisyaValue);

    /// <summary>The town's coins an hour.</summary>
    public static int CalcKyokaiInc(GameState state, int town) => state.g_kyokaiLv.Row(town).Sum(GetKyokaiValue);

    /// <summary>Whether a finished upgrade or any stock waits in the town.</summary>
    public static bool HasSomethingToCollect(GameState state, int town) =>
        state.g_updateFlag[town] > 0
        || new[] { state.g_marketTmp, state.g_heisyaTmp, state.g_kyokaiTmp }.Any(stocks => stocks.Row(town).Any(stock => stock > 0));
}
