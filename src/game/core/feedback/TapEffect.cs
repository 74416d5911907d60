/*
 * Builds a ring and a paw print and plays one clip over them.
 */
namespace Zemble.Core;

/// <summary>The paw print and ripple that a press leaves on the screen.</summary>
public sealed class TapEffect : Component
{
    private const float Seconds = TouchEffectManager.EffectSeconds;

    /// <summary>
    /// The paw reaches full size at 0.15 s while the ring grows to the end. The whole fades from
    /// 0.8 at 0.1 s to nothing at 0.5 s, just as the manager's despawn falls due.
    /// </summary>
    private static readonly Clip Ripple = new Clip("ripple", Seconds)
        .Keys("ring", Channel.Scale, (0, 0.3f), (Seconds, 1, Ease.OutCubic))
        .Keys("paw-print", Channel.Scale, (0, 0.5f), (0.15f, 1, Ease.OutBack))
        .Keys(Clip.Self, Channel.Alpha, (0.1f, 0.8f), (Seconds, 0));

    protected override void BuildTemplate()
    {
        Node.Picture("fx/ring", 150);
        Node.Picture("fx/paw-print", 56).Node.Turned(-15);
        Node.Add<Animator>().Playing(Ripple);
    }
}
