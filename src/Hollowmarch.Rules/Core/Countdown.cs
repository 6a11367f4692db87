namespace Hollowmarch.Rules.Core;

/// <summary>A timer that loses one each second for as long as it is above zero.</summary>
internal static class Countdown
{
    /// <summary>Beyond this a float no longer tells one second from the next.</summary>
    public const float Longest = 1 << 24;

    public static long SecondsLeft(float timer) => timer > 0 ? (long)MathF.Ceiling(timer) : 0;

    /// <summary>Lets seconds pass. Returns true when the timer ran out during them.</summary>
    public static bool Run(ref float timer, long seconds) => Spend(ref timer, ref seconds);

    /// <summary>As <see cref="Run"/>, leaving in <paramref name="seconds"/> those that the timer did not need.</summary>
    public static bool Spend(ref float timer, ref long seconds)
    {
        long spent = Math.Min(seconds, SecondsLeft(timer));
        timer -= spent;
        seconds -= spent;
        return spent > 0 && timer <= 0;
    }
}
