/*
 * Plays clips through the real audio class and judges them by the samples that SDL writes to a
 * file in a temporary folder. Open points SDL at that file, the tests then start, pause and stop
 * channels, and WaitUntilHeard polls the end of the growing file until its loudness is as
 * expected. Playback runs on its own time, so the tests wait for a state rather than read the file
 * once.
 */
using System.Runtime.InteropServices;
using Hollowmarch.Platform.Audio;
using Hollowmarch.Platform.Storage;
using SDL;

namespace Hollowmarch.Platform.Tests.Audio;

/// <summary>Listens through SDL's disk driver, which writes what is played to a file as 16-bit samples.</summary>
public sealed class SdlAudioTests : IDisposable
{
    private const string Tone = "Audio/tone";
    private const string Noise = "Audio/loud";
    private const int ToneLoudness = short.MaxValue / 4;
    private const int RecentSamples = 8192;

    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [UnixFact("reading SDL's disk audio file while it is written, which Windows locks")]
    public void Channels_sound_together_and_fall_silent_when_paused_stopped_or_given_no_clip()
    {
        using var audio = Open("disk");

        audio.Play(0, Tone, loop: true);
        WaitUntilHeard(loudness => loudness > ToneLoudness / 2);
        audio.SetPaused(true);
        WaitUntilHeard(loudness => loudness == 0);
        // Channel 3 starts and channel 0 stops before the next wait, so the sound heard after the
        // silence has to come from channel 3.
        audio.SetPaused(false);
        audio.Play(3, Tone, loop: true);
        audio.Stop(0);
        WaitUntilHeard(loudness => loudness > ToneLoudness / 2);
        // A clip that cannot be opened still takes the place of the one playing, so the channel
        // goes quiet.
        audio.Play(3, "Audio/missing", loop: false);
        WaitUntilHeard(loudness => loudness == 0);
    }

    [UnixFact("reading SDL's disk audio file while it is written, which Windows locks")]
    public void Four_loud_channels_together_come_out_loud_and_under_full_scale()
    {
        using var audio = Open("disk");

        for (int channel = 0; channel < SdlAudio.ChannelCount; channel++)
            audio.Play(channel, Noise, loop: true);
        WaitUntilHeard(loudness => loudness > short.MaxValue * 0.8);

        // Each channel alone peaks near full scale, and together they add up to far more.
        Assert.InRange(Heard().Max(sample => Math.Abs((int)sample)), short.MaxValue * 0.8, short.MaxValue * 0.9);
    }

    [Fact]
    public void With_no_device_nothing_fails()
    {
        // An unknown driver name leaves SDL without audio. There is nothing to assert: an
        // exception from any call, or from disposing, fails the test.
        using var audio = Open("no such driver");

        audio.Play(0, Tone, loop: true);
        audio.SetPaused(true);
        audio.Stop(0);
    }

    private SdlAudio Open(string driver)
    {
        // Both hints must be set before SdlAudio is made, as SDL reads them when it opens audio.
        // The override priority wins over a driver named in the environment.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, temp["heard.raw"]);
        return new SdlAudio(new AssetFolder(AppContext.BaseDirectory));
    }

    private void WaitUntilHeard(Func<int, bool> expected) =>
        Assert.True(SpinWait.SpinUntil(() => expected(RecentLoudness()), TimeSpan.FromSeconds(20)));

    /// <summary>
    /// Gives the highest of the last 8192 samples. While the file is shorter than that, the rest of
    /// the array stays zero and counts as silence.
    /// </summary>
    private int RecentLoudness()
    {
        using var file = new FileStream(temp["heard.raw"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        short[] samples = new short[RecentSamples];
        file.Position = Math.Max(0, file.Length - RecentSamples * sizeof(short));
        _ = file.Read(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples.Max();
    }

    private short[] Heard()
    {
        using var file = new FileStream(temp["heard.raw"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        short[] samples = new short[file.Length / sizeof(short)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
