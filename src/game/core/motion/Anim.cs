namespace Zemble.Core;

/// <summary>Shows a rig after a delay, and keeps it in its loop once its opening clip has played.</summary>
public sealed class Anim : Component
{
    private const string LoopClip = "Loop";

    public Rig skeletonGraphic = null!;
    public float delay;

    public void OnComplete(string trackEntry) => skeletonGraphic.Play(LoopClip, loop: true);

    protected override void OnCreate() => skeletonGraphic.Completed += OnComplete;

    protected override void OnStart() => StartRoutine(Tools.Delay(delay, () => skeletonGraphic.Enabled = true));
}
