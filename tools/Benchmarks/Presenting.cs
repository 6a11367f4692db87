using Hollowmarch.Platform.Window;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Benchmarks;

/// <summary>What showing a drawn frame in a real window adds to drawing it: the conversion into the window's surface and its update.</summary>
internal static class Presenting
{
    private const int Frames = 120;

    /// <summary>Runs in a process of its own, on the display that it is given.</summary>
    public static void Measure()
    {
        var game = TestGame.Started(LateGame.SetUp, Language.Japanese);
        using var window = new GameWindow("Hollowmarch", Canvas.Size);
        window.Show();
        window.Present(game.Stage);
        var size = window.PixelSize;
        using var frame = new SKBitmap(size.Width, size.Height);
        using var plain = new Timing.PlainCopy(size.Width, size.Height);

        List<double> drawn = [], presented = [], copied = [];
        for (int i = 0; i < Frames; i++)
        {
            game.Stage.Invalidate();
            drawn.Add(Timing.Milliseconds(() => game.Stage.Draw(frame, frame.Info.Rect)));
            game.Stage.Invalidate();
            presented.Add(Timing.Milliseconds(() => window.Present(game.Stage)));
            copied.Add(Timing.Milliseconds(plain.Copy));
        }

        double copy = Timing.Median(copied), draw = Timing.Median(drawn), present = Timing.Median(presented);
        Console.WriteLine($"Home in a window of {size.Width} × {size.Height}: drawing {draw:0.00} ms ({draw / copy:0} copies), "
            + $"drawing and presenting {present:0.00} ms ({present / copy:0} copies); presenting adds {present - draw:0.00} ms "
            + $"({(present - draw) / copy:0.0} copies)");
    }
}
