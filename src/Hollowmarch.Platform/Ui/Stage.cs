using System.Diagnostics;

namespace Hollowmarch.Platform.Ui;

/// <summary>Runs one scene at a time on a canvas of fixed size. It needs no window: a test drives it as a window does.</summary>
public sealed class Stage
{
    /// <summary>A longer wait between two frames means that the machine slept.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    /// <summary>While a screen moves, what it may show next is foreseen no more often than this.</summary>
    private static readonly TimeSpan ForesightStep = TimeSpan.FromSeconds(0.25);

    /// <summary>The longest that one pass of foresight holds the thread, beyond the one part that it always takes.</summary>
    private static readonly TimeSpan ForesightSlice = TimeSpan.FromMilliseconds(4);

    private readonly TimeProvider time;
    private readonly RasterPipeline rasters;
    private readonly Dictionary<string, Func<Scene>> scenes = [];
    private readonly Top top;
    private readonly Stamps stamps;
    private readonly DisplayList displayList = new();
    private Scene? scene;
    private string? nextScene;
    private bool waitsForLastFrame;
    private bool needsLayout;
    private long lastTimestamp;
    private DateTimeOffset lastWallClock;
    private SKRectI lastPixels;
    private bool foresightDue;
    private bool scenesForeseen;
    private bool firstFrame;
    private bool givingBackDue;
    private bool rehearsing;
    private bool eventful;
    private long lastForesight;
    private int partsForeseen;

    public Stage(SKSize size, RasterPipeline rasters, TimeProvider time)
    {
        (Size, Sprites, Fonts, stamps, this.time, this.rasters) = (size, rasters.Sprites, rasters.Fonts, rasters.Stamps, time, rasters);
        top = new Top(this);
        Pointer = new Pointer(this);
        TakeElapsed();
    }

    /// <summary>Raised between the end of one scene and the making of the next.</summary>
    public event Action? SceneEnded;

    public event Action<bool>? PauseChanged;

    public SKSize Size { get; }

    public Sprites Sprites { get; }

    public Fonts Fonts { get; }

    public Pointer Pointer { get; }

    public Widget Root => top;

    public string? SceneName { get; private set; }

    public bool IsLoading => nextScene is not null;

    public bool IsPaused { get; private set; }

    /// <summary>Whether foresight has parts left that the next updates take up.</summary>
    public bool IsForeseeing => partsForeseen > 0;

    /// <summary>Whether the player chose to close after a scene had held the close back.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Whether the screen differs from the last frame drawn.</summary>
    public bool NeedsFrame { get; private set; }

    /// <summary>The language that labels are shown in, such as "ja".</summary>
    public string Locale
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    } = "";

    public void Register(string name, Func<Scene> create) => scenes[name] = create;

    /// <summary>Changes scene once the present one has had a last frame, in which it takes no more input.</summary>
    public void LoadScene(string name) => (nextScene, waitsForLastFrame) = (name, scene is not null);

    /// <summary>Moves everything on by the time since the last call.</summary>
    public void Update()
    {
        if (IsPaused)
            return;
        if (time.GetUtcNow() - lastWallClock > LongestFrame)
        {
            Pause();
            Resume();
        }

        float seconds = TakeElapsed();
        if (nextScene is not null && !waitsForLastFrame)
        {
            Enter(nextScene);
            eventful = true;
        }

        waitsForLastFrame = false;

        top.Advance(seconds);
        scene?.Update(seconds);
        Settle();
        if (NeedsFrame)
            Pointer.UpdateHover();

        // Never before the first frame after a tap or of a scene, but also while an animation draws every frame. A pass
        // that was cut short goes on at the next update while the screen is still.
        bool spare = !NeedsFrame || !(eventful || IsLoading);
        bool goesOn = IsForeseeing && !NeedsFrame;
        if ((foresightDue || IsForeseeing) && spare && (goesOn || time.GetElapsedTime(lastForesight) >= ForesightStep))
            Foresee();
    }

    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Pointer.Cancel();
        PauseChanged?.Invoke(true);
        scene?.Pause();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        scene?.Resume();
        TakeElapsed();
        PauseChanged?.Invoke(false);
        Invalidate();
    }

    /// <summary>Pauses for good, unless the scene has something to ask the player first.</summary>
    public bool TryClose()
    {
        Pause();
        if (scene is null || !scene.HoldsClose(() => IsClosed = true))
            return true;
        Resume();
        return false;
    }

    /// <summary>What a click at that point would land on.</summary>
    public Widget? WidgetAt(SKPoint point)
    {
        Settle();
        return IsPaused || IsLoading ? null : top.HitTest(point);
    }

    /// <summary>Draws the scene into a rectangle of pixels that has the canvas's shape.</summary>
    public void Draw(SKBitmap frame, SKRectI pixels)
    {
        Settle();
        Sprites.DrawnAt(pixels.Size);
        top.Render(new Painter(displayList, Sprites, stamps, Size, pixels, scene?.Ground ?? default));
        displayList.Flush(new FrameBuffer(frame));
        stamps.EndFrame();
        Sprites.EndFrame();

        // The first frame of a scene lets go of most of the scene before, and one after a tap of what the screen showed.
        givingBackDue |= firstFrame || eventful;
        NeedsFrame = false;
        (lastPixels, foresightDue, eventful, firstFrame) = (pixels, true, false, false);
    }

    /// <summary>The player has pressed, let go or turned the wheel, so the next frame has to come first.</summary>
    internal void Touched() => eventful = true;

    public void Invalidate()
    {
        if (!rehearsing)
            needsLayout = NeedsFrame = true;
    }

    /// <summary>Has the next scenes foreseen again, since what they would show has changed.</summary>
    public void ForeseeScenes() => scenesForeseen = false;

    /// <summary>Brings bound widgets and the layout up to date, so that a click never lands on a stale screen.</summary>
    public void Settle()
    {
        top.Refresh();
        if (!needsLayout)
            return;
        top.Arrange(SKRect.Create(Size));
        needsLayout = false;
    }

    /// <summary>
    /// Readies what the scene holds hidden as if it were shown, and has the sprites that it would draw rasterised ahead,
    /// between frames, while the player reads what was just drawn. A pass holds the thread for a slice of time only, so
    /// that a tap never waits long for it: the parts that it leaves are taken up by the next updates.
    /// </summary>
    internal void Foresee()
    {
        long started = Stopwatch.GetTimestamp();
        lastForesight = time.GetTimestamp();
        var painter = new Painter(null, Sprites, stamps, Size, lastPixels);
        if (partsForeseen == 0)
        {
            // Only what is shown can be scrolled, so only there does a picture in pieces have a ring beyond the view made.
            foresightDue = false;
            top.Render(new Painter(null, Sprites, stamps, Size, lastPixels, piecesAround: Sprites.PiecesAround));
        }

        // Each pass takes at least one part, and then as many as fit in its slice; those done before are skipped.
        int skip = partsForeseen;
        bool tookOne = false, cut = false;
        bool Takes()
        {
            if (skip > 0)
            {
                skip--;
                return false;
            }

            cut |= tookOne && Stopwatch.GetElapsedTime(started) >= ForesightSlice;
            if (cut)
                return false;
            (tookOne, partsForeseen) = (true, partsForeseen + 1);
            return true;
        }

        bool changedShown = false;
        rehearsing = true;
        try
        {
            scene?.Foresee(widget =>
            {
                if (!Takes())
                    return;
                if (widget.Parent is null)
                {
                    // A panel that is not open, as it would be laid out over the whole canvas.
                    var offStage = new OffStage(this) { widget };
                    Rehearse(offStage, SKRect.Create(Size), painter);
                    offStage.Remove(widget);
                }
                else if (widget.Parent is Stack { IsShown: true } parent)
                {
                    changedShown |= widget.IsShown;
                    Rehearse(widget, parent.Inner, painter);
                }
            });

            // What is shown is put back as the game stands, which it never left on screen.
            if (changedShown)
            {
                top.Refresh();
                top.Arrange(SKRect.Create(Size));
            }
        }
        finally
        {
            rehearsing = false;
        }

        if (!scenesForeseen)
        {
            foreach (string name in scene?.NextScenes ?? [])
            {
                // A scene made only to be looked at, which nothing shows or keeps.
                if (Takes())
                    Rehearse(new OffStage(this) { scenes[name]().Root }, SKRect.Create(Size), painter);
            }

            scenesForeseen = !cut;
        }

        if (cut)
            return;
        partsForeseen = 0;

        // Behind what this pass queued, so that the heaps give back what drawing it freed too.
        if (givingBackDue)
            rasters.GiveBackFreed();
        givingBackDue = false;
    }

    private static void Rehearse(Widget widget, SKRect slot, Painter painter)
    {
        // A binding may read what another sets, so a screen that has just been made settles over two refreshes.
        widget.Refresh(evenIfHidden: true);
        widget.Refresh(evenIfHidden: true);
        widget.Arrange(slot);
        widget.Foresee(painter);
    }

    private void Enter(string name)
    {
        Pointer.Cancel();
        top.Clear();
        Sprites.BeginScene();
        stamps.BeginScene();
        SceneEnded?.Invoke();
        (SceneName, nextScene, scenesForeseen, partsForeseen, firstFrame) = (name, null, false, 0, true);
        scene = scenes[name]();
        top.Add(scene.Root);
        scene.Start();
    }

    private float TakeElapsed()
    {
        long previous = lastTimestamp;
        (lastTimestamp, lastWallClock) = (time.GetTimestamp(), time.GetUtcNow());
        return (float)time.GetElapsedTime(previous, lastTimestamp).TotalSeconds;
    }

    private sealed class Top(Stage stage) : Stack
    {
        public override Stage Stage => stage;

        public override bool IsShown => true;
    }

    private sealed class OffStage(Stage stage) : Stack
    {
        public override Stage Stage => stage;

        public override bool IsShown => false;
    }
}
