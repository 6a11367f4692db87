namespace Hollowmarch.Rules.Tests;

/// <summary>Hands out the given draws in order, so that a test can steer a rule into any branch.</summary>
internal sealed class ScriptedRandom(params int[] draws) : Random
{
    private readonly Queue<int> left = new(draws);

    public int Remaining => left.Count;

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue)
    {
        Assert.True(left.TryDequeue(out int draw), $"An unexpected draw from [{minValue}, {maxValue}).");
        Assert.InRange(draw, minValue, maxValue - 1);
        return draw;
    }
}
