namespace Zemble.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutQuint,
    OutExpo,
    InBack,
    OutBack,
    InElastic,
    OutElastic,
    OutBounce,

    /// <summary>Holds the start value and jumps at the very end.</summary>
    Step,
}

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve. <paramref name="overshoot"/> is how far the back eases swing out.</summary>
    public static float Apply(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        var rest = 1 - t;
        return ease switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * rest * rest * rest,
            Ease.OutQuart => 1 - float.Pow(rest, 4),
            Ease.OutQuint => 1 - float.Pow(rest, 5),
            Ease.OutExpo => 1 - float.Exp2(-10 * t),
            Ease.InBack => t * t * (t - overshoot * rest),
            Ease.OutBack => 1 - rest * rest * (rest - overshoot * t),
            Ease.InElastic => 1 - Ease.OutElastic.Apply(rest),
            Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => t,
        };
    }

    /// <summary>A fall, then three parabolic hops, each half as long and so a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        const float FallsInAll = 2.75f;
        var time = t * FallsInAll;
        var (peakAt, halfWidth) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (time - peakAt) * (time - peakAt);
    }
}
