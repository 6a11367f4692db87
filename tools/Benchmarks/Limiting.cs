using Hollowmarch.Platform.Audio;

namespace Hollowmarch.Benchmarks;

/// <summary>
/// A second of a loud stereo mix at 48 kHz, in the pieces that the audio thread is handed, limited, against adding four
/// channels into it as the device's mixer does. The mark is a ratio of 4 or less; the time for the second is the share of a core.
/// </summary>
public class Limiting
{
    private const int Rate = 48000;
    private const int Piece = 1024;

    private readonly float[][] channels = new float[SdlAudio.ChannelCount][];
    private readonly float[] mix = new float[2 * Rate];
    private readonly MixLimiter limiter = new(SdlAudio.ChannelCount);

    public Limiting()
    {
        var random = new Random(3);
        for (int i = 0; i < channels.Length; i++)
            channels[i] = [.. Enumerable.Range(0, mix.Length).Select(_ => (float)(random.NextDouble() - 0.5) / 2)];
    }

    [Benchmark(Baseline = true)]
    public void AddFourChannels()
    {
        Array.Clear(mix);
        foreach (float[] channel in channels)
        {
            for (int i = 0; i < mix.Length; i++)
                mix[i] = Math.Clamp(mix[i] + channel[i], -1, 1);
        }
    }

    [Benchmark]
    public void Limit()
    {
        channels[0].CopyTo(mix, 0);
        for (int at = 0; at < mix.Length; at += 2 * Piece)
            limiter.Process(mix.AsSpan(at, Math.Min(2 * Piece, mix.Length - at)), 2, Rate);
    }
}
