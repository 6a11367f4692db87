namespace Hollowmarch.Rules.Core;

/// <summary>The local date and time at which a quest log was saved, packed as it is stored. No real date packs to 0.</summary>
public readonly record struct LogDate(int Word)
{
    private const int FirstYear = 2000;

    public int Year => (Word >> 20) + FirstYear;

    public int Month => (Word >> 16) & 15;

    public int Day => (Word >> 11) & 31;

    public int Hour => (Word >> 6) & 31;

    public int Minute => Word & 63;

    public static LogDate Of(DateTime time) =>
        new(((time.Year - FirstYear) << 20) + (time.Month << 16) + (time.Day << 11) + (time.Hour << 6) + time.Minute);

    public override string ToString() => $"{Year}/{Month}/{Day} {Hour}:{Minute}";
}
