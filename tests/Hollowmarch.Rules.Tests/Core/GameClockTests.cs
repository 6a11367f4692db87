/*
 * Drives the game clock with a fake device clock and watches how many seconds reach the game
 * state. Time arrives in two ways: Tick gathers the length of each frame and passes whole seconds
 * on, and CatchUp passes the gap between the saved time and the device's local time. The tests
 * hold the two together, so that no second is counted twice and the saved time does not run ahead
 * of the device.
 */
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Rules.Tests.Core;

public class GameClockTests
{
    /// <summary>
    /// MapState0=1 puts hero 0 on a quest, where g_listTimer[0] rises by one with each second
    /// passed; SecondsPassed relies on that.
    /// </summary>
    private readonly GameState state = SavedStates.NewGame().With("Initial=2 MapState0=1");
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2024, 5, 3, 5, 7, 0, TimeSpan.Zero));
    private readonly GameClock clock;

    public GameClockTests()
    {
        // A zone away from UTC makes local time and UTC differ, so a mix-up of the two shows.
        time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"));
        clock = new GameClock(state, time, state.NewTimePass());
        // The first catch-up only stores the present time, which gives each test a saved time to
        // start from.
        clock.CatchUp();
    }

    private float SecondsPassed => state.g_listTimer[0];

    [Fact]
    public void A_new_game_takes_the_local_time_and_catches_up_nothing()
    {
        Assert.Equal(new DateTime(2024, 5, 3, 14, 7, 0), clock.SavedTime);
        // The local time, 14:07, is counted as seconds since 1970 as though it were UTC; the true
        // UTC time is 05:07.
        Assert.Equal(1714745220UL, state.g_systemTimer);
        Assert.Equal(0, SecondsPassed);
    }

    /// <summary>
    /// The first frame gathers 2.5 and passes 1, the second passes 1 more and leaves 0.5, the third
    /// has too little, and the fourth brings it back to 1.
    /// </summary>
    [Fact]
    public void A_long_frame_is_worked_off_one_second_to_a_frame() =>
        Assert.Equal([1, 2, 2, 3], new[] { 2.5f, 0, 0, 0.5f }.Select(Frame));

    [Fact]
    public void No_time_gathers_before_the_game_has_started()
    {
        state.g_initialFlag = StartedFlag.TermsShown;
        Frame(5);
        state.g_initialFlag = StartedFlag.Started;

        Assert.Equal(0, Frame(0.5f));
    }

    /// <summary>
    /// The frame of 10 seconds passes one and leaves nine gathered. The catch-up then covers the
    /// whole 7200, 10 + 7190, so those nine must be dropped. Advancing the device by one more
    /// second gives a leftover room to show itself as 7201.
    /// </summary>
    [Fact]
    public void Time_that_a_catch_up_has_passed_is_not_counted_again()
    {
        Frame(10);
        time.Advance(TimeSpan.FromSeconds(7190));

        Assert.True(clock.CatchUp());
        time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(7200, Frame(0));
    }

    /// <summary>
    /// The frames claim 30 seconds in all, 100 times 0.3, while the device moves on by 25, and 25
    /// is what may pass.
    /// </summary>
    [Fact]
    public void Frames_that_run_fast_never_take_the_game_past_the_device_clock()
    {
        for (int frame = 0; frame < 100; frame++)
        {
            time.Advance(TimeSpan.FromSeconds(0.25));
            clock.Tick(0.3f);
            Assert.True(clock.SavedTime <= clock.Now);
        }

        Assert.Equal(25, SecondsPassed);
    }

    [Fact]
    public void A_device_clock_that_was_set_back_refuses_the_catch_up_but_does_not_freeze_play()
    {
        // Going from nine hours ahead to UTC puts the local time nine hours before the saved one.
        time.SetLocalTimeZone(TimeZoneInfo.Utc);
        var before = state.Entries();

        Assert.False(clock.CatchUp());
        Assert.Equal(before, state.Entries());
        Assert.Equal(1, Frame(1));
    }

    /// <summary>
    /// The state receives at most 30 days, yet the saved time jumps the full 400, or the remainder
    /// would be paid out at the next catch-up.
    /// </summary>
    [Fact]
    public void After_more_than_thirty_days_the_clock_still_stands_at_now()
    {
        time.Advance(TimeSpan.FromDays(400));

        Assert.True(clock.CatchUp());
        Assert.Equal(clock.Now, clock.SavedTime);
        Assert.Equal(30 * Seconds.Day, SecondsPassed);
    }

    /// <summary>
    /// Moves the device clock and the frame time by the same length, as in steady play.
    /// </summary>
    private float Frame(float seconds)
    {
        time.Advance(TimeSpan.FromSeconds(seconds));
        clock.Tick(seconds);
        return SecondsPassed;
    }
}
