namespace Hollowmarch.Rules.Core;

/// <summary>Lengths of time in the unit of every timer.</summary>
public static class Seconds
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;
}
