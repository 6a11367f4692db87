using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Benchmarks;

/// <summary>Measures frames of 1080 × 1920 pixels against a plain copy of one. The mark is a ratio of 8 or less.</summary>
public abstract class FrameBenchmark
{
    private readonly SKBitmap frame = new((int)Canvas.Width, (int)Canvas.Height);
    private readonly Timing.PlainCopy plain = new();

    [Benchmark(Baseline = true)]
    public void PlainCopy() => plain.Copy();

    /// <summary>Lays the whole screen out and draws it.</summary>
    protected void Redraw(TestGame game)
    {
        game.Stage.Invalidate();
        game.Stage.Draw(frame, frame.Info.Rect);
    }
}
