namespace Hollowmarch.Platform.Ui;

/// <summary>Text that wraps, then shrinks, to stay inside its bounds. A subclass says what the text is.</summary>
public abstract class TextBlock(TextStyle style) : Widget
{
    public TextStyle Style { get; set => Set(ref field, value); } = style;

    /// <summary>The text as the player sees it now.</summary>
    public string Shown => TextIn(Stage?.Locale ?? "");

    /// <summary>The size that the text had to shrink to.</summary>
    public float ShownSize => Fit(Bounds.Width, Bounds.Height).Size;

    /// <summary>The rectangle that the letters cover.</summary>
    public SKRect InkBounds
    {
        get
        {
            var layout = Fit(Bounds.Width, Bounds.Height);
            var lines = SKRect.Create(LeftOf(layout.Width), TopOf(layout), layout.Width, layout.Height);
            return SKRect.Inflate(lines, 0, (layout.Size - layout.LineHeight) / 2);
        }
    }

    protected abstract string TextIn(string locale);

    protected override SKSize MeasureContent(float width)
    {
        var layout = Fit(width, float.PositiveInfinity);
        return new SKSize(layout.Width, layout.Height);
    }

    protected override void Draw(Painter painter)
    {
        var layout = Fit(Bounds.Width, Bounds.Height);
        float middle = TopOf(layout) + layout.LineHeight / 2;
        foreach (var (text, width) in layout.Lines)
        {
            painter.Text(new Lettering(text, layout.Size, Style.Colour, Style.Outline), LeftOf(width) + width / 2, middle);
            middle += layout.LineHeight;
        }
    }

    private float LeftOf(float width) => Bounds.Left + Offset(Style.Align, Bounds.Width - width);

    private float TopOf(TextLayout layout) => Bounds.Top + Offset(Style.VerticalAlign, Bounds.Height - layout.Height);

    // Widths are rounded so that scrolling, which jitters their last digits, keeps hitting the cache.
    private TextLayout Fit(float width, float height) => Stage!.Fonts.Layout(new TextRequest(
        Shown, Style.Size, MathF.Round(width, 1), MathF.Round(height, 1), Style.Wraps, Balanced: Style.Align == Align.Centre));
}
