namespace Zemble.Home;

/// <summary>Replays a decoration's one clip at a fixed interval.</summary>
public sealed class AnimHome : Component
{
    public const string ClipName = "chuyen dong";

    public Rig skeleton = null!;

    /// <summary>The interval is one second longer than this.</summary>
    public float time;

    private Routine? replay;

    protected override void OnEnable() => replay = StartRoutine(Replay());

    protected override void OnDisable() => replay?.Stop();

    private IEnumerator<Wait> Replay()
    {
        while (true)
        {
            yield return Wait.Seconds(time + 1);
            skeleton.Play(ClipName, loop: false);
        }
    }
}
