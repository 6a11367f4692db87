/*
 * Keeps an ordered list of child widgets and carries each pass over the widget tree down to them.
 * Refreshing, advancing and drawing do the container's own part first and then the children's,
 * while a hit test asks the children first. Subclasses supply MeasureChildren, and place the
 * children within Inner; padding is handled here.
 */
using System.Collections;

namespace Hollowmarch.Platform.Ui;

/// <summary>A widget that holds others, later ones in front.</summary>
public abstract class Container(Insets padding, Skin? skin) : Widget, IEnumerable<Widget>
{
    private readonly List<Widget> children = [];

    public IReadOnlyList<Widget> Children => children;

    public Insets Padding { get; set => Set(ref field, value); } = padding;

    /// <summary>What is drawn behind the children.</summary>
    public Skin? Skin { get; set => Set(ref field, value); } = skin;

    protected internal SKRect Inner => Padding.Shrink(Bounds);

    protected IEnumerable<Widget> VisibleChildren => children.Where(child => child.Visible);

    public void Add(Widget child)
    {
        // Leaving the old parent first keeps a widget in one list only. Adding a child again to
        // the same container moves it to the front.
        child.Parent?.Remove(child);
        child.Parent = this;
        children.Add(child);
        Invalidate();
    }

    public void Add(IEnumerable<Widget> several)
    {
        // The copy is needed when the source is another container, whose list shrinks with each
        // child taken from it.
        foreach (var child in several.ToList())
            Add(child);
    }

    /// <summary>Adds the container itself, where the overloads above could also mean its children.</summary>
    public void Add(Container child) => Add((Widget)child);

    public void Remove(Widget child)
    {
        if (!children.Remove(child))
            return;
        child.Parent = null;
        Invalidate();
    }

    public void Clear()
    {
        while (children.Count > 0)
            Remove(children[^1]);
    }

    public override IEnumerable<Widget> VisibleTree() =>
        Visible ? children.SelectMany(child => child.VisibleTree()).Prepend(this) : [];

    public IEnumerator<Widget> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void Refresh(bool evenIfHidden = false)
    {
        base.Refresh(evenIfHidden);
        // Visible and the count are read anew each turn, since a child's refresh may change them.
        for (int i = 0; (Visible || evenIfHidden) && i < children.Count; i++)
            children[i].Refresh();
    }

    internal override void Advance(float seconds)
    {
        base.Advance(seconds);

        // Backwards, so that an animation may remove its own widget when it ends.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            // One child's step may remove several widgets, which can leave the index past the end.
            if (i < children.Count && children[i].Visible)
                children[i].Advance(seconds);
        }
    }

    public override Widget? HitTest(SKPoint point)
    {
        // Front to back, the reverse of drawing, so the topmost child wins.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Visible && children[i].HitTest(point) is { } hit)
                return hit;
        }

        return base.HitTest(point);
    }

    protected sealed override SKSize MeasureContent(float width) =>
        MeasureChildren(width - Padding.Horizontal) + new SKSize(Padding.Horizontal, Padding.Vertical);

    protected abstract SKSize MeasureChildren(float width);

    protected override void Draw(Painter painter)
    {
        Skin?.Draw(painter, Bounds);
        foreach (var child in children)
            child.Render(painter);
    }
}
