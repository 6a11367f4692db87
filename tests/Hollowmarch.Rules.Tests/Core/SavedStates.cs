/*
 * Gives the tests their states and a short way to write and compare them. Empty or NewGame makes a
 * state, With changes named values in it, and AssertHas or Entries reads it back. Reading and
 * writing go through the save keys, so the names in a test are those of the save and values pass
 * as doubles.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Core;

/// <summary>Builds and compares game states through their saved keys.</summary>
internal static class SavedStates
{
    /// <summary>
    /// Building the dictionary fails on a doubled key name, and looking up a misspelt one throws,
    /// so a typing error in a test does not pass unseen.
    /// </summary>
    private static readonly Dictionary<string, SaveKey> Keys = SaveFormat.Keys.ToDictionary(key => key.Name);

    public static GameState Empty()
    {
        var state = new GameState();
        LoadDefaults(state);
        return state;
    }

    /// <summary>
    /// The defaults go in first because the start builds on them; the fixed seed gives each call
    /// the same state.
    /// </summary>
    public static GameState NewGame()
    {
        var state = Empty();
        new GameStart(state, new ItemDataControll(state, new Random(1))).SetUpNewGame();
        return state;
    }

    /// <summary>Stores values written as "YusyaLv0=31 CoinCnt2=5".</summary>
    public static GameState With(this GameState state, string values)
    {
        foreach (var (key, value) in Parse(values))
            key.Set(state, value);
        // The state is changed in place and handed back only so that calls can be chained.
        return state;
    }

    /// <summary>
    /// Compares just the keys that are named, and keeps the names in both lists so that a failure
    /// tells which one differs.
    /// </summary>
    public static void AssertHas(this GameState state, string values) =>
        Assert.Equal(Parse(values).Select(pair => (pair.Key.Name, pair.Value)), Parse(values).Select(pair => Entry(pair.Key, state)));

    public static (string Name, double Value)[] Entries(this GameState state) => [.. SaveFormat.Keys.Select(key => Entry(key, state))];

    /// <summary>
    /// The treasures and the time pass share one random source, as their draws form a single
    /// sequence. Each call starts that sequence anew from seed 1.
    /// </summary>
    public static TimePass NewTimePass(this GameState state)
    {
        var random = new Random(1);
        return new TimePass(state, new TreasureControll(state, random), random);
    }

    private static (string, double) Entry(SaveKey key, GameState state) => (key.Name, key.Get(state));

    /// <summary>
    /// Runs lazily, so each use of the result parses the text again; an empty text gives no pairs.
    /// </summary>
    private static IEnumerable<(SaveKey Key, double Value)> Parse(string values) =>
        values.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .Select(pair => (Keys[pair[0]], double.Parse(pair[1])));

    /// <summary>Gives every saved field the value that it has when nothing is stored.</summary>
    public static void LoadDefaults(GameState state)
    {
        // A plain new GameState is not enough, as several keys have a default other than zero.
        foreach (var key in SaveFormat.Keys)
            key.Set(state, key.Default);
    }
}
