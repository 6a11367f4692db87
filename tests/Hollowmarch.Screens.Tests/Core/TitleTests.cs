/*
 * Plays the title screen: consent, language, saves that cannot be read, and a clock set back. A
 * game with an unreadable save stays on the title, tells the cause again when Start is tapped, and
 * does not write, so the player's file is left for repair. The MemorySaveFile given to TestGame
 * sets each case through its contents, previous copy and link target.
 */
using System.Text;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.Core;

public class TitleTests
{
    private const string Consent = "Play after agreeing to the terms of use.";

    private const string Data = "/home/player/.local/share/Hollowmarch";

    private const string Stick = "/media/player/USB/hollowmarch/save.json";

    /// <summary>
    /// Shown when no readable previous copy can be offered.
    /// </summary>
    private const string NewGame =
        $"There is no previous copy to go back to. To start a new game, close the game and move save.json out of this folder:\n{Data}";

    [Fact]
    public void There_is_no_way_in_without_consent()
    {
        var game = new TestGame().TapAt(Canvas.FromCentre(0, -400)).AssertShows(Consent);

        // The second tap on the consent takes the first one back, so the player has not agreed and
        // Start stays shut.
        game.TapAt(Canvas.FromCentre(0, -400)).Tap(Consent).Tap(Consent);
        Assert.False(game.CanTap("Start"));
        game.Restart().Tap("Start").AssertScene(SceneNames.Title);
        // Nothing may be written before the player has agreed.
        Assert.Equal(0, game.Save.Writes);

        game.Tap(Consent).Tap("Start").AssertScene(SceneNames.Game);
        Assert.Equal(StartedFlag.Started, game.State.g_initialFlag);
    }

    [Fact]
    public void The_language_follows_the_device_until_the_player_chooses()
    {
        var game = new TestGame(TestGame.SaveOf(), device: Language.Japanese).AssertShows("言語設定").Tap("Terms");

        // The first page opens in the device's Japanese. English is then chosen, and the page
        // opened after Restart is the English one, so the choice outlives the process.
        game.Tap("Language").Tap("English").AssertShows("Close").Tap("Close").Tap("Start").Restart().Tap("Privacy\nPolicy");

        Assert.Equal(["terms.ja", "privacy.en"], game.Desktop.Opened);
        // Each page name must have a file in the real assets, or the link would lead nowhere.
        Assert.All(game.Desktop.Opened, page => Assert.True(TestGame.Assets.Has($"pages/{page}.html")));
    }

    /// <summary>
    /// The previous copy is readable, cut off like the save itself, or absent. Only a readable one
    /// is offered by name.
    /// </summary>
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
            game.AssertShows(NewGame).AssertHides(save.PreviousPath);
        game.AssertScene(SceneNames.Title).Restart();
        Assert.Equal(0, save.Writes);
    }

    [Theory]
    [InlineData(true, "The save is not a file that the game can read:\n/home/player/.local/share/Hollowmarch/save.json")]
    [InlineData(false, "The save file cannot be read:\n/home/player/.local/share/Hollowmarch/save.json")]
    public void A_save_that_is_not_a_file_is_told_as_such(bool isNotAFile, string told)
    {
        // A path that is not a file has no contents, while the other case is a file of zero bytes,
        // which is unreadable as well.
        var save = new MemorySaveFile { IsNotAFile = isNotAFile, Contents = isNotAFile ? null : [] };

        new TestGame(save).AssertShows(told).AssertScene(SceneNames.Title);
        Assert.Equal(0, save.Writes);
    }

    /// <summary>The save's contents, or null for none; the file that a link under its name names, or null for none.</summary>
    public static TheoryData<string, string?, string?, string[]> Unreadables => new()
    {
        { "a link to nothing", null, Stick, [$"The save is a link to a file that is not there:\n{Data}/save.json\n→ {Stick}", "plug in the disk", $"move the link save.json out of this folder:\n{Data}"] },
        { "a link to a damaged file", "{", Stick, [$"The save file cannot be read:\n{Data}/save.json\n→ {Stick}", NewGame] },
        { "a text where a number goes", "{\"CoinCnt0\":\"many\"}", null, [$"{Data}/save.json\nThe value of \"CoinCnt0\" is not a number.", NewGame] },
        { "a number out of range", "{\"Initial\":1.5}", null, ["The value of \"Initial\" is out of range."] },
    };

    [Theory]
    [MemberData(nameof(Unreadables))]
    public void An_unreadable_save_is_told_in_words_that_fit_its_case_with_a_way_on(string kind, string? contents, string? linkTarget, string[] told)
    {
        var save = new MemorySaveFile { Contents = contents is null ? null : Encoding.UTF8.GetBytes(contents), LinkTarget = linkTarget };

        var game = new TestGame(save).AssertScene(SceneNames.Title);

        Assert.All(told, text => game.AssertShows(text));
        // Dismissing the message does not open the way in: Start brings up the same first text and
        // the title stays.
        game.Tap("OK").Tap("Start").AssertShows(told[0]).AssertScene(SceneNames.Title).Restart();
        Assert.True(save.Writes == 0, $"{kind} was written over.");
    }

    [Fact]
    public void Through_a_link_the_previous_copy_is_the_one_beside_the_file_that_it_names()
    {
        // An empty save is unreadable and so calls for the previous copy. Its path is worked out
        // from the link's target, beside save.json on the stick, not from the folder that holds
        // the link.
        var save = new MemorySaveFile { Contents = [], PreviousContents = "{}"u8.ToArray(), LinkTarget = Stick };

        new TestGame(save).AssertShows("Close the game and replace it with the previous copy beside it:\n/media/player/USB/hollowmarch/save.previous.json");
    }

    /// <summary>
    /// The file itself can be read, so the refusal comes at Start; the code ends in 1000, the level
    /// set here.
    /// </summary>
    [Fact]
    public void A_value_out_of_range_is_refused_with_its_code() =>
        new TestGame(TestGame.SaveOf(state => state.g_yusyaLv[1] = 1000)).Tap("Start").AssertShows("ErrCode:8.1000");

    [Fact]
    public void A_clock_set_back_locks_the_game_only_until_it_has_caught_up()
    {
        var game = TestGame.Started().SetClockBackWhileAway(TimeSpan.FromSeconds(10));

        // The message gives the time to wait for, down to the minute.
        game.AssertScene(SceneNames.Title).Tap("Start").AssertShows("Stop the application until\n2026.4.1.9.0");

        // Eleven seconds more than make up for the ten that the clock was set back, and Start then
        // works without a restart.
        game.Wait(11).Tap("OK").Tap("Start").AssertScene(SceneNames.Game);
    }
}
