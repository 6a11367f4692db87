using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Benchmarks;

/// <summary>Measures frames of 1080 × 1920 pixels against a plain copy of one. The mark is a ratio of 8 or less.</summary>
public abstract class FrameBenchmark
{
    private readonly SKBitmap frame = new((int)Canvas.Width, (int)Canvas.Height);
    private readonly SKCanvas canvas;
    private readonly SKImage other;

    protected FrameBenchmark()
    {
        canvas = new SKCanvas(frame);
        using var opaque = new SKBitmap(frame.Width, frame.Height, isOpaque: true);
        opaque.Erase(SKColors.CornflowerBlue);
        other = SKImage.FromBitmap(opaque);
    }

    [Benchmark(Baseline = true)]
    public void PlainCopy() => canvas.DrawImage(other, 0, 0, SKSamplingOptions.Default);

    /// <summary>Lays the whole screen out and draws it.</summary>
    protected void Redraw(TestGame game)
    {
        game.Stage.Invalidate();
        game.Stage.Draw(frame, frame.Info.Rect);
    }
}
