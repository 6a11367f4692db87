using Hollowmarch.Platform.Audio;

namespace Hollowmarch.Screens.Shared;

/// <summary>The four sound channels, each silent while the player has its switch off.</summary>
internal sealed class Sounds(GameState state, IAudio audio)
{
    private enum Channel
    {
        Se1,
        Se2,
        Bgm,
        Cv,
    }

    /// <summary>The sound of a button.</summary>
    public void SndSe1Play(string key) => Play(Channel.Se1, SoundSwitches.Effects, "sound/se/" + key);

    /// <summary>The sound of an outcome, which can overlap that of the button.</summary>
    public void SndSe2Play(string key) => Play(Channel.Se2, SoundSwitches.Effects, "sound/se/" + key);

    public void SndBgmPlay(string key) => Play(Channel.Bgm, SoundSwitches.Music, "sound/bgm/" + key);

    public void SndCvPlay(string key) => Play(Channel.Cv, SoundSwitches.Voices, "sound/cv/" + key);

    public void SndBgmStop() => audio.Stop((int)Channel.Bgm);

    public void StopAll()
    {
        foreach (var channel in Enum.GetValues<Channel>())
            audio.Stop((int)channel);
    }

    private void Play(Channel channel, SoundSwitches needs, string clip)
    {
        if (state.g_setteiSnd.HasFlag(needs))
            audio.Play((int)channel, clip, loop: channel == Channel.Bgm);
    }
}
