namespace Zemble.Engine;

/// <summary>The part of a <see cref="Pose"/> that a track drives.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>A value at a time, and the ease by which it is reached. Written as <c>(0.3f, 1)</c> or <c>(0.3f, 1, Ease.OutBack)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A keyframed animation of the poses of named nodes. Offsets and turns add to a node's own placement; scales and
/// alpha multiply it. A clip is immutable, so one can be shared through a static field.
/// </summary>
public sealed record Clip(string Name, float Length)
{
    /// <summary>The target name for the animator's own node.</summary>
    public const string Self = "";

    public bool Loops { get; init; }

    internal Track[] Tracks { get; private init; } = [];

    internal (float Time, string Name)[] Events { get; private init; } = [];

    public Clip Keys(string target, Channel channel, params Keyframe[] keys) => this with { Tracks = [.. Tracks, new Track(target, channel, keys)] };

    /// <summary>Keeps one value for the whole clip.</summary>
    public Clip Hold(string target, Channel channel, float value) => Keys(target, channel, (0, value));

    /// <summary>Swings from one value to another and back, a whole number of times over the clip.</summary>
    public Clip Swing(string target, Channel channel, float from, float to, int times = 1) =>
        Keys(target, channel, [.. Enumerable.Range(0, 2 * times + 1).Select(i => new Keyframe(Length * i / (2 * times), i % 2 == 0 ? from : to))]);

    /// <summary>Raises <see cref="Animator.EventReached"/> with this name when the time is passed.</summary>
    public Clip Event(float time, string name) => this with { Events = [.. Events, (time, name)] };

    internal sealed record Track(string Target, Channel Channel, Keyframe[] Frames)
    {
        public Pose Apply(Pose pose, float time)
        {
            var value = ValueAt(time);
            return Channel switch
            {
                Channel.X => pose with { Offset = pose.Offset with { X = value } },
                Channel.Y => pose with { Offset = pose.Offset with { Y = value } },
                Channel.Rotation => pose with { Rotation = value },
                Channel.Scale => pose with { Scale = pose.Scale * value },
                Channel.ScaleX => pose with { Scale = pose.Scale * new Vector2(value, 1) },
                Channel.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, value) },
                _ => pose with { Alpha = value },
            };
        }

        private float ValueAt(float time)
        {
            if (time <= Frames[0].Time) return Frames[0].Value;
            for (var i = 1; i < Frames.Length; i++)
            {
                var (from, to) = (Frames[i - 1], Frames[i]);
                if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }

            return Frames[^1].Value;
        }
    }
}
