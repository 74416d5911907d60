namespace Zemble.Engine;

/// <summary>One sounding play of a clip. Only its two switches are touched outside the audio thread.</summary>
internal sealed class Voice(AudioClip clip, MixerGroup group)
{
    private ISampleReader? reader;
    private float? lastGain;

    public AudioClip Clip { get; } = clip;

    public bool Loops { get; set; }

    public bool IsStopping { get; set; }

    /// <summary>Adds the next block to the stereo output and returns whether there is more to come.</summary>
    public bool MixInto(Span<float> stereo, Span<float> scratch)
    {
        var isLastBlock = IsStopping;
        var frames = stereo.Length / 2;
        var channels = Clip.Channels;
        var read = isLastBlock && lastGain == null ? 0 : Fill(scratch[..(frames * channels)]) / channels;

        // The gain slides across the block, so neither a slider nor a stop makes a click.
        var gain = isLastBlock ? 0 : group.Gain;
        var from = lastGain ?? gain;
        lastGain = gain;
        for (var i = 0; i < read; i++)
        {
            var level = float.Lerp(from, gain, (float)i / frames);
            stereo[2 * i] += scratch[i * channels] * level;
            stereo[2 * i + 1] += scratch[(i + 1) * channels - 1] * level;
        }

        if (read == frames && !isLastBlock) return true;
        reader?.Dispose();
        return false;
    }

    private int Fill(Span<float> into)
    {
        var filled = 0;
        while (filled < into.Length && Clip.Length > 0)
        {
            var isFresh = reader == null;
            reader ??= Clip.Open();
            var count = reader.Read(into[filled..]);
            filled += count;
            if (count > 0) continue;
            if (!Loops || isFresh) break;
            reader.Dispose();
            reader = null;
        }

        return filled;
    }
}
