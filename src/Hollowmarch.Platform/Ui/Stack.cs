namespace Hollowmarch.Platform.Ui;

/// <summary>Lays its children over one another, each filling it or aligned within it.</summary>
public class Stack(Insets padding = default, Skin? skin = null) : Container(padding, skin)
{
    protected override SKSize MeasureChildren(float width) =>
        VisibleChildren.Select(child => child.Measure(width))
            .Aggregate(SKSize.Empty, (a, b) => new SKSize(Math.Max(a.Width, b.Width), Math.Max(a.Height, b.Height)));

    protected override void ArrangeContent()
    {
        foreach (var child in VisibleChildren)
            child.Arrange(Inner);
    }
}
