using NVorbis;

namespace Zemble.Engine;

/// <summary>An Ogg Vorbis file at the mixer's rate. Short clips are decoded once and kept; long ones are streamed.</summary>
public sealed class AudioClip
{
    private const float LongestKeptSeconds = 8;

    private readonly string path;
    private readonly Lazy<(float Seconds, int Channels)> header;
    private readonly Lazy<Half[]> samples;

    internal AudioClip(string path)
    {
        this.path = path;
        Name = Path.GetFileNameWithoutExtension(path);
        header = new(ReadHeader);
        samples = new(DecodeAll);
    }

    /// <summary>The file name without its extension.</summary>
    public string Name { get; }

    /// <summary>In seconds; 0 for a file that cannot be read.</summary>
    public float Length => header.Value.Seconds;

    internal int Channels => header.Value.Channels;

    /// <summary>Decodes now, on the calling thread, so that the first play starts without delay.</summary>
    public void Preload()
    {
        if (Length is > 0 and <= LongestKeptSeconds) _ = samples.Value;
    }

    internal ISampleReader Open() => Length > LongestKeptSeconds ? new Streamed(path) : new Kept(Length > 0 ? samples.Value : []);

    private (float, int) ReadHeader()
    {
        try
        {
            using var reader = new VorbisReader(path);
            return ((float)reader.TotalTime.TotalSeconds, reader.Channels);
        }
        catch (Exception fault) when (fault is IOException or ArgumentException or InvalidDataException)
        {
            return (0, 1);
        }
    }

    /// <summary>Half precision is still finer than the Ogg coding, at half the memory.</summary>
    private Half[] DecodeAll()
    {
        using var reader = new VorbisReader(path);
        var all = new float[reader.TotalSamples * reader.Channels];
        return Array.ConvertAll(all[..reader.ReadSamples(all)], sample => (Half)sample);
    }

    private sealed class Kept(Half[] all) : ISampleReader
    {
        private int position;

        public int Read(Span<float> into)
        {
            var count = Math.Min(into.Length, all.Length - position);
            for (var i = 0; i < count; i++) into[i] = (float)all[position++];
            return count;
        }

        public void Dispose()
        {
        }
    }

    private sealed class Streamed(string path) : ISampleReader
    {
        private readonly VorbisReader reader = new(path);
        private long position;

        /// <summary>The decoder can run a little past the true end, which would tick at a loop's seam.</summary>
        public int Read(Span<float> into)
        {
            var left = reader.TotalSamples * reader.Channels - position;
            var count = left > 0 ? reader.ReadSamples(into[..(int)Math.Min(into.Length, left)]) : 0;
            position += count;
            return count;
        }

        public void Dispose() => reader.Dispose();
    }
}

/// <summary>One pass through a clip's interleaved samples.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Returns how many samples were read; 0 at the end.</summary>
    int Read(Span<float> into);
}
