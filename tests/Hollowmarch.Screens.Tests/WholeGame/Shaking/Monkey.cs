using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.WholeGame.Shaking;

/// <summary>Does at random all that a player and their computer can do to the game.</summary>
internal sealed class Monkey
{
    private const int MovesRemembered = 40;

    private readonly TestGame game;
    private readonly Random random;
    private readonly ControlPicker picker;
    private readonly Queue<string> lastMoves = [];
    private readonly (int Weight, Action Make)[] moves;
    private int taps;

    public Monkey(TestGame game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        picker = new ControlPicker(random);
        moves =
        [
            (7650, Tap), (500, TapBlindly), (400, DoubleClick), (150, ClickTwoWithinAFrame), (80, HoldDown),
            (200, Drag), (300, Wheel),
            (300, Wait), (130, Pause), (60, Sleep), (30, Restart), (20, ShiftTimeZone), (10, SetClockBack), (10, FailASave),
            (80, Audit), (20, GoHome), (60, StrayFromAnErrand),
        ];
    }

    public IReadOnlyDictionary<string, int> Picks => picker.Picks;

    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>What was wrong with the frames that were drawn on the way.</summary>
    public HashSet<string> Faults { get; } = [];

    private Pointer Pointer => game.Stage.Pointer;

    public void Play(int tapCount)
    {
        while (taps < tapCount)
        {
            random.Draw(moves, move => move.Weight).Make();
            Invariants.AssertSound(game.State);
        }

        GoHome();
    }

    private void Tap()
    {
        // Nobody would earn a reward or win a battle by chance alone.
        var foreground = game.Stage.Foreground();
        if (foreground is [AdInterlude, ..] && random.Next(4) > 0)
            Wait(seconds: 5.2);
        else if (game.Stage.SceneName == SceneNames.Kunren && random.Next(20) == 0)
            Fight();

        Click(Aim());
        game.Frame();
    }

    private void TapBlindly()
    {
        Click(Anywhere());
        game.Frame();
    }

    // These leave the next frame to the next move, which may therefore fall between a click and the scene that it loads.
    private void DoubleClick()
    {
        var point = Aim();
        Click(point);
        Click(point);
    }

    private void ClickTwoWithinAFrame()
    {
        var (first, second) = (Aim(), Aim());
        Click(first);
        Click(second);
    }

    private void HoldDown()
    {
        var point = Aim();
        Note($"hold {point}");
        Pointer.Down(point);
        Wait();
        Pointer.Up(point);
    }

    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        Note($"drag {from} to {to}");
        game.Drag(from, to);
    }

    private void Wheel()
    {
        var (at, notches) = (Anywhere(), new SKPoint(random.Next(-3, 4), random.Next(-12, 13)));
        Note($"wheel {notches} at {at}");
        Pointer.Wheel(at, notches);
        game.Frame();
    }

    private void Fight()
    {
        Note("fight");
        game.Fight();
    }

    private void Wait() => Wait(random.NextDouble() * 3);

    private void Wait(double seconds)
    {
        Note($"wait {seconds:0.00} s");
        game.Wait(seconds);
    }

    private void Pause() => game.PauseFor(Span("pause for"));

    private void Restart() => game.Restart(Span("restart after"));

    private void Sleep()
    {
        game.Time.Advance(Span("sleep for"));
        game.Frame();
    }

    /// <summary>Moves the local time either way under the running game.</summary>
    private void ShiftTimeZone()
    {
        var offset = TimeSpan.FromHours(random.Next(-12, 13));
        Note($"time zone {offset}");
        game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("shifted", offset, null, null));
    }

    private void SetClockBack()
    {
        game.Stage.Pause();
        game.Time.AdjustTime(game.Time.GetUtcNow() - Span("clock back by"));
        game.Stage.Resume();
    }

    private void FailASave()
    {
        Note("disk full");
        game.Save.IsFull = true;
        Pause();
        game.Save.IsFull = false;
    }

    private void Audit()
    {
        Note("draw");
        game.Draw(scale: 0.1f).Dispose();

        // Banners lie over other texts on purpose, so they get the time to pass.
        Faults.UnionWith(game.Wait(3.1).Faults());
        game.Desktop.Played.Clear();
    }

    private void GoHome()
    {
        Note("go home");
        game.Frame().GoHome();
    }

    /// <summary>Begins like a player with a purpose, so that chance takes over deep inside a screen.</summary>
    private void StrayFromAnErrand()
    {
        GoHome();
        game.Tap(Heroes.Name(random.Next(Heroes.Count)).En);
        string[] errand = OneOf(Tour.Errands);
        string[] steps = errand[..^OneOf(1, 2, random.Next(errand.Length))];
        Note($"follow {string.Join(", ", steps)}");
        foreach (string step in steps)
            new Tour(game).Take(step);
        picker.Linger(picks: 60);
    }

    private void Click(SKPoint point)
    {
        Note($"click {point}");
        taps++;
        Pointer.Down(point);
        Pointer.Up(point);
    }

    private SKPoint Aim()
    {
        if (picker.Pick(game.Stage) is not var (kind, point))
        {
            Wait(seconds: 0.5);
            return Anywhere();
        }

        Note($"aim at {kind}");
        return point;
    }

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private SKPoint Anywhere() => new(random.Next((int)Canvas.Width), random.Next((int)Canvas.Height));

    /// <summary>Mostly minutes or hours, which is what the game's waits take, and now and then more than it catches up on.</summary>
    private TimeSpan Span(string purpose)
    {
        int longest = OneOf(5, Seconds.Hour, Seconds.Day, Seconds.Day, 40 * Seconds.Day);
        var span = TimeSpan.FromSeconds(random.NextDouble() * longest);
        Note($"{purpose} {span}");
        return span;
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"{taps} in {game.Stage.SceneName}: {move}");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }
}
