namespace Hollowmarch.Benchmarks;

/// <summary>A walk from the home screen through the screens that hold the most pictures, and back.</summary>
internal static class Tour
{
    public static IEnumerable<string> Taps =>
    [
        "Config", "Item list",
        .. Chapter("Item", 8), .. Chapter("Sword", 6), .. Chapter("Armor", 4), .. Chapter("Accessory", 4),
        "Close", "Close", "Mission", "Close", "town clock", "Close",
        .. OfHero("Leon"), .. OfHero("Ellis"), .. OfHero("Ares"),
    ];

    /// <summary>A late game with everything found, but the map still under its fog.</summary>
    public static void SetUp(GameState state)
    {
        LateGame.SetUp(state);
        foreach (int[] met in new[] { state.g_monsterFlag1, state.g_monsterFlag2, state.g_monsterFlag3 })
            Array.Fill(met, -1);
        Array.Clear(state.g_storyStep);
    }

    private static IEnumerable<string> Chapter(string name, int pages) => [name, .. Enumerable.Repeat("next page", pages), "Back"];

    private static IEnumerable<string> OfHero(string name) =>
    [
        name, "Config", "Monster list", .. Enumerable.Repeat("next page", 10), "Close", "Close",
        "Status", "Sword", "Back", "Map", "Smith", "Shop", "Buy item", "Close", "Gacha", "Close", "Story", "next page",
        "Home", "to town", "Back",
    ];
}
