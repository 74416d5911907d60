namespace Zemble.Engine;

/// <summary>Plays one clip at a time on its node and the named nodes below it. A finished clip holds its last pose.</summary>
public class Animator : Component
{
    private readonly List<Clip> clips = [];
    private readonly List<Target> targets = [];
    private readonly Dictionary<string, (string WhenOn, string WhenOff)> flags = [];
    private int[] targetOfTrack = [];
    private int playCount;
    private float time;
    private float blendTime;
    private float blendLeft;
    private bool loops;
    private long playedInFrame;

    /// <summary>A clip reached its end, or the end of a round when it loops; the argument is its name.</summary>
    public event Action<string>? Completed;

    public event Action<string>? EventReached;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The clip that starts over each time the animator is enabled.</summary>
    public string? AutoPlay { get; set; }

    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    /// <summary>True when nothing can be hit on the animated nodes, so posing can wait until they are drawn.</summary>
    private protected virtual bool PosesOnlyWhenDrawn => false;

    public Animator With(params IEnumerable<Clip> more)
    {
        clips.AddRange(more);
        return this;
    }

    /// <summary>Adds a clip and makes it <see cref="AutoPlay"/>.</summary>
    public Animator Playing(Clip clip)
    {
        AutoPlay = clip.Name;
        With(clip).Play(clip.Name);
        return this;
    }

    /// <summary>Declares a switch for <see cref="SetFlag"/> that chooses between two clips.</summary>
    public Animator WithFlag(string flag, string clipWhenOn, string clipWhenOff)
    {
        flags[flag] = (clipWhenOn, clipWhenOff);
        return this;
    }

    public void SetFlag(string flag, bool value)
    {
        const float Blend = 0.25f;
        var name = value ? flags[flag].WhenOn : flags[flag].WhenOff;
        if (Current?.Name != name) Play(name, blend: Blend);
    }

    /// <summary>Starts a clip from its beginning, blending from the present pose over <paramref name="blend"/> seconds.</summary>
    public void Play(string name, bool? loop = null, float blend = 0)
    {
        var clip = FindClip(name) ?? throw new ArgumentException($"'{Node.Path}' has no clip '{name}'.");
        if (blend > 0) ApplyPose();
        foreach (var target in targets) target.From = target.Node.Pose;
        if (clip != Current) Bind(clip);
        (Current, IsPlaying, loops, time) = (clip, true, loop ?? clip.Loops, 0);
        blendTime = blendLeft = blend;
        playedInFrame = World.Clock.Frame;
        playCount++;
        if (!PosesOnlyWhenDrawn) ApplyPose();
    }

    /// <summary>Ends the clip and puts every node back at rest.</summary>
    public void Stop()
    {
        foreach (var target in targets) target.Node.Pose = Pose.Rest;
        targets.Clear();
        (Current, IsPlaying) = (null, false);
        playCount++;
    }

    public Clip? FindClip(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name) return clip;
        }

        return null;
    }

    internal void Advance(FrameClock clock)
    {
        if (!IsPlaying || Current is not { } clip || playedInFrame == clock.Frame) return;
        var step = (UsesRealTime ? clock.RealDelta : clock.Delta) * Speed;
        var (from, to, play) = (time, time + step, playCount);
        var isRoundOver = to + FrameClock.Slack >= clip.Length;
        blendLeft = isRoundOver && !loops ? 0 : Math.Max(0, blendLeft - step);
        time = !isRoundOver ? to : loops && clip.Length > 0 ? Math.Max(0, to - clip.Length) % clip.Length : clip.Length;
        IsPlaying = loops || !isRoundOver;
        if (!PosesOnlyWhenDrawn) ApplyPose();
        RaiseEvents(clip, play, from, isRoundOver ? float.MaxValue : to);
        if (isRoundOver && play == playCount && IsAlive) Completed.Raise(clip.Name);
        if (isRoundOver && loops) RaiseEvents(clip, play, 0, time);
    }

    internal void ApplyPose()
    {
        if (Current == null) return;
        foreach (var target in targets) target.Node.Pose = Pose.Rest;
        for (var i = 0; i < targetOfTrack.Length; i++)
        {
            var node = targets[targetOfTrack[i]].Node;
            node.Pose = Current.Tracks[i].Apply(node.Pose, time);
        }

        if (blendLeft <= 0) return;
        foreach (var target in targets) target.Node.Pose = Pose.Lerp(target.Node.Pose, target.From, blendLeft / blendTime);
    }

    private protected void ClearClips()
    {
        Stop();
        clips.Clear();
    }

    /// <summary>Animators have their own turn in the frame and get no update.</summary>
    protected sealed override void OnUpdate()
    {
    }

    protected override void OnEnable()
    {
        if (AutoPlay != null) Play(AutoPlay);
    }

    /// <summary>Stops as soon as a listener has started another clip or destroyed the node.</summary>
    private void RaiseEvents(Clip clip, int play, float from, float to)
    {
        foreach (var (at, name) in clip.Events)
        {
            if (at >= from && at < to && play == playCount && IsAlive) EventReached.Raise(name);
        }
    }

    private void Bind(Clip clip)
    {
        var bound = new int[clip.Tracks.Length];
        for (var i = 0; i < bound.Length; i++)
        {
            var name = clip.Tracks[i].Target;
            var node = name == Clip.Self ? Node : Node.Find(name);
            if (node == null) throw new InvalidOperationException($"The clip '{clip.Name}' moves '{name}', which '{Node.Path}' lacks.");
            if (!targets.Exists(target => target.Node == node)) targets.Add(new Target(node));
            bound[i] = targets.FindIndex(target => target.Node == node);
        }

        targetOfTrack = bound;
    }

    private sealed class Target(Node node)
    {
        public Node Node { get; } = node;

        public Pose From { get; set; } = Pose.Rest;
    }
}
