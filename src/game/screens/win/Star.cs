/*
 * Shows a star as two pictures of one size: a lower one whose sprite is lit or empty, and a lit
 * overlay on top that starts hidden. A fade empties the lower star at once and then changes only
 * the overlay's alpha, so it ends on gold or on the empty star beneath. A node must have its size
 * before the Star is added, as in Row, because BuildTemplate takes the width of both pictures from
 * it.
 */
namespace Zemble.Screens;

/// <summary>One star of a level's result.</summary>
public sealed class Star : Component
{
    /// <summary>Far beyond opaque, so that the gold holds for almost the whole fade and then goes out at a stroke.</summary>
    private const float OverlayAlpha = 255;

    private static readonly (float X, float Y, float Size, float Degrees)[] Places =
        [(-235, -22, 190, 14), (0, 26, 260, 0), (235, -22, 190, -14)];

    private readonly Sprite activeStar = "icons/star";
    private readonly Sprite deactiveStar = "icons/star-empty";
    private readonly float fadeTime = 0.5f;
    private readonly Ease fadeTween = Ease.Linear;
    private readonly float shakeTime = 0.6f;
    private readonly float shakeStrength = 20;
    private Image star = null!;
    private Image overlayStar = null!;

    /// <summary>Adds the arch of three lit stars to a node.</summary>
    public static Star[] Row(Node parent) =>
    [
        .. Places.Select(place => parent.Child("Star")
            .At(place.X, place.Y).Sized(place.Size, place.Size).Turned(place.Degrees).Add<Star>()),
    ];

    public void Active() => star.Sprite = activeStar;

    public void Deactive() => star.Sprite = deactiveStar;

    public void Shake() => Node.ShakeRotation(shakeTime, shakeStrength, vibrato: 10, randomness: 100);

    public void FadeToGold() => Fade(0, OverlayAlpha);

    public void FadeToGray() => Fade(OverlayAlpha, 0).Then(() => Log.Info("faded"));

    protected override void BuildTemplate()
    {
        star = Node.Picture(activeStar, Node.Size.X);
        overlayStar = Node.Picture(activeStar, Node.Size.X).Hidden();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space))
            Shake();
        if (Input.KeyDown(Key.A))
            FadeToGold();
        if (Input.KeyDown(Key.D))
            FadeToGray();
    }

    private Tween Fade(float from, float to)
    {
        Deactive();
        // Ends a fade still under way, so that two do not write the same colour; a shake runs on
        // the star's own node and goes on.
        overlayStar.Node.KillTweens();
        overlayStar.Node.Active = true;
        overlayStar.Color = Color.White;
        // The clamp turns 255 into 1. With a linear 0.5 s, the value passes 1 about 0.002 s after
        // a fade to gold starts, or that long before a fade to gray ends.
        return overlayStar.Node.TweenValue(from, to, fadeTime, alpha => overlayStar.Color = Color.White.WithAlpha(Math.Min(alpha, 1)))
            .With(fadeTween);
    }
}
