namespace Hollowmarch.Screens.Tests.Core;

public class PauseTests
{
    private const string SaveFailed = "The game could not be saved.";

    [Theory]
    [InlineData("minimised")]
    [InlineData("asleep")]
    [InlineData("closed")]
    public void An_absence_counts_exactly_once(string how)
    {
        var away = TimeSpan.FromMinutes(20);
        var game = TestGame.Started().Wait(10.5);

        _ = how switch
        {
            "minimised" => game.PauseFor(away),
            "asleep" => game.Do(g => g.Time.Advance(away)),
            _ => game.CloseAndReturnAfter(away),
        };
        game.Wait(20);

        Assert.Equal(3600 - 10 - 1200 - 20, game.State.g_heisyaTimer[0, 0], tolerance: 1.01);
        game.CloseAndReturnAfter(TimeSpan.Zero);
    }

    [Fact]
    public void A_pause_saves_silences_and_schedules_reminders_which_a_resume_withdraws()
    {
        var game = TestGame.Started(state => state.g_yusyaNowHp[1] -= 50, Language.Japanese);
        int writes = game.Save.Writes;

        Assert.True(game.Stage.TryClose());
        Assert.Equal((writes + 1, true), (game.Save.Writes, game.Desktop.IsSoundPaused));
        Assert.Equal([("体力が回復しました", 3000), ("町の資源がいっぱいです", 86400), ("町の資源がいっぱいです", 604800)], game.Desktop.Scheduled);

        game.Stage.Resume();
        Assert.Equal((0, false), (game.Desktop.Scheduled.Count, game.Desktop.IsSoundPaused));
    }

    [Fact]
    public void Only_a_real_change_of_tab_saves()
    {
        var game = TestGame.Started();
        int writes = game.Save.Writes;

        game.Tap("Home").Tap("Leon").Tap("Shop").Tap("Shop");

        Assert.Equal(writes + 1, game.Save.Writes);
    }

    [Fact]
    public void A_failed_save_is_told_once_until_one_succeeds_and_the_old_save_stands()
    {
        var game = TestGame.Started();
        byte[]? before = game.Save.Contents;

        game.Save.IsFull = true;
        game.Tap("Shop").AssertShows(SaveFailed).Tap("OK").Tap("Home").AssertHides(SaveFailed);
        Assert.Same(before, game.Save.Contents);

        game.Save.IsFull = false;
        game.Tap("Shop");
        game.Save.IsFull = true;
        game.Tap("Home").AssertShows(SaveFailed);
    }

    [Fact]
    public void Closing_the_window_waits_once_to_tell_of_a_failed_save()
    {
        var game = TestGame.Started();
        game.Save.IsFull = true;

        Assert.False(game.Stage.TryClose());
        game.Frame().AssertShows(SaveFailed);
        Assert.True(game.Stage.TryClose());
    }
}
