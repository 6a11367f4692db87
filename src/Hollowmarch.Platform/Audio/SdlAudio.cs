using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hollowmarch.Platform.Storage;
using SDL;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Audio;

/// <summary>Plays the shipped clips on the default sound device, or nothing when there is none.</summary>
/// <remarks>
/// SDL's mixer clips every partial sum of the channels at full scale, so each channel enters it at a quarter, and the
/// limiter, which SDL hands the sum to, brings them back up.
/// </remarks>
public sealed class SdlAudio : IAudio, IDisposable
{
    public const int ChannelCount = 4;

    private readonly AssetFolder assets;
    private readonly bool initialised;
    private readonly SDL_AudioDeviceID device;
    private readonly AudioFeeder? feeder;
    private GCHandle limiter;

    public unsafe SdlAudio(AssetFolder assets)
    {
        this.assets = assets;
        initialised = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (initialised)
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);

        if (device == 0)
            return;

        limiter = GCHandle.Alloc(new MixLimiter(gain: ChannelCount));
        SDL_SetAudioPostmixCallback(device, &Limit, GCHandle.ToIntPtr(limiter));
        feeder = new AudioFeeder(device, ChannelCount, channelGain: 1f / ChannelCount);
    }

    public void Play(int channel, string clip, bool loop) => feeder?.Play(channel, assets.PathOf(clip + ".ogg"), loop);

    public void Stop(int channel) => feeder?.Play(channel, path: null, loop: false);

    public void SetPaused(bool paused)
    {
        if (feeder is not null)
            _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    public void Dispose()
    {
        if (feeder is not null)
        {
            feeder.Dispose();
            SDL_CloseAudioDevice(device);
            limiter.Free();
        }

        if (initialised)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Limit(nint limiter, SDL_AudioSpec* format, float* buffer, int bytes) =>
        ((MixLimiter)GCHandle.FromIntPtr(limiter).Target!).Process(new Span<float>(buffer, bytes / sizeof(float)), format->channels, format->freq);
}
