using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Platform.Tests.Ui;

/// <summary>A stage of 400 × 400 units showing one widget, and a diary of its scene's life.</summary>
internal sealed class TestStage : Scene
{
    public static readonly ScrollBarStyle Bars = new(new BoxSkin(SKColors.Gray), new BoxSkin(SKColors.Black), 10, Gutter: 20);

    /// <param name="rasters">The game's own sprites, unless given.</param>
    public TestStage(Widget root, RasterPipeline? rasters = null)
    {
        Root = root;
        var assets = AssetFolder.Find();
        Stage = new Stage(new SKSize(400, 400), rasters ?? new RasterPipeline(assets), Time);
        Stage.Register("only", () => this);
        Stage.LoadScene("only");
        Stage.Update();
    }

    public FakeTimeProvider Time { get; } = new();

    public Stage Stage { get; }

    public List<string> Diary { get; } = [];

    public override Widget Root { get; }

    public override SKColor Ground => SKColors.Navy;

    /// <summary>What the scene names to be rehearsed between frames.</summary>
    public Action<Action<Widget>>? Ahead { get; init; }

    /// <summary>Whether the scene asks before a close, given what closes after all.</summary>
    public Func<Action, bool>? Asks { get; init; }

    public override void Update(float seconds) => Diary.Add($"frame {seconds}");

    public override void Pause() => Diary.Add("pause");

    public override void Resume() => Diary.Add("resume");

    public override void Foresee(Action<Widget> rehearse) => Ahead?.Invoke(rehearse);

    public override bool HoldsClose(Action close)
    {
        Diary.Add("asked");
        return Asks?.Invoke(close) ?? false;
    }

    public void Drag(SKPoint from, SKPoint to)
    {
        Stage.Pointer.Down(from);
        Stage.Pointer.Up(to);
        Stage.Settle();
    }

    public SKBitmap Draw()
    {
        var frame = new SKBitmap(400, 400);
        Stage.Draw(frame, frame.Info.Rect);
        return frame;
    }
}
