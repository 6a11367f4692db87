/*
 * Checks the event log that is kept as lines of JSON in a folder: when it records, how large it
 * grows and what it refuses to write to. Every test gets its own temporary folder and an analytics
 * object that is not yet started; events count only after Start. The fake clock is never advanced,
 * so each line carries the clock's default start, midnight on 1 January 2000.
 */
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

    /// <summary>
    /// A hundred events of a tenth of FullSize each come to over ten times FullSize, so old ones
    /// must go. The sum takes in the whole folder, because a full record is moved aside under
    /// another name.
    /// </summary>
    [Fact]
    public void The_record_stays_bounded_and_keeps_the_latest_events()
    {
        analytics.Start();
        for (int i = 1; i <= 100; i++)
            analytics.AnalyticsLogEvent(new string('e', FileAnalytics.FullSize / 10), i);

        Assert.InRange(Directory.GetFiles(temp.Path).Sum(file => new FileInfo(file).Length), 1, FileAnalytics.FullSize * 3);
        Assert.EndsWith("\"prm\":100}", File.ReadLines(LogPath).Last());
    }

    [UnixTheory("FIFOs, sockets and symbolic links")]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public void What_is_not_a_plain_file_under_the_record_s_name_drops_every_event_at_once_and_stays(string kind)
    {
        NotAFile.Make(kind, LogPath);
        string was = NotAFile.KindOf(LogPath);

        // Opening a FIFO can block for good, so the calls run under a time limit.
        NotAFile.Unblocked(() =>
        {
            analytics.Start();
            analytics.AnalyticsLogEvent("quest", 1);
            return true;
        });

        Assert.Equal(was, NotAFile.KindOf(LogPath));
        // The name must be the only entry: writing through the dangling link would have created
        // its target beside it.
        Assert.Equal([LogPath], Directory.GetFileSystemEntries(temp.Path));
    }

    /// <summary>
    /// One event with a name of FullSize fills the record, so the next has to move it to ".old"
    /// first. That name is taken, so the event is lost and both entries stay as they were.
    /// </summary>
    [UnixTheory("FIFOs, sockets and symbolic links")]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public void A_full_record_is_not_moved_onto_what_is_not_a_plain_file_and_its_events_are_dropped(string kind)
    {
        analytics.Start();
        analytics.AnalyticsLogEvent(new string('e', FileAnalytics.FullSize), 1);
        string[] full = File.ReadAllLines(LogPath);
        NotAFile.Make(kind, LogPath + ".old");
        string was = NotAFile.KindOf(LogPath + ".old");

        NotAFile.Unblocked(() =>
        {
            analytics.AnalyticsLogEvent("quest", 2);
            return true;
        });

        Assert.Equal(was, NotAFile.KindOf(LogPath + ".old"));
        Assert.Equal(full, File.ReadAllLines(LogPath));
    }

    /// <summary>
    /// Even a link to a plain file is refused: nothing is written through it, and it is not
    /// replaced.
    /// </summary>
    [UnixFact("symbolic links")]
    public void A_record_behind_a_link_is_left_to_the_file_that_it_names()
    {
        File.WriteAllText(temp["elsewhere.jsonl"], "kept\n");
        File.CreateSymbolicLink(LogPath, temp["elsewhere.jsonl"]);

        analytics.Start();
        analytics.AnalyticsLogEvent("quest", 1);

        Assert.Equal("kept\n", File.ReadAllText(temp["elsewhere.jsonl"]));
        Assert.Equal(temp["elsewhere.jsonl"], new FileInfo(LogPath).LinkTarget);
    }

    [Fact]
    public void A_record_that_could_not_be_started_drops_every_event()
    {
        Directory.CreateDirectory(LogPath);
        analytics.Start();
        // With the folder gone the name is free to write to, so only the failed Start can keep the
        // event out.
        Directory.Delete(LogPath);

        analytics.AnalyticsLogEvent("quest", 1);

        Assert.False(File.Exists(LogPath));
    }
}
