using SDL;

namespace Hollowmarch.Platform.Audio;

/// <summary>The thread that opens and decodes clips, so that no frame waits for them. It alone touches the channels.</summary>
internal sealed class AudioFeeder : IDisposable
{
    private const int RefillMilliseconds = 400;

    private readonly AudioChannel[] channels;
    private readonly Thread thread;
    private readonly AutoResetEvent wake = new(false);
    private readonly Request?[] requests;
    private volatile bool closing;

    public AudioFeeder(SDL_AudioDeviceID device, int channelCount, float channelGain)
    {
        channels = [.. Enumerable.Range(0, channelCount).Select(_ => new AudioChannel(device, channelGain))];
        requests = new Request?[channelCount];
        thread = new Thread(Run) { Name = "Audio feeder", IsBackground = true };
        thread.Start();
    }

    /// <summary>Replaces what the channel plays by the file at the path, or by silence.</summary>
    public void Play(int channel, string? path, bool loop)
    {
        Volatile.Write(ref requests[channel], new Request(path, loop));
        wake.Set();
    }

    public void Dispose()
    {
        closing = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
        foreach (var channel in channels)
            channel.Dispose();
    }

    private void Run()
    {
        while (!closing)
        {
            if (!ServeChannels())
                wake.WaitOne(channels.Any(channel => channel.IsDecoding) ? RefillMilliseconds : Timeout.Infinite);
        }
    }

    // A piece for each channel in turn, so that an effect never waits for a whole refill of the music.
    private bool ServeChannels()
    {
        bool fed = false;
        for (int i = 0; i < channels.Length; i++)
        {
            if (Interlocked.Exchange(ref requests[i], null) is { } request)
                channels[i].Play(request.Path is null ? null : ClipReader.Open(request.Path, request.Loop));

            fed |= channels[i].Feed();
        }

        return fed;
    }

    private sealed record Request(string? Path, bool Loop);
}
