/*
 * Shares the room among the visible children through Widths, both when measuring and when
 * arranging, so the two passes agree on each child's width as long as they get the same room.
 */
namespace Hollowmarch.Platform.Ui;

/// <summary>Children from left to right.</summary>
public class Row(float gap = 0, Insets padding = default, Skin? skin = null, Align justify = Align.Start)
    : Line(gap, padding, skin, justify)
{
    protected override SKSize MeasureChildren(float width)
    {
        Widget[] items = [.. VisibleChildren];
        float[] widths = Widths(items, width);
        // Heights are measured at each item's shared width, not the whole room, so Widths must
        // come first. With no visible children the height is 0.
        return new SKSize(
            widths.Sum() + Gaps(items.Length), items.Select((item, i) => item.Measure(widths[i]).Height).DefaultIfEmpty().Max());
    }

    protected override void ArrangeContent()
    {
        Widget[] items = [.. VisibleChildren];
        float[] widths = Widths(items, Inner.Width);
        float x = Inner.Left + Lead(widths, Inner.Width);
        for (int i = 0; i < items.Length; i++)
        {
            // Every item gets the full inner height, whatever it measured. With widths 30 and 50
            // and a gap of 10, the second starts 40 pixels after the first.
            items[i].Arrange(SKRect.Create(x, Inner.Top, widths[i], Inner.Height));
            x += widths[i] + Gap;
        }
    }

    private float[] Widths(Widget[] items, float room) =>
        Share(items, room, item => item.Measure(room).Width, item => item.Width is not null);
}
