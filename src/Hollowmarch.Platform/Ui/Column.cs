/*
 * Stacks the visible children downwards: measuring takes the widest child and the summed heights
 * plus gaps, and arranging lets Share settle the heights before Lead finds the first top edge.
 */
namespace Hollowmarch.Platform.Ui;

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = 0, Insets padding = default, Skin? skin = null, Align justify = Align.Start)
    : Line(gap, padding, skin, justify)
{
    protected override SKSize MeasureChildren(float width)
    {
        SKSize[] sizes = [.. VisibleChildren.Select(child => child.Measure(width))];
        return new SKSize(
            sizes.Select(size => size.Width).DefaultIfEmpty().Max(), sizes.Sum(size => size.Height) + Gaps(sizes.Length));
    }

    protected override void ArrangeContent()
    {
        Widget[] items = [.. VisibleChildren];
        // When room is short, children without a Height of their own shrink in proportion to the
        // height they asked for.
        float[] heights = Share(items, Inner.Height, item => item.Measure(Inner.Width).Height, item => item.Height is not null);
        float y = Inner.Top + Lead(heights, Inner.Height);
        for (int i = 0; i < items.Length; i++)
        {
            items[i].Arrange(SKRect.Create(Inner.Left, y, Inner.Width, heights[i]));
            y += heights[i] + Gap;
        }
    }
}
