namespace Zemble.Screens;

/// <summary>The choice between the tap tiles, on the left, and the letter wheel, on the right.</summary>
public sealed partial class ButtonSwitch : Component
{
    private const float SlideSeconds = 0.2f;

    private Button btnTap = null!;
    private Button btnDrag = null!;
    private Node mSwitch = null!;
    private Label labelLeft = null!;
    private Label labelRight = null!;
    private Label tvSwitch = null!;

    /// <summary>The knob's place for the tiles in X, and for the wheel in Y.</summary>
    private Vector2 xRange;

    private bool isRight;

    public void HandleClickTap() => Switch(false);

    public void HandleClickDrag() => Switch(true);

    public void Switch(bool isR)
    {
        if (isR == isRight)
            return;
        AppConfig.Instance.DRAW_CONTROL = isRight = isR;
        MoveSwitch(isR, SlideSeconds);
    }

    /// <summary>The knob covers the chosen side, and takes over its caption.</summary>
    public void MoveSwitch(bool isR, float duration)
    {
        labelLeft.Node.Active = isR;
        labelRight.Node.Active = !isR;
        tvSwitch.Text = (isR ? labelRight : labelLeft).Text;
        mSwitch.KillTweens();
        mSwitch.TweenAnchoredX(isR ? xRange.Y : xRange.X, duration).With(Ease.Linear);
    }

    protected override void OnCreate()
    {
        btnTap.Clicked += HandleClickTap;
        btnDrag.Clicked += HandleClickDrag;
        isRight = AppConfig.Instance.DRAW_CONTROL;
    }

    protected override void OnStart() => MoveSwitch(isRight, 0);
}
