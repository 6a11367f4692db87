namespace Hollowmarch.Screens.Tests.Core;

public class MenuTests
{
    [Theory]
    [InlineData("Data transfer", "Save your app data", true)]
    [InlineData("Data recovery", "Please restore the app data", true)]
    [InlineData("Help", "Please wait for update.", false)]
    [InlineData("Notification", "Please wait for update.", false)]
    public void Four_entries_only_say_something(string entry, string message, bool namesSaveFile)
    {
        var game = TestGame.Started().Tap("Config").Tap(entry);

        game.AssertShows(message);
        Assert.Equal(namesSaveFile, game.Shows(game.Save.Path));
    }

    [Theory]
    [InlineData("Effects", SoundSwitches.Effects, "", "sound/se/select")]
    [InlineData("Music", SoundSwitches.Music, "sound/se/select", "sound/bgm/field01 sound/se/select")]
    [InlineData("Voices", SoundSwitches.Voices, "sound/se/select", "sound/cv/shop4 sound/se/select")]
    public void A_sound_switch_takes_effect_at_once_and_leaves_the_others(
        string name, SoundSwitches bit, string heardOff, string heardOn)
    {
        var game = TestGame.Started().Tap("Config").Tap("Sound");

        Assert.Equal(heardOff, Toggle());
        Assert.Equal(SoundSwitches.All & ~bit, game.State.g_setteiSnd);
        Assert.Equal(bit != SoundSwitches.Music, game.Desktop.Channels.ContainsValue("sound/bgm/field01"));
        Assert.True(game.ShowsSprite("Image/menu/toggle_base_off"));

        Assert.Equal(heardOn, Toggle());
        Assert.Equal(SoundSwitches.All, game.State.g_setteiSnd);

        string Toggle()
        {
            game.Desktop.Played.Clear();
            return string.Join(' ', game.Tap(name).Desktop.Played);
        }
    }
}
