namespace Hollowmarch.Platform.Ui;

/// <summary>A rectangle of the screen. Any change to a shown widget asks its stage for a new frame.</summary>
public class Widget
{
    private List<Action>? bindings;

    public Container? Parent { get; internal set; }

    public virtual Stage? Stage => Parent?.Stage;

    /// <summary>What to call a control that has no caption.</summary>
    public string? Name { get; set; }

    public bool Visible { get; set => Set(ref field, value, evenIfHidden: true); } = true;

    /// <summary>Visible, as is everything above it up to the stage.</summary>
    public virtual bool IsShown => Visible && Parent is { IsShown: true };

    public float? Width { get; set => Set(ref field, value); }

    public float? Height { get; set => Set(ref field, value); }

    /// <summary>This widget's share of the spare room in a row or column.</summary>
    public float Grow { get; set => Set(ref field, value); }

    public Insets Margin { get; set => Set(ref field, value); }

    public Align AlignX { get; set => Set(ref field, value); }

    public Align AlignY { get; set => Set(ref field, value); }

    public float Alpha { get; set => Set(ref field, value); } = 1;

    /// <summary>Magnifies the drawing about its centre, leaving layout and hit testing as they are.</summary>
    public float Scale { get; set => Set(ref field, value); } = 1;

    /// <summary>Whether a pointer that lands here stops here instead of reaching what lies behind.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Where the last layout put it, in canvas units from the top left.</summary>
    public SKRect Bounds { get; private set; }

    public IEnumerable<Container> Ancestors
    {
        get
        {
            for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
                yield return ancestor;
        }
    }

    internal Func<bool>? ShownCondition { get; set; }

    /// <summary>This widget and all that is visible inside it, back to front.</summary>
    public virtual IEnumerable<Widget> VisibleTree() => Visible ? [this] : [];

    /// <summary>Runs <paramref name="refresh"/> before every frame and every pointer event while this is shown.</summary>
    public void Bind(Action refresh) => (bindings ??= []).Add(refresh);

    /// <param name="evenIfHidden">Readies a hidden widget as it would be shown, to foresee what it would draw.</param>
    internal virtual void Refresh(bool evenIfHidden = false)
    {
        if (ShownCondition is not null)
            Visible = ShownCondition();
        if ((!Visible && !evenIfHidden) || bindings is null)
            return;
        foreach (var binding in bindings)
            binding();
    }

    internal virtual void Advance(float seconds) => Update(seconds);

    /// <summary>The room that it would like within the given width, margins included.</summary>
    internal SKSize Measure(float available)
    {
        var content = Width is null || Height is null ? MeasureContent(Width ?? available - Margin.Horizontal) : default;
        return new SKSize((Width ?? content.Width) + Margin.Horizontal, (Height ?? content.Height) + Margin.Vertical);
    }

    internal void Arrange(SKRect slot)
    {
        var room = Margin.Shrink(slot);
        float width = Width ?? (AlignX == Align.Fill ? room.Width : Math.Min(room.Width, MeasureContent(room.Width).Width));
        float height = Height ?? (AlignY == Align.Fill ? room.Height : Math.Min(room.Height, MeasureContent(width).Height));
        Bounds = SKRect.Create(
            room.Left + Offset(AlignX, room.Width - width), room.Top + Offset(AlignY, room.Height - height), width, height);
        ArrangeContent();
    }

    internal void Render(Painter painter)
    {
        if (!Visible || (Alpha <= 0 && !painter.Foresees) || Scale <= 0 || painter.IsOutOfView(Bounds))
            return;
        using (painter.Transform(Bounds, Scale, Alpha))
            Draw(painter);
    }

    /// <summary>Walks what a hidden widget would draw if it were shown, at the place that it was last laid out in.</summary>
    internal void Foresee(Painter painter)
    {
        if (Scale <= 0 || painter.IsOutOfView(Bounds))
            return;
        using (painter.Transform(Bounds, Scale, alpha: 1))
            Draw(painter);
    }

    /// <summary>The frontmost widget here that takes the pointer.</summary>
    public virtual Widget? HitTest(SKPoint point) => TakesPointer && Bounds.Contains(point) ? this : null;

    internal static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    /// <summary>Steps an animation. Called once a frame while shown.</summary>
    protected virtual void Update(float seconds)
    {
    }

    protected virtual SKSize MeasureContent(float width) => default;

    protected virtual void ArrangeContent()
    {
    }

    protected virtual void Draw(Painter painter)
    {
    }

    protected void Invalidate()
    {
        if (IsShown)
            Stage?.Invalidate();
    }

    /// <summary>Stores a property's value and asks for a frame if that changed what is on screen.</summary>
    protected void Set<T>(ref T store, T value, bool evenIfHidden = false)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        (evenIfHidden ? Parent : this)?.Invalidate();
    }
}
