namespace Hollowmarch.Screens.SmithShop;

/// <summary>A speech bubble, whose tail points at a speaker above or below it.</summary>
internal sealed class Speech : Stack
{
    private const float Rim = 6;
    private const float TailHalfWidth = 24;

    private static readonly BoxSkin Bubble = new(Palette.White, 40, Palette.Ink, Rim);

    private readonly SKPoint speaker;

    /// <param name="speaker">Where on the canvas the tail ends.</param>
    public Speech(Func<Text> line, SKPoint speaker) : base(new Insets(32, 14))
    {
        this.speaker = speaker;
        Add(new Label(line, Styles.Body.Centred));
    }

    protected override void Draw(Painter painter)
    {
        var (edge, inwards) = speaker.Y < Bounds.Top ? (Bounds.Top, 1) : (Bounds.Bottom, -1);
        float root = edge + inwards * Rim / 2;
        Bubble.Draw(painter, Bounds);
        painter.Polygon(
            [new(speaker.X - TailHalfWidth, root), speaker, new(speaker.X + TailHalfWidth, root)], Palette.White, Palette.Ink, Rim);

        // Opens the outline between the tail and the bubble.
        painter.Fill(SKRect.Inflate(SKRect.Create(speaker.X, root, 0, 0), TailHalfWidth - Rim, Rim), Palette.White);
        base.Draw(painter);
    }
}
