/*
 * Fades a dim up to 0.68 or down to 0, with its node switched on before the one and off after the
 * other.
 */
namespace Zemble.Screens;

// The dims of the tutorials. With isInParent it is the dim's parent, its hole, that is shown and hidden.
public sealed partial class TutorialManager
{
    private const float fadeAmount = 0.68f;
    private const Ease fadeInTween = Ease.OutQuad;
    private const Ease fadeOutTween = Ease.InQuad;

    public void FadeIn(Graphic img, bool isInParent, float time, Action? func = null)
    {
        Switched(img, isInParent).Active = true;
        Fade(img, fadeAmount, time).With(fadeInTween).Then(() => func?.Invoke());
    }

    public void FadeOut(Graphic img, bool isInParent, float time, Action? func = null) =>
        Fade(img, 0, time).With(fadeOutTween).Then(() =>
        {
            // The callback runs while the node is still active, and the node goes off even if the
            // callback wanted it on.
            func?.Invoke();
            Switched(img, isInParent).Active = false;
        });

    private static Node Switched(Graphic img, bool isInParent) => isInParent ? img.Node.Parent! : img.Node;

    private static Tween Fade(Graphic img, float alpha, float time)
    {
        // A fade-out left running would pull against a new fade-in.
        img.Node.KillTweens();
        return img.TweenFade(alpha, time);
    }
}
