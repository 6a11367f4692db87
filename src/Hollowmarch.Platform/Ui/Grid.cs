/*
 * Lays visible children out in cells of one size: measuring gives each row the tallest child's
 * height, and arranging divides the actual inner room evenly.
 */
namespace Hollowmarch.Platform.Ui;

/// <summary>Children in equal cells, filled row by row.</summary>
public class Grid(int columns, float gap = 0, Insets padding = default, Skin? skin = null) : Container(padding, skin)
{
    /// <summary>
    /// Rounds up: 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
    /// </summary>
    private int Rows => (VisibleChildren.Count() + columns - 1) / columns;

    protected override SKSize MeasureChildren(float width)
    {
        float tallest = VisibleChildren.Select(child => child.Measure(Cell(width, columns)).Height).DefaultIfEmpty().Max();
        return new SKSize(width, Math.Max(0, Rows * (tallest + gap) - gap));
    }

    protected override void ArrangeContent()
    {
        var cell = new SKSize(Cell(Inner.Width, columns), Cell(Inner.Height, Rows));
        foreach (var (i, child) in VisibleChildren.Index())
        {
            var corner = new SKPoint(i % columns * (cell.Width + gap), i / columns * (cell.Height + gap));
            child.Arrange(SKRect.Create(Inner.Location + corner, cell));
        }
    }

    /// <summary>
    /// A room of 320 with 3 columns and a gap of 10 gives 330 / 3 - 10 = 100.
    /// </summary>
    private float Cell(float room, int count) => (room + gap) / count - gap;
}
