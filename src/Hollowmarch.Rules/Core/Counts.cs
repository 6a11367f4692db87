namespace Hollowmarch.Rules.Core;

/// <summary>Purses and tallies have no limit of their own, so they stop at the top of their range instead of wrapping.</summary>
internal static class Counts
{
    public static void Gain(this ref int count, int amount) => count = Capped((long)count + amount);

    public static int Capped(long count) => (int)Math.Clamp(count, 0, int.MaxValue);
}
