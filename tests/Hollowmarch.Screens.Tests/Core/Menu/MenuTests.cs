/*
 * Covers the Config menu: the entries that only show a message, and the three sound switches. A
 * switch is judged by the bit it changes in the state, by the sounds heard during the tap, and by
 * where its knob is drawn.
 */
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

    /// <summary>
    /// The new setting applies before the tap makes its own sound, so switching Effects off is
    /// silent. Switching Music on starts the tune again, and Voices answers with a sample, both
    /// ahead of the tap.
    /// </summary>
    [Theory]
    [InlineData("Effects", SoundSwitches.Effects, "", "sound/se/select")]
    [InlineData("Music", SoundSwitches.Music, "sound/se/select", "sound/bgm/field01 sound/se/select")]
    [InlineData("Voices", SoundSwitches.Voices, "sound/se/select", "sound/cv/shop4 sound/se/select")]
    public void A_sound_switch_takes_effect_at_once_and_leaves_the_others(
        string name, SoundSwitches bit, string heardOff, string heardOn)
    {
        var game = TestGame.Started().Tap("Config").Tap("Sound");

        Assert.Equal(heardOff, Toggle());
        // Only the bit of the tapped switch may be cleared.
        Assert.Equal(SoundSwitches.All & ~bit, game.State.g_setteiSnd);
        // The music has to stop when it is switched off, and go on when another switch is.
        Assert.Equal(bit != SoundSwitches.Music, game.Desktop.Channels.ContainsValue("sound/bgm/field01"));
        Assert.True(game.ShowsSprite("Image/menu/toggle_base_off"));

        Assert.Equal(heardOn, Toggle());
        Assert.Equal(SoundSwitches.All, game.State.g_setteiSnd);

        // Returns the sounds of this one tap, which is why the record is emptied first.
        string Toggle()
        {
            game.Desktop.Played.Clear();
            return string.Join(' ', game.Tap(name).Desktop.Played);
        }
    }

    [Theory]
    [InlineData("Effects", "Image/menu/config_se")]
    [InlineData("Music", "Image/menu/config_bgm")]
    [InlineData("Voices", "Image/menu/config_se")]
    public void A_switch_that_is_on_has_its_knob_at_the_right(string name, string knob)
    {
        var game = TestGame.Started().Tap("Config").Tap("Sound");

        // The state is checked before the tap that leads to the next, so the first round sees the
        // switch as the game starts.
        foreach (var state in new[] { "on", "off", "on" })
        {
            // Found again in each round, as the paths change with the state. The key drops the
            // part after the last underscore, so toggle_base_on and toggle_base_off are both found
            // as toggle_base.
            var images = game.Stage.Reachable().Single(found => found.Control.IsCalled(name)).Control
                .VisibleTree().OfType<Image>().ToDictionary(image => image.Path![..image.Path!.LastIndexOf('_')]);
            var (track, face) = (images["Image/menu/toggle_base"], images[knob]);

            Assert.Equal(("Image/menu/toggle_base_" + state, $"{knob}_{state}"), (track.Path, face.Path));
            Assert.True(track.Bounds.Left <= face.Bounds.Left && face.Bounds.Right <= track.Bounds.Right, "The knob sticks out of its track.");
            // The knob has to be clearly to one side, more than 40 from the middle of the track.
            // Comparing with the state checks both directions.
            Assert.Equal(state == "on", face.Bounds.MidX > track.Bounds.MidX + 40);
            Assert.Equal(state == "off", face.Bounds.MidX < track.Bounds.MidX - 40);
            game.Tap(name);
        }
    }
}
