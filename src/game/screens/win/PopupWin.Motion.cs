/*
 * Sets the pace that the builders and coroutines of PopupWin share. BuildTemplate registers Enter
 * and Exit as the popup's show and hide clips, each cannon plays Recoil, and the card's particle
 * stream takes Drizzle. ShowTask adds some of these times to its waits, so a longer tween also
 * delays the steps after it.
 */
namespace Zemble.Screens;

// The clips, times and eases of the sequence.
public sealed partial class PopupWin
{
    private static readonly Clip Enter = new Clip("show", 0.3f)
        .Keys(Clip.Self, Channel.Alpha, (0, 0), (0.12f, 1))
        .Keys("Panel", Channel.Scale, (0, 0.7f), (0.3f, 1, Ease.OutBack));

    private static readonly Clip Exit = new Clip("hide", 0.16f).Keys(Clip.Self, Channel.Alpha, (0, 1), (0.16f, 0));

    private static readonly Clip Recoil = new Clip("recoil", 0.5f)
        .Keys(Clip.Self, Channel.Scale, (0, 0), (0.12f, 1.3f, Ease.OutQuad), (0.5f, 1, Ease.OutBack));

    /// <summary>Keeps falling behind the panel when the poppers' burst is over.</summary>
    private static readonly ParticleStyle Drizzle = new("fx/confetti", Count: 54, Lifetime: 6)
    {
        Colors = Palette.Festive,
        Size = 32,
        Speed = (130, 230),
        Direction = (255, 285),
        Spin = 160,
        IsStream = true,
    };

    private readonly float titleMoveDownTweenDelay = 0.05f;
    private readonly float titleMoveDownTweenTime = 0.4f;
    private readonly Ease titleMoveDownTweenType = Ease.OutBack;
    private readonly float buttonAppearTweenTime = 0.25f;
    private readonly Ease buttonAppearTweenType = Ease.OutBack;
    private readonly float buttonTweenScale = 1;
    private readonly Ease removeAdsButtonTweenType = Ease.OutCubic;
    private readonly float foodScaleTime = 0.3f;
    private readonly Ease foodScaleTween = Ease.OutBack;
    private readonly float fadeTime = 0.15f;
    private readonly Ease fadeTweenType = Ease.InQuad;
    /// <summary>
    /// Must stay longer than fadeTime, as the star's fade starts at 1.1 - 0.15 = 0.95 s, and
    /// shorter than StarFlightWait, or the bar would fill before the stars land.
    /// </summary>
    private readonly float smallStarTweenTime = 1.1f;
    private readonly Ease smallStarTweenType = Ease.InBack;
}
