/*
 * Checks that the limiter holds a loud mix under its ceiling and leaves a quiet one alone but for
 * a delay. Each test builds interleaved samples with Signal and lets Process overwrite them in
 * place, so a test that compares input with output keeps a copy first. A limiter carries its state
 * from one call to the next, which is why a fresh one is made for each separate signal.
 */
using Hollowmarch.Platform.Audio;

namespace Hollowmarch.Platform.Tests.Audio;

public class MixLimiterTests
{
    private const int Rate = 48000;
    private static readonly int LookAhead = MixLimiter.LookAheadAt(Rate);

    /// <summary>
    /// The peaks add up to at most 0.5 + 0.8 + 0.7 + 0.6 = 2.6. At gain 4 the input stays within
    /// 0.65, so it is the gain that takes it over full scale. The lower bound of 0.8 catches a
    /// limiter that turns the mix down too far.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1f)]
    [InlineData(2, 4f)]
    public void A_sum_over_full_scale_comes_out_under_the_ceiling_and_no_quieter_than_it_needs(int channels, float gain)
    {
        // Music, two effects and a voice at their peaks, each entering at 1 / gain of its level.
        float[] mix = Signal(channels, Rate, t => (Sine(t, 110, 0.5) + Sine(t, 660, 0.8) + Sine(t, 1320, 0.7) + Sine(t, 990, 0.6)) / gain);

        new MixLimiter(gain).Process(mix, channels, Rate);

        float loudest = mix.Max(Math.Abs);
        Assert.InRange(loudest, 0.8f, MixLimiter.Ceiling);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(4f)]
    public void A_mix_under_the_ceiling_comes_out_as_it_went_in_later_by_the_look_ahead(float gain)
    {
        float[] heard = Signal(2, Rate, t => Sine(t, 440, 0.88));
        float[] mix = [.. heard.Select(sample => sample / gain)];

        new MixLimiter(gain).Process(mix, 2, Rate);

        Assert.Equal(new float[2 * LookAhead], mix[..(2 * LookAhead)]);
        // Equality is exact, since dividing by 1 or 4 and multiplying back loses no bits. The
        // look-ahead counts frames, hence twice as many samples in stereo.
        Assert.Equal(heard[..^(2 * LookAhead)], mix[(2 * LookAhead)..]);
    }

    [Fact]
    public void The_gain_falls_before_a_burst_and_rises_after_it_without_a_step()
    {
        const float Burst = 1.8f;
        float[] heard = Signal(1, Rate, t => t is >= 0.5 and < 0.6 ? Burst : 0.5f, seconds: 3);
        float[] mix = [.. heard];

        new MixLimiter(1).Process(mix, 1, Rate);

        // Input sample i comes out at i + LookAhead, so the quotient is the gain it was given. The
        // input is 0.5 or 1.8, never zero.
        float[] gains = [.. heard[..^LookAhead].Select((sample, i) => mix[i + LookAhead] / sample)];
        // This starts at sample 28,800, the first after the burst. The multiplication has to come
        // first, as 6 / 10 is 0 in integers.
        float[] after = gains[(Rate * 6 / 10)..];
        Assert.All(gains[..(Rate * 4 / 10)], gain => Assert.Equal(1f, gain));
        Assert.All(gains[(Rate / 2)..(Rate * 6 / 10)], gain => Assert.True(gain * Burst <= MixLimiter.Ceiling));
        Assert.All(gains.Zip(gains[1..]), pair => Assert.InRange(pair.Second - pair.First, -0.01f, 0.001f));
        Assert.All(after.Zip(after[1..]), pair => Assert.True(pair.Second >= pair.First));
        // 2400 samples, or 50 ms, after the burst the gain must still be held down.
        Assert.InRange(after[Rate / 20], 0f, 0.8f);
        Assert.Equal(1f, after[^1], 0.001f);
    }

    [Fact]
    public void Buffers_of_any_size_limit_as_one_long_buffer()
    {
        float[] whole = Signal(2, Rate, t => Sine(t, 220, 0.9) + Sine(t, 3, 0.6), seconds: 2);
        float[] pieces = [.. whole];
        var random = new Random(7);

        new MixLimiter(1).Process(whole, 2, Rate);
        var limiter = new MixLimiter(1);
        for (int at = 0; at < pieces.Length;)
        {
            // Doubling keeps each piece to whole stereo frames, from 2 to 3998 samples.
            int length = Math.Min(pieces.Length - at, 2 * random.Next(1, 2000));
            limiter.Process(pieces.AsSpan(at, length), 2, Rate);
            at += length;
        }

        Assert.Equal(whole, pieces);
    }

    [Theory]
    [InlineData(float.NaN, 0.5f)]
    [InlineData(float.PositiveInfinity, 0.5f)]
    [InlineData(float.NegativeInfinity, 0.5f)]
    [InlineData(float.NaN, 1.5f)]
    [InlineData(float.PositiveInfinity, 1.5f)]
    public void A_sample_that_is_no_number_is_silence_and_the_mix_goes_on_at_its_level(float bad, float amplitude)
    {
        // A quarter-second block with one bad sample amid a tone, and the blocks after it.
        const int Block = Rate / 4;
        float[] heard = Signal(2, Rate, t => Sine(t, 440, amplitude) / 4, seconds: 1);
        float[] mix = [.. heard];
        // Index 13,001 is odd, so it is the second channel of frame 6500, inside the first of four
        // blocks.
        mix[Block + 1001] = bad;
        float[] silenced = [.. heard];
        silenced[Block + 1001] = 0;

        var limiter = new MixLimiter(4);
        for (int at = 0; at < mix.Length; at += 2 * Block)
            limiter.Process(mix.AsSpan(at, 2 * Block), 2, Rate);
        new MixLimiter(4).Process(silenced, 2, Rate);

        Assert.All(mix, sample => Assert.True(float.IsFinite(sample)));
        Assert.Equal(silenced, mix);
        float next = mix[(4 * Block)..(6 * Block)].Max(Math.Abs);
        Assert.Equal(Math.Min(amplitude, MixLimiter.Ceiling), next, 0.01f);
    }

    private static float Sine(double t, double hertz, double amplitude) => (float)(amplitude * Math.Sin(2 * Math.PI * hertz * t));

    private static float[] Signal(int channels, int rate, Func<double, float> sample, double seconds = 1)
    {
        float[] samples = new float[(int)(seconds * rate) * channels];
        // Integer division gives the channels of a frame the same time: in stereo, samples 2 and 3
        // are both frame 1.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = sample((double)(i / channels) / rate);

        return samples;
    }
}
