namespace Zemble.Core;

/// <summary>A bar that fills from the left. Size its node first; the fill takes that size less the padding.</summary>
public sealed partial class ProgressBar : Component
{
    /// <summary>Carries the share reached, as a float.</summary>
    public ActionEvent.OneParam? EvtChangePercent;

    public Vector2 padding = new(3, 3);

    /// <summary>The fill takes <see cref="fullColor"/> when full and <see cref="normalColor"/> otherwise.</summary>
    public bool changeColor;

    public Color normalColor = new(1, 0.92f, 0.016f, 1);
    public Color fullColor = new(0, 1, 0, 1);

    private Node bar = null!;
    private Graphic imgBar = null!;
    private Tween? tween;
    private float mPercent;

    /// <summary>The share, from 0 to 1, that the bar shows or is moving to.</summary>
    public float Percent
    {
        get => mPercent;
        set
        {
            mPercent = value;
            if (changeColor)
                imgBar.Color = value >= 1 ? fullColor : normalColor;
        }
    }

    private Vector2 maxBarsize => Node.Size - 2 * padding;

    public void UpdateProgressImmediate(float percent)
    {
        tween?.Kill();
        bar.Size = FillSize(percent);
        EvtChangePercent.Raise(percent);
        Percent = percent;
    }

    /// <summary>Completes a move under way, then moves on at a steady pace.</summary>
    public void UpdateProgressByTime(float percent, float duration)
    {
        tween?.Kill(complete: true);
        tween = bar.TweenSize(FillSize(percent), duration).With(Ease.Linear).Then(() => EvtChangePercent.Raise(percent));
        Percent = percent;
    }

    // The bar may have been given a share while it was still inactive.
    protected override void OnCreate() => bar.Pivoted(Anchor.Left).At(Anchor.Left, padding.X, 0).Size = FillSize(mPercent);

    private Vector2 FillSize(float percent) => maxBarsize * new Vector2(percent > 0 ? Math.Min(percent, 1) : 0, 1);
}
