/*
 * Checks that the game survives save values at and beyond its limits. Keys whose names differ only
 * in a number are grouped into kinds. For each kind the theory sets all its keys to one extreme
 * after another, saves, and has Play start a game from that save. Either the title refuses the
 * save and nothing is written, or a whole Tour and a restart must succeed. The two facts run the
 * same Tour on the unchanged save and with full purses, so a failure there points at the tour or
 * at earnings rather than at an extreme value.
 */
using System.Text.RegularExpressions;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.WholeGame.Shaking;

/// <summary>A kind of key is set for every hero and row at once, in a game where something of every kind is under way.</summary>
public class ExtremeValueTests
{
    private static readonly TimeSpan Hang = TimeSpan.FromMinutes(2);
    private static readonly byte[] Untouched = TestGame.SaveOf(MiddleGame.SetUp).Contents!;

    // The two halves of a word are different kinds, and so are the two shared missions.
    private static readonly ILookup<string, SaveKey> KeysByKind = SaveFormat.Keys.ToLookup(key =>
        Regex.Replace(key.Name, Regex.IsMatch(key.Name, @"Stk|Result\d|SystemTimer|MissionStep\d$") ? @"\d+(?=_)" : @"\d+", "#"));

    public static TheoryData<string> Kinds => [.. KeysByKind.Select(kind => kind.Key)];

    [Fact]
    public void The_tour_of_the_untouched_save_misses_nothing()
    {
        var missed = new Tour(TestGame.Started(MiddleGame.SetUp)).Make();

        Assert.True(missed.Count == 0, string.Join("\n\n", missed));
    }

    [Fact]
    public void Nothing_that_is_earned_wraps_a_full_purse()
    {
        var game = TestGame.Started(MiddleGame.SetUp);
        var state = game.State;
        game.Stage.Root.Bind(() =>
        {
            // The Dia count is an int, so its array holds only a copy. Array.Fill below reaches
            // the coins and troops in the state but not the Dia, which is why that is assigned
            // separately.
            int[][] purses = [state.g_coinCnt, state.g_heiryokuCnt, [state.g_diaCnt]];
            // Checked before the refill: a purse at int.MaxValue that gains 1 wraps to
            // int.MinValue, and would be hidden if it were filled first.
            Assert.All(purses.SelectMany(purse => purse), amount => Assert.True(amount > 0));
            Array.ForEach(purses, purse => Array.Fill(purse, int.MaxValue));
            state.g_diaCnt = int.MaxValue;
        });

        new Tour(game).Make();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task The_title_refuses_an_extreme_value_or_the_game_plays_on(string kind)
    {
        var state = new GameState();
        var file = new MemorySaveFile { Contents = Untouched };
        var keeper = new SaveKeeper(state, file);
        keeper.LoadGameData();

        // Extremes returns a finished array, so all its probing of the state is over before the
        // first value is set. What the last probe left behind is overwritten by Set.
        foreach (double value in Extremes(KeysByKind[kind], state))
        {
            Set(KeysByKind[kind], state, value);
            keeper.SaveGameData();
            // Played on another thread so that an endless loop in the game fails the test after
            // two minutes instead of blocking it. The wait gives up then, but does not stop the
            // play itself.
            var play = Task.Run(() => Play(file.Contents, negativeAtFirst: [.. Invariants.NegativeCounts(state)]));
            var failure = await Record.ExceptionAsync(() => play.WaitAsync(Hang));
            Assert.True(failure is null, $"With {kind} at {value}: {failure}");
        }
    }

    private static void Play(byte[] save, string[] negativeAtFirst)
    {
        var game = new TestGame(new MemorySaveFile { Contents = save }).CheckingEverySave();
        game.Tap("Start");
        if (game.Stage.Foreground() is [MessageDialog, ..])
        {
            Assert.Equal(0, game.AssertScene(SceneNames.Title).Restart().Save.Writes);
            return;
        }

        // The extreme may itself have made some counts negative, so only names that were not
        // negative at the start count as a failure.
        game.Save.Written += () => Assert.Empty(Invariants.NegativeCounts(game.State).Except(negativeAtFirst));
        new Tour(game.GoHome()).Make();
        game.Restart().GoHome();
    }

    /// <summary>The ends of the type's range, -1, and the values on both sides of each limit that the check sets.</summary>
    private static double[] Extremes(IEnumerable<SaveKey> keys, GameState state)
    {
        var first = keys.First();
        double[] ends = first.IsFloat ? [float.MinValue, float.MaxValue] : [int.MinValue, int.MaxValue];
        double usual = Math.Round(first.Get(state));
        return [.. ends.Concat(Edge(usual, int.MinValue)).Concat(Edge(usual, int.MaxValue)).Append(-1).Distinct()];

        double[] Edge(double inside, double outside)
        {
            // When even the end of the range passes, there is no limit on this side and nothing to
            // search for.
            if (Passes(outside))
                return [];
            // Halves the gap, keeping inside a value that passes and outside one that fails. With
            // a limit of 5, 0 and 8 become 4 and 8, then 4 and 6, then 5 and 6, which are
            // returned.
            while (Math.Abs(outside - inside) > 1)
            {
                double middle = Math.Round((inside + outside) / 2);
                (inside, outside) = Passes(middle) ? (middle, outside) : (inside, middle);
            }

            return [inside, outside];
        }

        bool Passes(double value)
        {
            Set(keys, state, value);
            return SaveCheck.DataCheck(state) is null;
        }
    }

    private static void Set(IEnumerable<SaveKey> keys, GameState state, double value)
    {
        foreach (var key in keys)
            key.Set(state, value);
    }
}
