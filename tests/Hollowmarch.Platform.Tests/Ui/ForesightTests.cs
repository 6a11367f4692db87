/*
 * Tests the work a stage does ahead of need: rehearsing screens so that their images are read
 * before they show, and making rasters on a worker before a frame asks for them. The first tests
 * draw a TestStage once, let fake time pass with Idle, and look at Sprites.Missing, where a path
 * turns up once it has been looked for. The others drive a RasterCache directly through Foresee,
 * Get, EndFrame and BeginScene, and count which keys are made. Work ahead runs on another thread,
 * so the tests wait for its effect with a time limit before they assert.
 */
using System.Collections.Concurrent;
using Hollowmarch.Platform.Ui;

namespace Hollowmarch.Platform.Tests.Ui;

public sealed class ForesightTests : IDisposable
{
    private static readonly SKSizeI Side = new(10, 10);

    /// <summary>
    /// xUnit builds the class anew for each test, so no queued work passes between tests. A cache
    /// is declared with using inside its test, and so is disposed before this queue.
    /// </summary>
    private readonly WorkQueue work = new(64);

    public void Dispose() => work.Dispose();

    [Fact]
    public void What_a_hidden_screen_would_show_is_read_between_frames_and_it_stays_hidden()
    {
        var hidden = new Stack { new Image(() => "Image/ahead/hidden") }.ShownWhen(() => false);
        var test = new TestStage(new Stack { new Widget(), hidden }) { Ahead = rehearse => rehearse(hidden) };
        test.Draw().Dispose();
        // The path is not yet missing, so drawing alone did not look for the hidden image; a later
        // entry must come from the rehearsal.
        Assert.Empty(test.Stage.Sprites.Missing);

        Idle(test);

        AwaitRead(test.Stage.Sprites, "Image/ahead/hidden");
        Assert.False(hidden.IsShown);
        Assert.False(test.Stage.NeedsFrame);
    }

    [Fact]
    public void Rehearsing_a_shown_screen_in_another_state_leaves_it_as_it_was_and_draws_no_frame()
    {
        int hero = 0;
        var portrait = new Image(() => $"Image/ahead/hero{hero}");
        var test = new TestStage(new Stack { portrait })
        {
            Ahead = rehearse =>
            {
                // The callback changes the state, rehearses, and puts the state back before it
                // returns. The portrait must then answer hero0 again, though hero1 was read.
                hero = 1;
                rehearse(portrait);
                hero = 0;
            },
        };
        test.Draw().Dispose();

        Idle(test);

        AwaitRead(test.Stage.Sprites, "Image/ahead/hero1");
        Assert.Equal("Image/ahead/hero0", portrait.Path);
        Assert.False(test.Stage.NeedsFrame);
    }

    [Fact]
    public void A_pass_of_foresight_takes_a_slice_of_the_parts_and_the_next_updates_take_up_each_of_the_rest_once()
    {
        // Counts the calls of each part's path function. The parts are hidden, so the counts come
        // from rehearsal and not from drawing.
        var rehearsed = new int[12];
        var parts = Enumerable.Range(0, rehearsed.Length).Select(part => new Image(() =>
        {
            // Each part is slow to ready, as a large panel is.
            rehearsed[part]++;
            // Twelve parts at two calls of 2 ms each take at least 48 ms, too long for the one
            // pass that Idle gives.
            Thread.Sleep(2);
            return $"Image/ahead/part{part}";
        }).ShownWhen(() => false)).ToList();
        var screen = new Stack { new Widget() };
        parts.ForEach(screen.Add);
        var test = new TestStage(screen)
        {
            Ahead = rehearse => parts.ForEach(rehearse),
        };
        test.Draw().Dispose();

        Idle(test);
        int first = rehearsed.Count(count => count > 0);
        // The limit of 100 updates makes a pass that never finishes fail the assertion below
        // instead of hanging the test.
        for (int update = 0; test.Stage.IsForeseeing && update < 100; update++)
            test.Stage.Update();

        Assert.InRange(first, 1, rehearsed.Length - 1);
        Assert.False(test.Stage.IsForeseeing);
        // One rehearsal calls the path function twice, so a count of 4 would mean a part was taken
        // up again, and 0 that it was left out.
        Assert.All(rehearsed, count => Assert.Equal(2, count));
        Assert.False(test.Stage.NeedsFrame);
    }

    [Fact]
    public void A_raster_made_ahead_is_the_one_that_the_frame_uses()
    {
        using var cache = new RasterCache<int>(work, budget: long.MaxValue);
        var ahead = Square();
        cache.Foresee(1, ahead.Bytes, () => ahead);

        // The factory given here throws, so the test passes only if Get hands over the raster from
        // Foresee, even when that is still being made.
        Assert.Same(ahead, cache.Get(1, 0, (_, _) => throw new InvalidOperationException("Made again in the frame.")));
    }

    [Fact]
    public async Task A_frame_never_waits_long_for_a_raster_that_is_held_up_while_it_is_made_ahead()
    {
        using var cache = new RasterCache<int>(work, budget: long.MaxValue);
        using var started = new ManualResetEventSlim();
        using var stuck = new ManualResetEventSlim();
        // The factory blocks on the worker until stuck is set; started tells the test that it is
        // truly under way, not merely queued.
        cache.Foresee(1, Square().Bytes, () =>
        {
            started.Set();
            stuck.Wait();
            return Square();
        });
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));

        // The frame runs as a task of its own, so that a Get that blocks shows as a timeout.
        var frame = Task.Run(() => cache.Get(1, 0, (_, _) => Square()));
        bool drawn = await Task.WhenAny(frame, Task.Delay(TimeSpan.FromSeconds(10))) == frame;
        // Set before the assertion, so that the worker is let go even when the test fails.
        stuck.Set();
        Assert.True(drawn, "The frame waited for the raster made ahead.");
        Assert.NotNull(await frame);
    }

    [Fact]
    public void A_raster_that_fails_to_be_made_ahead_is_told_and_drawn_as_missing_and_the_rest_are_made()
    {
        var failures = new ConcurrentBag<Exception>();
        using var cache = new RasterCache<int>(work, budget: long.MaxValue, failed: failures.Add);
        var ahead = Square();
        cache.Foresee(1, ahead.Bytes, () => throw new InvalidDataException("A damaged drawing."));
        cache.Foresee(2, ahead.Bytes, () => ahead);
        Assert.True(SpinWait.SpinUntil(() => !failures.IsEmpty, TimeSpan.FromSeconds(10)));

        Assert.Same(ahead, cache.Get(2, 0, (_, _) => throw new InvalidOperationException("Made again in the frame.")));
        // Get returns null without calling its working factory: the failure is remembered for the
        // key, and reported only once.
        Assert.Null(cache.Get(1, 0, (_, _) => Square()));
        Assert.IsType<InvalidDataException>(Assert.Single(failures));
    }

    [Fact]
    public void A_scene_keeps_its_rasters_beyond_the_budget_and_those_of_the_scene_before_go_first()
    {
        // The budget is two squares and the scene budget four. Three keys fit the scene though
        // they exceed the budget, so the fourth frame makes nothing. After BeginScene, 4 and 5
        // stay while 1 has gone and is made again.
        long four = 4 * Square().Bytes;
        using var cache = new RasterCache<int>(work, budget: four / 2, sceneBudget: four);
        var made = new List<int>();
        Raster Make(int key, int _)
        {
            made.Add(key);
            return Square();
        }

        void Frame(params int[] keys)
        {
            foreach (int key in keys)
                cache.Get(key, 0, Make);
            cache.EndFrame();
        }

        Frame(1);
        Frame(2);
        Frame(3);
        Frame(1, 2, 3);
        Assert.Equal([1, 2, 3], made);

        cache.BeginScene();
        Frame(4);
        Frame(5);
        Frame(4, 5, 1);
        Assert.Equal([1, 2, 3, 4, 5, 1], made);
    }

    [Fact]
    public void What_the_scene_may_show_is_made_ahead_once_though_the_budget_drops_it()
    {
        using var cache = new RasterCache<int>(work, budget: 0, sceneBudget: Square().Bytes);
        int made = 0;
        Raster Make()
        {
            // Make runs on the worker while the test thread reads the count, hence Interlocked and
            // Volatile.
            Interlocked.Increment(ref made);
            return Square();
        }

        for (int pass = 0; pass < 3; pass++)
        {
            // From the second pass on the raster has been dropped, yet asking for it again must
            // not make it: otherwise it would be made and dropped in turn for as long as the scene
            // lasts.
            cache.Foresee(1, Square().Bytes, Make);
            SpinWait.SpinUntil(() => Volatile.Read(ref made) > 0, TimeSpan.FromSeconds(10));
            cache.EndFrame();

            // A frame that draws something else leaves no room for it.
            cache.Get(pass + 2, 0, (_, _) => Square());
            cache.EndFrame();
        }

        Assert.Equal(1, made);
    }

    [Fact]
    public void What_is_made_ahead_stays_within_the_scene_budget_and_the_scene_before_makes_room_for_it()
    {
        long square = Square().Bytes;
        using var cache = new RasterCache<int>(work, budget: square, sceneBudget: 3 * square);
        var made = new ConcurrentBag<int>();
        void Foresee(params int[] keys)
        {
            foreach (int key in keys)
            {
                cache.Foresee(key, square, () =>
                {
                    made.Add(key);
                    return Square();
                });
                // Checked after each request, since room must be counted when work is queued and
                // not only when it is done.
                Assert.InRange(cache.Held, 0, 3 * square);
            }
        }

        cache.Get(1, 0, (_, _) => Square());
        cache.Get(2, 0, (_, _) => Square());
        cache.EndFrame();
        // Keys 1 and 2 hold two of the three squares, so only 3 fits, and 4 and 5 are turned away.
        Foresee(3, 4, 5);
        AwaitMade(made, 1);
        cache.EndFrame();
        Assert.Equal([3], made);

        // Those of the scene before go to make room, though the budget alone would have kept one of them.
        cache.BeginScene();
        // Keys 1, 2 and 3 now belong to the scene before and give way to 4, 5 and 6; 7 would be a
        // fourth square and is refused.
        Foresee(4, 5, 6, 7);
        AwaitMade(made, 4);
        Assert.Equal([3, 4, 5, 6], made.Order());
        Assert.InRange(cache.Held, 0, 3 * square);
    }

    [Fact]
    public void A_frame_that_makes_large_images_gives_back_those_of_the_frames_before_but_none_of_its_own()
    {
        long square = Square().Bytes;
        using var cache = new RasterCache<int>(work, budget: 0, sceneBudget: 2 * square);
        cache.Get(1, 0, (_, _) => Square());
        cache.Get(2, 0, (_, _) => Square());
        cache.EndFrame();

        // Three squares in one frame exceed the scene budget of two. Keys 1 and 2 are given up,
        // but the frame's own three stay, so Held is 3 squares. Reading a pixel of each shows that
        // its bitmap is still usable.
        var drawn = Enumerable.Range(3, 3).Select(key => cache.Get(key, 0, (_, _) => Square())).ToList();

        Assert.Equal(3 * square, cache.Held);
        Assert.All(drawn, image => Assert.Equal(SKColors.Teal, image!.Bitmap.GetPixel(0, 0)));
    }

    private static void AwaitMade(ConcurrentBag<int> made, int count) =>
        Assert.True(SpinWait.SpinUntil(() => made.Count >= count, TimeSpan.FromSeconds(10)), "Nothing was made ahead.");

    /// <summary>
    /// Each call makes a new raster, so Assert.Same can tell one made ahead from one made again.
    /// </summary>
    private static Raster Square() => new(Side, canvas => canvas.Clear(SKColors.Teal));

    /// <summary>Lets time pass with nothing to draw, as between two taps.</summary>
    private static void Idle(TestStage test)
    {
        test.Time.Advance(TimeSpan.FromSeconds(1));
        test.Stage.Update();
    }

    private static void AwaitRead(Sprites sprites, string path) =>
        Assert.True(SpinWait.SpinUntil(() => sprites.Missing.Contains(path), TimeSpan.FromSeconds(10)), $"{path} was never read.");
}
