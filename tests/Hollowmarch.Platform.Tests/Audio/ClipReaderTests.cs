/*
 * Checks that a clip reader plays a tone through once or round and round without a gap, and gives
 * null for what it cannot open.
 */
using Hollowmarch.Platform.Audio;

namespace Hollowmarch.Platform.Tests.Audio;

public class ClipReaderTests
{
    private const int ToneSamples = 8820;
    private static readonly string Tone = Path.Combine(AppContext.BaseDirectory, "Audio", "tone.ogg");

    [Fact]
    public void A_loop_repeats_the_clip_without_adding_or_losing_a_sample()
    {
        float[] once = [.. Samples(loop: false)];

        Assert.Equal(ToneSamples, once.Length);
        // The looping sequence has no end, so Take bounds it; three rounds are 26,460 samples and
        // cross the seam twice.
        Assert.Equal([.. once, .. once, .. once], Samples(loop: true).Take(3 * ToneSamples));
    }

    [Fact]
    public void A_missing_or_damaged_clip_is_no_clip()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp["damaged.ogg"], "not a sound");

        Assert.Null(ClipReader.Open(temp["missing.ogg"], loop: false));
        Assert.Null(ClipReader.Open(temp["damaged.ogg"], loop: true));
    }

    private static IEnumerable<float> Samples(bool loop)
    {
        using var clip = ClipReader.Open(Tone, loop)!;
        // 8820 is no multiple of 1000, so a single pass has a piece that is only partly filled,
        // which count has to cut.
        float[] piece = new float[1000];
        while (clip.Read(piece) is > 0 and var count)
        {
            foreach (float sample in piece[..count])
                yield return sample;
        }
    }
}
