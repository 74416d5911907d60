using System.Collections.Concurrent;

namespace Zemble.Engine;

public sealed class MixerGroup
{
    /// <summary>At or below this a group is silent.</summary>
    public const float Silence = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels > Silence ? float.Exp10(Math.Min(Decibels, 20) / 20) : 0;
}

/// <summary>Sums the sounding clips by group. A limiter turns the sum down rather than let it clip.</summary>
public sealed class Mixer(bool hasOutput)
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.98f;

    /// <summary>The limiter lets go over about a quarter of a second.</summary>
    private const float RecoveryPerFrame = 4f / SampleRate;

    private readonly Dictionary<string, MixerGroup> groups = [];
    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = [];
    private float[] scratch = [];
    private float limiterGain = 1;
    private volatile bool isSilenced;

    /// <summary>A clip was started, whether or not there is a device to hear it on.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>The group of that name, made at 0 dB on first use.</summary>
    public MixerGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new MixerGroup();

    /// <summary>Fills a block of interleaved stereo. Call it from one thread only.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        if (scratch.Length < stereo.Length) scratch = new float[stereo.Length];
        while (arriving.TryDequeue(out var voice)) voices.Add(voice);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].IsStopping |= isSilenced;
            if (!voices[i].MixInto(stereo, scratch)) voices.RemoveAt(i);
        }

        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain = Math.Min(Math.Min(1, limiterGain + RecoveryPerFrame), Ceiling / peak);
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }

    internal Voice Start(AudioClip clip, MixerGroup group, bool loops)
    {
        var voice = new Voice(clip, group) { Loops = loops };
        if (hasOutput) arriving.Enqueue(voice);
        Played?.Invoke(clip);
        return voice;
    }

    internal void StopAll() => isSilenced = true;
}
