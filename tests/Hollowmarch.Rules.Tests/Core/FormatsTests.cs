/*
 * Compares times and rates with the exact text shown to the player, in both languages.
 */
namespace Hollowmarch.Rules.Tests.Core;

public class FormatsTests
{
    /// <summary>
    /// Fractions are cut, so 5.9 gives 5, and a negative time gives 0. The duration leaves out
    /// parts that are zero, while the clock keeps them: 864001 is ten days and one second, "10d1s"
    /// but "10:00:00:01".
    /// </summary>
    [Theory]
    [InlineData(-0.5f, "", "", "0")]
    [InlineData(5.9f, "5秒", "5s", "5")]
    [InlineData(600, "10分", "10m", "10:00")]
    [InlineData(3725, "1時間2分5秒", "1h2m5s", "1:02:05")]
    [InlineData(86399, "23時間59分59秒", "23h59m59s", "23:59:59")]
    [InlineData(864001, "10日1秒", "10d1s", "10:00:00:01")]
    public void A_timer_reads_as_a_duration_and_as_a_clock(float timer, string japanese, string english, string clock)
    {
        Assert.Equal(new Text(japanese, english), Formats.ChgStrTime(timer));
        Assert.Equal(clock, Formats.ChgStrDigTime(timer));
    }

    [Theory]
    [InlineData(0, "0%")]
    [InlineData(9, "0.9%")]
    [InlineData(125, "12.5%")]
    [InlineData(1000, "100.0%")]
    public void A_rate_reads_in_tenths_of_a_percent(int perMille, string text) => Assert.Equal(text, Formats.ChgStrPercent(perMille));
}
