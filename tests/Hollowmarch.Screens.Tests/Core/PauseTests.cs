/*
 * Checks when the game saves, what an absence does to timers, sound and reminders, and how a
 * failed save is told. The tests play through TestGame and make its in-memory save fail by setting
 * IsFull or Fault. A failure first opens a dialog, and from then on only a mark shows until a save
 * succeeds, which also makes the next failure open the dialog again. Closing tries to save too,
 * and asks the player first when that fails.
 */
using Hollowmarch.Platform.Storage;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.Core;

public class PauseTests
{
    private const string SaveFailed = "The game could not be saved.";
    private const string NotSaved = "Not saved";
    private const string NotSavedJa = "未保存";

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

        // The hour's timer loses 10, 1200 and 20 seconds, which leaves 2370. An absence counted
        // twice would leave 1170, and one not counted 3570; the tolerance takes up the half second
        // and the last frame.
        Assert.Equal(3600 - 10 - 1200 - 20, game.State.g_heisyaTimer[0, 0], tolerance: 1.01);
        game.CloseAndReturnAfter(TimeSpan.Zero);
    }

    [Fact]
    public void A_pause_saves_silences_and_schedules_reminders_which_a_resume_withdraws()
    {
        // The 50 lost points set the first reminder below: 3000 seconds, or 60 for each point.
        var game = TestGame.Started(state => state.g_yusyaNowHp[1] -= 50, Language.Japanese);
        int writes = game.Save.Writes;

        // A close that succeeds goes through the same steps as a pause, so it can stand for one
        // here.
        Assert.True(game.Stage.TryClose());
        Assert.Equal((writes + 1, true), (game.Save.Writes, game.Desktop.IsSoundPaused));
        // The delays are in seconds; the reminder of full resources comes twice, after one day and
        // after seven.
        Assert.Equal([("体力が回復しました", 3000), ("町の資源がいっぱいです", 86400), ("町の資源がいっぱいです", 604800)], game.Desktop.Scheduled);

        game.Stage.Resume();
        Assert.Equal((0, false), (game.Desktop.Scheduled.Count, game.Desktop.IsSoundPaused));
    }

    [Fact]
    public void Only_a_real_change_of_tab_saves()
    {
        var game = TestGame.Started();
        int writes = game.Save.Writes;

        // Home is already open and the second Shop changes nothing, so the four taps make one
        // write.
        game.Tap("Home").Tap("Leon").Tap("Shop").Tap("Shop");

        Assert.Equal(writes + 1, game.Save.Writes);
    }

    [Fact]
    public void A_failed_save_is_told_once_until_one_succeeds_and_the_old_save_stands()
    {
        var game = TestGame.Started();
        // Kept as a reference for Assert.Same, which fails even if the contents were replaced by
        // equal bytes.
        byte[]? before = game.Save.Contents;

        game.Save.IsFull = true;
        // The tap on Home fails to save as well, but stays silent because the player has been
        // told.
        game.Tap("Shop").AssertShows(SaveFailed).Tap("OK").Tap("Home").AssertHides(SaveFailed);
        Assert.Same(before, game.Save.Contents);

        game.Save.IsFull = false;
        // This save succeeds and ends the silence, so the failure on the next tap is told afresh.
        game.Tap("Shop");
        game.Save.IsFull = true;
        game.Tap("Home").AssertShows(SaveFailed);
    }

    [Theory]
    [InlineData(FileFault.NoSpace, Language.English, "The disk is full:\n/home/player/.local/share/Hollowmarch/save.json")]
    [InlineData(FileFault.ReadOnly, Language.Japanese, "ディスクが読み取り専用です")]
    [InlineData(FileFault.NoPermission, Language.Japanese, "このファイルに書き込む権限がありません")]
    [InlineData(FileFault.InTheWay, Language.English, "A folder stands where this file must go:\n/home/player/.local/share/Hollowmarch/save.json.tmp")]
    [InlineData(FileFault.InUse, Language.English, "Another program is using this file:\n/home/player/.local/share/Hollowmarch/save.json")]
    [InlineData(FileFault.InUse, Language.Japanese, "他のプログラムがこのファイルを使用中です")]
    [InlineData(FileFault.HeldOrNoPermission, Language.English, "Another program may hold this file open, or the game may lack the permission to write it:\n/home/player/.local/share/Hollowmarch/save.json")]
    [InlineData(FileFault.HeldOrNoPermission, Language.Japanese, "他のプログラムがこのファイルを開いているか、書き込む権限がない可能性があります")]
    [InlineData(FileFault.Quota, Language.English, "Your disk quota is used up:\n/home/player/.local/share/Hollowmarch/save.json")]
    [InlineData(FileFault.Quota, Language.Japanese, "ディスクの使用量が上限に達しています")]
    [InlineData(FileFault.Other, Language.English, "The system said: Input/output error")]
    [InlineData(FileFault.NoFolderPermission, Language.English, "The game lacks the permission to write in this folder:\n/home/player/.local/share/Hollowmarch")]
    [InlineData(FileFault.NoFolderPermission, Language.Japanese, "このフォルダーに書き込む権限がありません\n/home/player/.local/share/Hollowmarch")]

    // A save that went with its folder is not called unharmed.
    [InlineData(FileFault.FolderGone, Language.English, "The game could not be saved.\nThe data folder was moved or removed, and it could not be made again. The system said: Input/output error\n/home/player/.local/share/Hollowmarch")]
    [InlineData(FileFault.FolderGone, Language.Japanese, "セーブに失敗しました\nデータフォルダーが移動または削除され、作り直せませんでした\nシステムからのエラー：Input/output error")]
    [InlineData(FileFault.FolderTaken, Language.English, "The game could not be saved.\nThe data folder was moved or removed, and another copy of the game is using the one made since:")]
    [InlineData(FileFault.FolderTaken, Language.Japanese, "セーブに失敗しました\nデータフォルダーが移動または削除され、新しく作られたフォルダーは他に起動中のゲームが使用しています")]
    public void A_failed_save_tells_its_own_cause_in_the_player_s_language(FileFault fault, Language language, string cause)
    {
        var game = TestGame.Started(language: language);
        game.Save.Fault = fault;

        // The change of tab is what sets off the save that fails.
        game.Tap("Shop").AssertShows(cause);
    }

    [Theory]
    [InlineData("main")]
    [InlineData("town")]
    [InlineData("mini battle")]
    public void While_saves_fail_every_play_scene_says_so_until_one_succeeds(string scene)
    {
        var game = TestGame.Started(MiniBattles.Trained(points: 100));
        _ = scene switch
        {
            "town" => game.Tap("to town"),
            "mini battle" => game.StartTraining().Wait(6.5),
            _ => game,
        };
        // Set only once the scene is reached, so that saves on the way there succeed and the first
        // failure comes in the scene under test.
        game.Save.Fault = FileFault.ReadOnly;

        // Told once in the dialog, and after that by the mark alone.
        game.PauseFor(TimeSpan.Zero).Tap("OK").AssertShows(NotSaved);
        game.PauseFor(TimeSpan.Zero).AssertHides(SaveFailed).AssertShows(NotSaved);

        // A pause of no length is used just to make the game save; no game time passes with it.
        game.Save.Fault = null;
        game.PauseFor(TimeSpan.Zero).AssertHides(NotSaved);
    }

    [Fact]
    public void Closing_after_a_failed_save_asks_first_and_No_keeps_the_game_until_it_has_saved()
    {
        var game = TestGame.Started(language: Language.Japanese);
        game.Save.Fault = FileFault.ReadOnly;
        // The dialog about the failure is dismissed first, so what shows after TryClose is the
        // question about closing.
        game.Tap("Shop").Tap("OK");

        // TryClose returns false while the save fails and leaves the decision to the question,
        // which the next frame shows.
        Assert.False(game.Stage.TryClose());
        game.Frame().AssertShows("このまま終了しますか？").Tap("いいえ");
        Assert.False(game.Stage.IsClosed);

        game.Save.Fault = null;
        // The change of tab saves, which takes the mark away and lets the next TryClose close
        // without a question.
        game.Tap("Home").AssertHides(NotSavedJa);
        Assert.True(game.Stage.TryClose());
    }

    [Fact]
    public void Closing_after_a_failed_save_closes_when_the_player_says_so()
    {
        var game = TestGame.Started();
        game.Save.IsFull = true;

        Assert.False(game.Stage.TryClose());
        game.Frame().AssertShows(SaveFailed).AssertShows("Close anyway?").Tap("Yes");

        // Yes closes the game although the save still fails.
        Assert.True(game.Stage.IsClosed);
    }

    [Fact]
    public void The_title_that_a_clock_set_back_leads_to_marks_play_that_is_not_saved_and_a_close_there_asks_first()
    {
        // The purchase gives the game something to lose; the coins it leaves are checked at the
        // end.
        var game = TestGame.Started().Tap("Shop").Tap("Buy item").Tap("Relief fruit").Tap("Yes").Tap("OK");
        game.Save.Fault = FileFault.ReadOnly;
        // A clock ten seconds behind sends the player back to the title while the play is still
        // unsaved, so the mark must follow there.
        game.SetClockBackWhileAway(TimeSpan.FromSeconds(10)).AssertScene(SceneNames.Title).AssertShows(NotSaved);

        Assert.False(game.Stage.TryClose());
        game.Frame().AssertShows("Close anyway?").Tap("No");
        Assert.False(game.Stage.IsClosed);

        // The title tries again at a pause, as play does.
        game.Save.Fault = null;
        game.PauseFor(TimeSpan.Zero).AssertHides(NotSaved);
        Assert.True(game.Stage.TryClose());
        // Restart reads the save again, so the 800 coins show that the pause at the title wrote
        // the play before it and not some empty state.
        Assert.Equal(800, game.Restart().State.g_coinCnt[0]);
    }
}
