namespace Hollowmarch.Rules.Core;

/// <summary>Turns frame time into game seconds, and catches up with the device's local time after an absence.</summary>
public sealed class GameClock(GameState state, TimeProvider time, TimePass timePass)
{
    private float systemCntTimer;

    /// <summary>The last second of the year 9999, beyond which the game clock is no date.</summary>
    public static ulong LastSecond { get; } = SecondsAt(DateTime.MaxValue);

    /// <summary>The device's local time.</summary>
    public DateTime Now => time.GetLocalNow().DateTime;

    /// <summary>The local time that the game clock stands at.</summary>
    public DateTime SavedTime =>
        DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Unspecified) + TimeSpan.FromSeconds((long)state.g_systemTimer);

    /// <summary>Adds a frame's time and passes at most one game second. Not for the title scene.</summary>
    public void Tick(float seconds)
    {
        if (state.g_initialFlag < StartedFlag.Started)
            return;

        // Frame time can run a little fast. Overtaking the device clock would lock the player out, so a second that is
        // early waits. If that clock was set back, the game is ahead already and simply plays on.
        systemCntTimer += seconds;
        if (systemCntTimer < 1 || state.g_systemTimer == SecondsAt(Now))
            return;

        systemCntTimer--;
        state.g_systemTimer++;
        timePass.TimePassProc(1);
    }

    /// <summary>Forgets the frame time gathered towards the next second, as a change of scene does.</summary>
    public void DropFraction() => systemCntTimer = 0;

    /// <summary>Passes the time spent away. Returns false, and changes nothing, when the device clock is behind the game's.</summary>
    public bool CatchUp()
    {
        ulong now = SecondsAt(Now);
        if (now < state.g_systemTimer)
            return false;

        if (state.g_systemTimer != 0)
            timePass.TimePassProc(now - state.g_systemTimer);

        state.g_systemTimer = now;
        DropFraction();
        return true;
    }

    private static ulong SecondsAt(DateTime local) =>
        (ulong)Math.Max((local - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond, 0);
}
