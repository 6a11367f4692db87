using Hollowmarch.Platform.Services;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Platform.Tests.Services;

public sealed class FileAnalyticsTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly FileAnalytics analytics;

    public FileAnalyticsTests() => analytics = new FileAnalytics(temp.Path, new FakeTimeProvider());

    private string LogPath => temp[FileAnalytics.FileName];

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Events_are_recorded_only_from_the_start_on()
    {
        analytics.AnalyticsLogEvent("early", 1);
        analytics.Start();
        analytics.AnalyticsLogEvent("quest", 12);

        Assert.Equal(
            ["""{"time":"2000-01-01T00:00:00Z","event":"app_open"}""", """{"time":"2000-01-01T00:00:00Z","event":"quest","prm":12}"""],
            File.ReadAllLines(LogPath));
    }

    [Fact]
    public void The_record_stays_bounded_and_keeps_the_latest_events()
    {
        analytics.Start();
        for (int i = 1; i <= 100; i++)
            analytics.AnalyticsLogEvent(new string('e', FileAnalytics.FullSize / 10), i);

        Assert.InRange(Directory.GetFiles(temp.Path).Sum(file => new FileInfo(file).Length), 1, FileAnalytics.FullSize * 3);
        Assert.EndsWith("\"prm\":100}", File.ReadLines(LogPath).Last());
    }

    [Fact]
    public void A_record_that_could_not_be_started_drops_every_event()
    {
        Directory.CreateDirectory(LogPath);
        analytics.Start();
        Directory.Delete(LogPath);

        analytics.AnalyticsLogEvent("quest", 1);

        Assert.False(File.Exists(LogPath));
    }
}
