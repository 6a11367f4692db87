using SDL;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Audio;

/// <summary>One stream into the device's mixer, kept filled a little ahead of what is heard.</summary>
internal sealed unsafe class AudioChannel : IDisposable
{
    private const int SecondsAhead = 1;
    private const int SamplesAtOnce = 8192;

    private readonly SDL_AudioStream* stream = SDL_CreateAudioStream(null, null);
    private readonly float[] samples = new float[SamplesAtOnce];
    private ClipReader? clip;

    public AudioChannel(SDL_AudioDeviceID device, float gain)
    {
        SDL_SetAudioStreamGain(stream, gain);
        SDL_BindAudioStream(device, stream);
    }

    public bool IsDecoding => clip is not null;

    /// <summary>Cuts off what is playing and starts the next clip, if there is one.</summary>
    public void Play(ClipReader? next)
    {
        SDL_ClearAudioStream(stream);
        clip?.Dispose();
        clip = next;
        if (clip is null)
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = clip.Channels, freq = clip.SampleRate };
        SDL_SetAudioStreamFormat(stream, &format, null);
    }

    /// <summary>Decodes one more piece. Returns false when the channel has all that it needs for now.</summary>
    public bool Feed()
    {
        if (clip is null || SDL_GetAudioStreamQueued(stream) >= SecondsAhead * clip.SampleRate * clip.Channels * sizeof(float))
            return false;

        int count = clip.Read(samples);
        fixed (float* first = samples)
        {
            if (count > 0 && SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(float)))
                return true;
        }

        SDL_FlushAudioStream(stream);
        clip.Dispose();
        clip = null;
        return false;
    }

    public void Dispose()
    {
        clip?.Dispose();
        SDL_DestroyAudioStream(stream);
    }
}
