namespace Hollowmarch.Platform.Ui;

/// <summary>A window onto larger content, moved by wheel, by dragging the content, or by dragging its bar.</summary>
public class ScrollView : Container
{
    private const float ShortestThumb = 70;
    private const float BarInset = 4;

    private readonly ScrollBarStyle bars;
    private SKSize extent;
    private SKPoint? wantedPosition;

    /// <param name="content">Scrolls up and down; if it has a width of its own, sideways too.</param>
    public ScrollView(Widget content, ScrollBarStyle bars) : base(default, null)
    {
        this.bars = bars;
        TakesPointer = true;
        Add(content);
    }

    /// <summary>How far the content has moved left and up.</summary>
    public SKPoint Scrolled { get; private set => Set(ref field, value); }

    /// <summary>How far it can move.</summary>
    public SKPoint Range => new(Math.Max(0, extent.Width - Bounds.Width), Math.Max(0, extent.Height - Bounds.Height));

    private Widget Content => Children[0];

    /// <summary>Goes to a normalised position: (0, 0) is the content's bottom left and (1, 1) its top right.</summary>
    public void ScrollTo(SKPoint position)
    {
        // The content may be about to change size, so the position is worked out at the next layout.
        wantedPosition = position;
        Invalidate();
    }

    public void ScrollToTop() => ScrollTo(new SKPoint(0, 1));

    public void ScrollToBottom() => ScrollTo(new SKPoint(0, 0));

    public void ScrollBy(SKPoint distance) =>
        Scrolled = new SKPoint(Math.Clamp(Scrolled.X + distance.X, 0, Range.X), Math.Clamp(Scrolled.Y + distance.Y, 0, Range.Y));

    internal void Drag(SKPoint grabbedAt, SKPoint moved)
    {
        bool byBar = grabbedAt.X >= Bounds.Right - bars.Gutter;
        float travel = Math.Max(1, Bounds.Height - ThumbLength(Bounds.Height, extent.Height));
        ScrollBy(byBar ? new SKPoint(0, moved.Y * Range.Y / travel) : SKPoint.Empty - moved);
    }

    public override Widget? HitTest(SKPoint point) => Bounds.Contains(point) ? base.HitTest(point) : null;

    protected override SKSize MeasureChildren(float width) => new(width, Content.Measure(width - bars.Gutter).Height);

    protected override void ArrangeContent()
    {
        float width = Bounds.Width - bars.Gutter;
        extent = new SKSize(Content.Width ?? width, Content.Measure(width).Height);
        if (wantedPosition is { } wanted)
            Scrolled = new SKPoint(wanted.X * Range.X, (1 - wanted.Y) * Range.Y);
        wantedPosition = null;
        ScrollBy(SKPoint.Empty);
        Content.Arrange(SKRect.Create(Bounds.Location - Scrolled, extent));
    }

    protected override void Draw(Painter painter)
    {
        using (painter.Clip(Bounds))
            base.Draw(painter);

        var edge = SKRect.Inflate(Bounds, -BarInset, -BarInset);
        if (Range.Y > 0)
        {
            var track = edge with { Left = edge.Right - bars.Thickness };
            float length = ThumbLength(track.Height, extent.Height * track.Height / Bounds.Height);
            float top = track.Top + (track.Height - length) * Scrolled.Y / Range.Y;
            DrawBar(painter, track, track with { Top = top, Bottom = top + length });
        }

        if (Range.X > 0)
        {
            var track = edge with { Top = edge.Bottom - bars.Thickness, Right = edge.Right - bars.Thickness };
            float length = ThumbLength(track.Width, extent.Width * track.Width / Bounds.Width);
            float left = track.Left + (track.Width - length) * Scrolled.X / Range.X;
            DrawBar(painter, track, track with { Left = left, Right = left + length });
        }
    }

    private static float ThumbLength(float track, float content) => Math.Max(ShortestThumb, track * track / content);

    private void DrawBar(Painter painter, SKRect track, SKRect thumb)
    {
        bars.Track.Draw(painter, track);
        bars.Thumb.Draw(painter, thumb);
    }
}
