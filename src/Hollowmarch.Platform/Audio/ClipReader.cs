using Hollowmarch.Platform.Storage;
using NVorbis;

namespace Hollowmarch.Platform.Audio;

/// <summary>Decodes an Ogg Vorbis clip a piece at a time; a looping one runs from its last sample straight into its first.</summary>
internal sealed class ClipReader : IDisposable
{
    private readonly string path;
    private readonly bool loop;
    private VorbisReader decoder;

    private ClipReader(string path, bool loop)
    {
        this.path = path;
        this.loop = loop;
        decoder = new VorbisReader(path);
    }

    public int Channels => decoder.Channels;

    public int SampleRate => decoder.SampleRate;

    /// <summary>Returns null for a clip that is missing or damaged.</summary>
    public static ClipReader? Open(string path, bool loop)
    {
        try
        {
            return new ClipReader(path, loop);
        }
        catch (Exception e) when (IsBadClip(e))
        {
            return null;
        }
    }

    /// <summary>Decodes interleaved samples and returns how many; none at the end of the clip or where it is damaged.</summary>
    public int Read(float[] samples)
    {
        try
        {
            int count = decoder.ReadSamples(samples, 0, samples.Length);
            if (count > 0 || !loop)
                return count;

            var fromStart = new VorbisReader(path);
            decoder.Dispose();
            decoder = fromStart;
            return decoder.ReadSamples(samples, 0, samples.Length);
        }
        catch (Exception e) when (IsBadClip(e))
        {
            return 0;
        }
    }

    public void Dispose() => decoder.Dispose();

    private static bool IsBadClip(Exception e) => e is InvalidDataException || FileErrors.Covers(e);
}
