using System.Text;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.Core;

public class TitleTests
{
    private const string Consent = "Play after agreeing to the terms of use.";

    [Fact]
    public void There_is_no_way_in_without_consent()
    {
        var game = new TestGame().TapAt(Canvas.FromCentre(0, -400)).AssertShows(Consent);

        game.TapAt(Canvas.FromCentre(0, -400)).Tap(Consent).Tap(Consent);
        Assert.False(game.CanTap("Start"));
        game.Restart().Tap("Start").AssertScene(SceneNames.Title);
        Assert.Equal(0, game.Save.Writes);

        game.Tap(Consent).Tap("Start").AssertScene(SceneNames.Game);
        Assert.Equal(StartedFlag.Started, game.State.g_initialFlag);
    }

    [Fact]
    public void The_language_follows_the_device_until_the_player_chooses()
    {
        var game = new TestGame(TestGame.SaveOf(), device: Language.Japanese).AssertShows("言語設定").Tap("Terms");

        game.Tap("Language").Tap("English").AssertShows("Close").Tap("Close").Tap("Start").Restart().Tap("Privacy\nPolicy");

        Assert.Equal(["terms.ja", "privacy.en"], game.Desktop.Opened);
        Assert.All(game.Desktop.Opened, page => Assert.True(TestGame.Assets.Has($"pages/{page}.html")));
    }

    [Theory]
    [InlineData("{\"Initial\":2}", true)]
    [InlineData("{\"Initial\":2,\"Sett", false)]
    [InlineData(null, false)]
    public void An_unreadable_save_is_named_and_neither_played_nor_overwritten(string? previous, bool isNamed)
    {
        var save = new MemorySaveFile
        {
            Contents = Encoding.UTF8.GetBytes("{\"Initial\":2,\"Sett"),
            PreviousContents = previous is null ? null : Encoding.UTF8.GetBytes(previous),
        };

        var game = new TestGame(save).AssertShows(save.Path).Tap("OK").Tap("Start");

        if (isNamed)
            game.AssertShows(save.PreviousPath);
        else
            game.AssertShows("There is no previous copy to go back to.").AssertHides(save.PreviousPath);
        game.AssertScene(SceneNames.Title).Restart();
        Assert.Equal(0, save.Writes);
    }

    [Theory]
    [InlineData(true, "The save is not a file that the game can read:\n/home/player/.local/share/Hollowmarch/save.json")]
    [InlineData(false, "The save file cannot be read:\n/home/player/.local/share/Hollowmarch/save.json")]
    public void A_save_that_is_not_a_file_is_told_as_such(bool isNotAFile, string told)
    {
        var save = new MemorySaveFile { IsNotAFile = isNotAFile, Contents = isNotAFile ? null : [] };

        new TestGame(save).AssertShows(told).AssertScene(SceneNames.Title);
        Assert.Equal(0, save.Writes);
    }

    [Fact]
    public void A_value_out_of_range_is_refused_with_its_code() =>
        new TestGame(TestGame.SaveOf(state => state.g_yusyaLv[1] = 1000)).Tap("Start").AssertShows("ErrCode:8.1000");

    [Fact]
    public void A_clock_set_back_locks_the_game_only_until_it_has_caught_up()
    {
        var game = TestGame.Started().SetClockBackWhileAway(TimeSpan.FromSeconds(10));

        game.AssertScene(SceneNames.Title).Tap("Start").AssertShows("Stop the application until\n2026.4.1.9.0");

        game.Wait(11).Tap("OK").Tap("Start").AssertScene(SceneNames.Game);
    }
}
