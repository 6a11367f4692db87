namespace Hollowmarch.Platform.Audio;

/// <summary>
/// Keeps the summed channels under full scale. It hears each frame a few milliseconds before it lets it out, so the gain is
/// already down when a peak arrives, and lets the gain back up slowly, so that the music does not pump under an effect.
/// Below the ceiling the mix passes untouched, only later by the look-ahead. A sample that is not a finite number is silence.
/// </summary>
/// <remarks>Runs on the audio thread, for every frame played: it allocates only when the device's format changes.</remarks>
/// <param name="gain">What the mix is multiplied by before it is limited: what each channel was turned down by.</param>
internal sealed class MixLimiter(float gain)
{
    /// <summary>-1 dBFS, which leaves room for the peaks between samples that a converter makes.</summary>
    public const float Ceiling = 0.891f;

    private const double LookAheadSeconds = 0.004;
    private const double ReleaseSeconds = 0.25;

    private int channels;
    private int rate;

    // The frames not yet let out, a ring of LookAhead frames.
    private float[] delayed = [];
    private int delayedAt;

    // The lowest gain that any frame within reach of the output needs, as a queue of rising minima over a ring.
    private float[] minima = [];
    private long[] minimaFrames = [];
    private int minimaFirst;
    private int minimaCount;
    private long frame;

    // The gain after its slow release, and the sum of its last window of values, whose mean is the gain applied.
    private float held = 1;
    private float recovery;
    private float[] recent = [];
    private int recentAt;
    private double recentSum;

    // The frames that the output's gain looks at: the one leaving and those heard ahead of it.
    private int window;
    private double perWindow;

    public int LookAhead { get; private set; }

    public static int LookAheadAt(int rate) => Math.Max(1, (int)(rate * LookAheadSeconds));

    /// <summary>Applies the gain and limits interleaved samples in place, carrying on from the last call.</summary>
    public void Process(Span<float> samples, int channelCount, int sampleRate)
    {
        if (channelCount <= 0 || sampleRate <= 0)
            return;

        if (channelCount != channels || sampleRate != rate)
            Reset(channelCount, sampleRate);

        for (int at = 0; at + channels <= samples.Length; at += channels)
        {
            var current = samples.Slice(at, channels);
            float loudest = 0;
            foreach (ref float sample in current)
            {
                // A sample that is no number would hold the gain at no number, or at nothing, for good: it is silence.
                if (!float.IsFinite(sample))
                    sample = 0;

                loudest = Math.Max(loudest, Math.Abs(sample * gain));
            }

            float gainNow = GainFor(loudest <= Ceiling ? 1 : Ceiling / loudest) * gain;
            int slot = delayedAt * channels;
            for (int channel = 0; channel < channels; channel++)
            {
                float input = current[channel];
                // The gain is already low enough; this only takes off the rounding.
                current[channel] = Math.Clamp(delayed[slot + channel] * gainNow, -Ceiling, Ceiling);
                delayed[slot + channel] = input;
            }

            delayedAt = delayedAt + 1 == LookAhead ? 0 : delayedAt + 1;
            frame++;
        }
    }

    // Every frame that the next output frame's window reaches needs at most the lowest gain of its own window, and the
    // released gain never rises above that, so their mean holds the frame leaving now under the ceiling.
    private float GainFor(float needed)
    {
        if (minimaCount > 0 && minimaFrames[minimaFirst] <= frame - window)
        {
            minimaFirst = Wrap(minimaFirst + 1);
            minimaCount--;
        }

        while (minimaCount > 0 && minima[Wrap(minimaFirst + minimaCount - 1)] >= needed)
            minimaCount--;

        int last = Wrap(minimaFirst + minimaCount);
        minima[last] = needed;
        minimaFrames[last] = frame;
        minimaCount++;

        held = Math.Min(minima[minimaFirst], held + ((1 - held) * recovery));
        recentSum += held - recent[recentAt];
        recent[recentAt] = held;
        if (++recentAt == window)
        {
            // Sum afresh once a round, or rounding would build up over hours of play.
            recentAt = 0;
            recentSum = Sum(recent);
        }

        return Math.Min(1, (float)(recentSum * perWindow));
    }

    private int Wrap(int index) => index >= window ? index - window : index;

    private static double Sum(float[] values)
    {
        double sum = 0;
        foreach (float value in values)
            sum += value;

        return sum;
    }

    private void Reset(int channelCount, int sampleRate)
    {
        channels = channelCount;
        rate = sampleRate;
        LookAhead = LookAheadAt(rate);
        window = LookAhead + 1;
        perWindow = 1.0 / window;
        delayed = new float[LookAhead * channels];
        delayedAt = 0;
        minima = new float[window];
        minimaFrames = new long[window];
        minimaFirst = minimaCount = 0;
        frame = 0;
        held = 1;
        recovery = (float)(1 - Math.Exp(-1 / (rate * ReleaseSeconds)));
        recent = new float[window];
        Array.Fill(recent, 1f);
        recentAt = 0;
        recentSum = window;
    }
}
