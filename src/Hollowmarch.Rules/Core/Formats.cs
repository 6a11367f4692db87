namespace Hollowmarch.Rules.Core;

/// <summary>Durations and rates as the player reads them.</summary>
public static class Formats
{
    private static readonly Text[] Units = [new("日", "d"), new("時間", "h"), new("分", "m"), new("秒", "s")];

    /// <summary>A duration such as 1d1h1s. Parts that are zero are left out.</summary>
    public static Text ChgStrTime(ulong time) =>
        Text.Join("", Split(time).Zip(Units, (count, unit) => count > 0 ? $"{count}" + unit : Text.Empty));

    public static Text ChgStrTime(float timer) => ChgStrTime(WholeSeconds(timer));

    /// <summary>A countdown such as 1:02:05. Leading parts that are zero are left out.</summary>
    public static string ChgStrDigTime(ulong time) =>
        string.Join(':', Split(time).SkipWhile(count => count == 0).DefaultIfEmpty()
            .Select((count, position) => position == 0 ? $"{count}" : $"{count:00}"));

    public static string ChgStrDigTime(float timer) => ChgStrDigTime(WholeSeconds(timer));

    /// <summary>A per-mille value such as 12.5%.</summary>
    public static string ChgStrPercent(int value) => value > 0 ? $"{value / 10}.{value % 10}%" : $"{value % 10}%";

    private static ulong WholeSeconds(float timer) => (ulong)Math.Max(timer, 0);

    private static ulong[] Split(ulong time) =>
        [time / Seconds.Day, time % Seconds.Day / Seconds.Hour, time % Seconds.Hour / Seconds.Minute, time % Seconds.Minute];
}
