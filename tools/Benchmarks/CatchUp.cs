using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Tests.Core;

namespace Hollowmarch.Benchmarks;

/// <summary>Thirty days away from three grown towns. The mark is a ratio of 0.01 or less.</summary>
public class CatchUp
{
    private readonly Random random = new(1);

    [Benchmark(Baseline = true)]
    public void SecondAfterSecond()
    {
        var state = Grown();
        new SecondBySecond(state, new TreasureControll(state, random), random).TimePassProc(TimePass.LongestSpan);
    }

    /// <summary>Includes building the state, which takes longer than catching up does.</summary>
    [Benchmark]
    public void EventAfterEvent()
    {
        var state = Grown();
        new TimePass(state, new TreasureControll(state, random), random).TimePassProc(TimePass.LongestSpan);
    }

    private static GameState Grown()
    {
        var state = new GameState();
        LateGame.SetUp(state);
        Array.Fill(state.g_kaifukuTimer, TimePass.RecoveryCycle);
        return state;
    }
}
