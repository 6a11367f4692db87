/*
 * Checks the home screen: what it shows for a chosen hero, that it comes to rest, and that the
 * sound switches are obeyed. The games start with Ares, so tapping another hero is what changes
 * the display.
 */
namespace Hollowmarch.Screens.Tests.Core;

public class HomeTests
{
    [Fact]
    public void Choosing_a_hero_shows_their_town_and_purse()
    {
        var game = TestGame.Started(state => (state.g_yusyaNowHp[2], state.g_coinCnt[2]) = (1, 4321)).AssertShows("Freedom town");

        game.Tap("Ellis").AssertShows("Holy town").AssertShows("Coin gain 20/h").AssertShows("4321").AssertShows("Rest");
    }

    // The map's pieces are made ahead meanwhile, and must not ask for frames when they are ready.
    [Theory]
    [InlineData("Home")]
    [InlineData("Map")]
    public void A_screen_on_which_nothing_changes_needs_no_frames(string tab)
    {
        var game = TestGame.Started();
        if (tab != "Home")
            game.Tap(tab);
        // The first frame is drawn before the wait, so that a later request can only come from
        // something that still changes.
        game.Draw(0.1f).Dispose();

        Assert.False(game.Wait(5).Stage.NeedsFrame);
    }

    /// <summary>
    /// The start plays music and the tap on Leon an effect, so each switch shows up as one sound.
    /// </summary>
    [Theory]
    [InlineData(SoundSwitches.All, "sound/bgm/field01 sound/se/select")]
    [InlineData(SoundSwitches.Music | SoundSwitches.Voices, "sound/bgm/field01")]
    [InlineData(SoundSwitches.Effects, "sound/se/select")]
    public void Each_switch_silences_its_own_channels(SoundSwitches switches, string played) =>
        Assert.Equal(played, string.Join(' ', TestGame.Started(state => state.g_setteiSnd = switches).Tap("Leon").Desktop.Played));
}
