/*
 * Drives a Stage through TestStage, whose fake clock moves only when a test advances it and whose
 * diary records the scene's calls. The tests cover when a frame is needed, how long gaps are
 * counted, how a row shares its width, and whether drawn pixels match Skia's own.
 */
using Hollowmarch.Platform.Ui;

namespace Hollowmarch.Platform.Tests.Ui;

public class StageTests
{
    [Fact]
    public void A_frame_is_needed_only_when_something_in_view_changed()
    {
        float alpha = 1;
        var hidden = new Widget();
        var test = new TestStage(new Stack { new Widget().Bound(w => w.Alpha = alpha), new Stack { hidden }.ShownWhen(() => false) });
        test.Draw().Dispose();

        // The widget's parent is hidden, so even a change of size must not ask for a frame.
        hidden.Width = 10;
        test.Stage.Update();
        Assert.False(test.Stage.NeedsFrame);

        alpha = 0.5f;
        test.Stage.Update();
        Assert.True(test.Stage.NeedsFrame);
    }

    [Theory]
    [InlineData(5, "frame 5")]
    [InlineData(6, "pause, resume, frame 0")]
    public void A_long_gap_between_frames_is_a_pause_whose_time_no_frame_counts(int seconds, string diary)
    {
        var test = new TestStage(new Widget());
        // Drops what the constructor's loading and first Update wrote, leaving only the entries
        // that the gap causes.
        test.Diary.Clear();

        test.Time.Advance(TimeSpan.FromSeconds(seconds));
        test.Stage.Update();

        Assert.Equal(diary, string.Join(", ", test.Diary));
    }

    [Fact]
    public void Spare_room_goes_to_what_grows_and_what_is_hidden_takes_none()
    {
        Widget first = new Widget().Wide(100), second = new Widget().Growing(), third = new Widget().Growing(3);
        _ = new TestStage(new Row(gap: 10, padding: 20) { first, new Widget { Visible = false }.Wide(50), second, third });

        // Of 400 units, padding takes 40, two gaps 20 and the first widget 100, which leaves 240.
        // Shares of 1 and 3 give 60 and 180, hence 130 to 190 and 200 to 380. The hidden widget
        // costs neither its 50 nor a gap.
        Assert.Equal([(20, 120), (130, 190), (200, 380)], new[] { first, second, third }.Select(w => (w.Bounds.Left, w.Bounds.Right)));
    }

    [Fact]
    public void A_frame_matches_what_skia_draws_though_hidden_pieces_are_skipped()
    {
        (SKRect Rect, SKColor Colour, float Radius)[] boxes =
        [
            (SKRect.Create(400, 400), SKColors.Teal, 0),
            (SKRect.Create(100, 100, 50, 50), SKColors.Red, 0),
            (SKRect.Create(3, 5, 391, 390), 0x80402080, 30),
            (SKRect.Create(60, 40, 300, 310), SKColors.Gold, 20),
            (SKRect.Create(150, 150, 237, 100), 0x40ffffff, 0),
        ];
        var test = new TestStage(new Stack { boxes.Select(box => new Stack(skin: new BoxSkin(box.Colour, box.Radius)).At(box.Rect)) });
        using var expected = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(expected);
        foreach (var (rect, colour, radius) in boxes)
            canvas.DrawRoundRect(rect, radius, radius, new SKPaint { Color = colour, IsAntialias = true });

        using var frame = test.Draw();

        // The edges of the corners are smoothed a little differently.
        int[] errors = [.. frame.Bytes.Zip(expected.Bytes, (a, b) => Math.Abs(a - b))];
        Assert.InRange(errors.Max(), 0, 64);
        // This counts colour bytes, not pixels: a pixel has four, so the frame holds 640,000.
        Assert.InRange(errors.Count(error => error > 3), 0, 1000);
    }
}
