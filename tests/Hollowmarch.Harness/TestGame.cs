using Hollowmarch.Platform.Storage;
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Shared;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Harness;

/// <summary>The real game with no window: a manual clock, a manual pointer and a save in memory.</summary>
public sealed class TestGame
{
    public static readonly AssetFolder Assets = AssetFolder.Find();

    private static readonly DateTimeOffset FirstDay = new(2026, 4, 1, 9, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 50);

    private readonly GameServices services;

    /// <summary>Opens the game at its title.</summary>
    /// <param name="rasterFolder">The folder where rasters are kept between runs, as in the window; without it, every one is drawn.</param>
    /// <param name="rasters">What draws the shipped assets, unless given.</param>
    public TestGame(
        MemorySaveFile? save = null, Language device = Language.English, Random? random = null, string? rasterFolder = null, RasterPipeline? rasters = null)
    {
        Save = save ?? new MemorySaveFile();
        services = new GameServices
        {
            Time = Time,
            Random = random ?? new Random(1),
            Rasters = rasters ?? new RasterPipeline(Assets, rasterFolder, Time),
            SaveFile = Save,
            Audio = Desktop,
            Notifications = Desktop,
            Analytics = Desktop,
            WebPages = Desktop,
            AdUnitId = "test",
            DeviceLanguage = Locales.Of(device),
        };
        Game = new Game(services);
        Frame();
    }

    public FakeTimeProvider Time { get; } = new(FirstDay);

    public FakeDesktop Desktop { get; } = new();

    public MemorySaveFile Save { get; }

    /// <summary>The run of the program that is open now.</summary>
    public Game Game { get; private set; }

    /// <summary>The sprites and fonts of every run of the program that this game opens.</summary>
    public RasterPipeline Rasters => services.Rasters;

    public GameState State => Game.State;

    public ItemDataControll Items => Game.ItemData;

    public Stage Stage => Game.Stage;

    /// <summary>The clicks made so far.</summary>
    public int Taps { get; private set; }

    /// <summary>On the home screen of a new game that is past its welcome, after <paramref name="setUp"/> has had its way.</summary>
    /// <param name="saveFolder">Where the save is said to be, as the game's dialogs name it.</param>
    public static TestGame Started(
        Action<GameState>? setUp = null,
        Language language = Language.English,
        Random? random = null,
        string? rasterFolder = null,
        string? saveFolder = null)
    {
        var save = SaveOf(setUp);
        save.Folder = saveFolder ?? save.Folder;
        return new TestGame(save, language, random, rasterFolder).Tap("Start").AssertScene(SceneNames.Game);
    }

    /// <summary>At the first line of the welcome, having just agreed to the terms.</summary>
    public static TestGame FirstStart(Language language = Language.English) =>
        new TestGame(device: language).Tap("Start").Tap("Play after agreeing to the terms of use.").Tap("Start");

    /// <summary>The save of a new game that is past its welcome.</summary>
    public static MemorySaveFile SaveOf(Action<GameState>? setUp = null)
    {
        var (state, file) = (new GameState(), new MemorySaveFile());
        var keeper = new SaveKeeper(state, file);
        keeper.LoadGameData();
        new GameStart(state, new ItemDataControll(state, new Random(1))).SetUpNewGame();
        state.g_initialFlag = StartedFlag.Started;
        setUp?.Invoke(state);
        keeper.SaveGameData();
        return file;
    }

    /// <summary>Clicks the control of that name or caption, scrolling to it if need be. It has to be enabled and uncovered.</summary>
    public TestGame Tap(string name) => TapAt(PointOf(name));

    /// <summary>Clicks twice with no frame between, as a hasty player does.</summary>
    public TestGame DoubleTap(string name) => DoubleTapAt(PointOf(name));

    public TestGame DoubleTapAt(SKPoint point)
    {
        Click(point);
        Click(point, isRepeat: true);
        return Frame();
    }

    public TestGame TapAt(SKPoint point)
    {
        Click(point);
        return Frame();
    }

    public TestGame Drag(SKPoint from, SKPoint to)
    {
        Stage.Pointer.Down(from);
        Stage.Pointer.Up(to);
        return Frame();
    }

    public bool CanTap(string name) => Find(name) is not null;

    /// <summary>One frame, and as many more as a change of scene takes.</summary>
    public TestGame Frame() => Step(FrameTime);

    /// <summary>Lets time pass with the game open, frame by frame.</summary>
    public TestGame Wait(double seconds)
    {
        var step = TimeSpan.FromSeconds(seconds <= 10 ? 0.1 : 1);
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= step)
            Step(left < step ? left : step);
        return this;
    }

    /// <summary>Lets time pass with the window minimised.</summary>
    public TestGame PauseFor(TimeSpan away)
    {
        Stage.Pause();
        Time.Advance(away);
        Stage.Resume();
        return Frame();
    }

    /// <summary>Ends the process as closing does, and opens the game at its title again.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Stage.Pause();
        Time.Advance(away);
        Game = new Game(services);
        services.Audio.SetPaused(false);
        return Frame();
    }

    public TestGame CloseAndReturnAfter(TimeSpan away) => Restart(away).Tap("Start").AssertScene(SceneNames.Game);

    /// <summary>Sits through the ad that is showing, and closes it.</summary>
    public TestGame WatchAd() => Wait(5.2).Tap("Close");

    public TestGame Do(Action<TestGame> action)
    {
        action(this);
        return Frame();
    }

    /// <summary>Whether a text in the foreground contains that, in the language shown.</summary>
    public bool Shows(string text) => Stage.Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool ShowsSprite(string path) => Stage.Foreground().OfType<Image>().Any(image => image.Path == path);

    public TestGame AssertShows(string text) => Shows(text) ? this : throw Failure($"\"{text}\" is not shown.");

    public TestGame AssertHides(string text) => !Shows(text) ? this : throw Failure($"\"{text}\" is shown.");

    public TestGame AssertScene(string name) => Stage.SceneName == name ? this : throw Failure($"The scene is not {name}.");

    public SKBitmap Draw(float scale = 1)
    {
        var bitmap = new SKBitmap((int)(Canvas.Width * scale), (int)(Canvas.Height * scale));
        Stage.Draw(bitmap, bitmap.Info.Rect);
        return bitmap;
    }

    public ScreenException Failure(string what) => new(
        $"{what}\nScene: {Stage.SceneName}\nTexts: {string.Join(" / ", Stage.Texts())}"
        + $"\nControls: {string.Join(" / ", Stage.Reachable().Select(found => found.Control.Describe()))}");

    private TestGame Step(TimeSpan elapsed)
    {
        Time.Advance(elapsed);
        do
            Stage.Update();
        while (Stage.IsLoading && !Stage.IsPaused);
        return this;
    }

    private void Click(SKPoint point, bool isRepeat = false)
    {
        Stage.Pointer.Down(point, isRepeat);
        Stage.Pointer.Up(point);
        Stage.Pointer.Leave();
        Taps++;
    }

    private SKPoint PointOf(string name) => Find(name) ?? throw Failure($"\"{name}\" cannot be tapped.");

    private SKPoint? Find(string name)
    {
        if (InView(name) is { } point)
            return point;

        foreach (var view in Stage.Foreground().OfType<ScrollView>().Where(view => Stage.PointOn(view) is not null))
        {
            var start = view.Scrolled;
            foreach (var stop in Sweep(view))
            {
                view.ScrollBy(stop - view.Scrolled);
                if (InView(name) is { } found)
                    return found;
            }

            view.ScrollBy(start - view.Scrolled);
        }

        return null;
    }

    private SKPoint? InView(string name) => Stage.Foreground().OfType<Pressable>()
        .Where(control => control.Enabled && control.IsCalled(name))
        .Select(Stage.PointOn)
        .FirstOrDefault(point => point is not null);

    /// <summary>Scroll offsets, half a view apart, from which all the content is seen.</summary>
    private static IEnumerable<SKPoint> Sweep(ScrollView view)
    {
        var (range, step) = (view.Range, new SKSize(view.Bounds.Width / 2, view.Bounds.Height / 2));
        for (float y = 0; y < range.Y + step.Height; y += step.Height)
        {
            for (float x = 0; x < range.X + step.Width; x += step.Width)
                yield return new SKPoint(x, y);
        }
    }
}
