/*
 * Tests how presses, drags and the wheel reach controls on a stage whose view is 400 by 400. The
 * constructor fills a list with 500 rows, each 100 high, that record their number in clicked when
 * pressed. Tests then send pointer input through TestStage or its Pointer and compare clicked and
 * the scroll offset.
 */
using Hollowmarch.Platform.Ui;

namespace Hollowmarch.Platform.Tests.Ui;

public class PointerTests
{
    private readonly List<int> clicked = [];
    private readonly ListView list = new(rowHeight: 100, gap: 0, TestStage.Bars);

    public PointerTests() => list.Show(Enumerable.Range(0, 500), row => new Pressable(() => clicked.Add(row)) { Enabled = row != 3 });

    /// <summary>
    /// Row 1 spans 100 to 200. A move of 10 still clicks it, one of 40 scrolls by 40 instead, and
    /// 105 to 95 ends on row 0, so neither row is clicked. Row 3 is disabled.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 0, new[] { 1 })]
    [InlineData(150, 140, 0, new[] { 1 })]
    [InlineData(150, 110, 40, new int[0])]
    [InlineData(105, 95, 0, new int[0])]
    [InlineData(350, 350, 0, new int[0])]
    public void A_click_needs_press_and_release_on_one_enabled_control_and_a_drag_is_none(int from, int to, int scrolled, int[] clicks)
    {
        new TestStage(list).Drag(new SKPoint(50, from), new SKPoint(50, to));

        Assert.Equal(clicks, clicked);
        Assert.Equal(scrolled, list.Scrolled.Y);
    }

    [Fact]
    public void Dragging_the_bar_reaches_the_last_row_and_only_rows_in_view_exist()
    {
        var test = new TestStage(list);

        test.Drag(new SKPoint(390, 10), new SKPoint(390, 399));
        // A press and release at the bottom edge must meet row 499. Four rows fill the view, and a
        // fifth exists when the edges cut through rows.
        test.Drag(new SKPoint(50, 399), new SKPoint(50, 399));

        Assert.Equal([499], clicked);
        Assert.InRange(list.VisibleTree().OfType<Pressable>().Count(), 4, 5);
    }

    [Fact]
    public void What_lies_in_front_takes_clicks_and_the_wheel()
    {
        var test = new TestStage(new Stack { list, new Widget { TakesPointer = true }.At(0, 0, 400, 200) });

        test.Drag(new SKPoint(50, 50), new SKPoint(50, 50));
        test.Stage.Pointer.Wheel(new SKPoint(50, 50), new SKPoint(0, 1));
        Assert.Equal((0, 0), (clicked.Count, list.Scrolled.Y));

        test.Stage.Pointer.Wheel(new SKPoint(50, 250), new SKPoint(0, 1));
        Assert.True(list.Scrolled.Y > 0);
    }

    [Fact]
    public void A_second_click_before_the_next_frame_meets_the_state_that_the_first_left()
    {
        var test = new TestStage(new Pressable(() => clicked.Add(0)).EnabledWhen(() => clicked.Count == 0));

        // Nothing is drawn or updated between the clicks, so the enabled condition must be asked
        // again at the second one.
        for (int click = 0; click < 2; click++)
        {
            test.Stage.Pointer.Down(new SKPoint(5, 5));
            test.Stage.Pointer.Up(new SKPoint(5, 5));
        }

        Assert.Single(clicked);
    }

    [Fact]
    public void A_normalised_position_counts_from_the_bottom_left()
    {
        var view = new ScrollView(new Widget().Sized(1400, 2400), TestStage.Bars);
        // Set before the view has a stage, so it must hold until the size is known. Then x is 0.25
        // * (1400 - 400) = 250, and y, counted from the bottom, is 0.9 * (2400 - 400) = 1800.
        view.ScrollTo(new SKPoint(0.25f, 0.1f));

        _ = new TestStage(view);

        Assert.Equal(new SKPoint(250, 1800), view.Scrolled);
    }
}
