using Hollowmarch.Platform.Ui;

namespace Hollowmarch.Platform.Tests.Ui;

public class ForesightTests
{
    private static readonly SKSizeI Side = new(10, 10);

    [Fact]
    public void What_a_hidden_screen_would_show_is_read_between_frames_and_it_stays_hidden()
    {
        var hidden = new Stack { new Image(() => "Image/ahead/hidden") }.ShownWhen(() => false);
        var test = new TestStage(new Stack { new Widget(), hidden }) { Ahead = rehearse => rehearse(hidden) };
        test.Draw().Dispose();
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
    public void A_raster_made_ahead_is_the_one_that_the_frame_uses()
    {
        using var cache = new RasterCache<int>(budget: long.MaxValue);
        var ahead = Square();
        cache.Foresee(1, () => ahead);

        Assert.Same(ahead, cache.Get(1, 0, (_, _) => throw new InvalidOperationException("Made again in the frame.")));
    }

    [Fact]
    public void A_scene_keeps_its_rasters_beyond_the_budget_and_those_of_the_scene_before_go_first()
    {
        long four = 4 * Square().Bytes;
        using var cache = new RasterCache<int>(budget: four / 2, sceneBudget: four);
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
        using var cache = new RasterCache<int>(budget: 0);
        int made = 0;
        Raster Make()
        {
            Interlocked.Increment(ref made);
            return Square();
        }

        for (int pass = 0; pass < 3; pass++)
        {
            cache.Foresee(1, Make);
            SpinWait.SpinUntil(() => Volatile.Read(ref made) > 0, TimeSpan.FromSeconds(10));
            cache.EndFrame();
        }

        Assert.Equal(1, made);
    }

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
