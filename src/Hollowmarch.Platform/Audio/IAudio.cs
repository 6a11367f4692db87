namespace Hollowmarch.Platform.Audio;

/// <summary>Numbered channels that sound together, each playing one clip at a time.</summary>
public interface IAudio
{
    /// <summary>Starts a clip, named by its asset path without extension, in place of what the channel played.</summary>
    void Play(int channel, string clip, bool loop);

    void Stop(int channel);

    /// <summary>Holds every channel where it is, or lets them go on.</summary>
    void SetPaused(bool paused);
}
