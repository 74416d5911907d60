namespace Zemble.Screens;

/// <summary>An on-off switch of the settings menu, on the node of a <see cref="Kit.Switch"/>. It is built switched on.</summary>
public abstract class SwitchButtonHandler : Component
{
    protected const int On = 1;
    protected const int Off = -1;

    private const float SlideSeconds = 0.2f;

    private static readonly Color SwitchOnColor = Kit.KnobColor(isOn: true);
    private static readonly Color SwitchOffColor = Kit.KnobColor(isOn: false);

    private Toggle toggle = null!;
    private Shape SwitchBtnColor = null!;

    protected int switchState { get; private set; } = On;

    private Node switchBtn => SwitchBtnColor.Node;

    public abstract void LoadSwitchState();

    public void SetSwitchOn() => Jump(On);

    public void SetSwitchOff() => Jump(Off);

    /// <summary>The knob heads for the new state's side, so a tap while it is still sliding cannot strand it half-way.</summary>
    public virtual void OnSwitchButtonClicked()
    {
        Become(-switchState);
        switchBtn.TweenAnchoredX(switchState * Kit.KnobTravel, SlideSeconds);
    }

    /// <summary>Stores the state and acts on it.</summary>
    protected abstract void Apply(bool isOn);

    protected override void BuildTemplate()
    {
        toggle = Node.Get<Toggle>()!;
        toggle.SetWithoutNotice(true);
        toggle.Clicked += OnSwitchButtonClicked;
        SwitchBtnColor = toggle.Knob(isOn: true);
    }

    protected override void OnEnable() => PopupSettingMenu.CallSlideEventHandler += LoadSwitchState;

    protected override void OnDisable() => PopupSettingMenu.CallSlideEventHandler -= LoadSwitchState;

    private void Jump(int state)
    {
        Become(state);
        switchBtn.At(state * Kit.KnobTravel, 0);
    }

    private void Become(int state)
    {
        switchState = state;
        switchBtn.KillTweens();
        toggle.SetWithoutNotice(state == On);
        SwitchBtnColor.Color = state == On ? SwitchOnColor : SwitchOffColor;
        Apply(state == On);
    }
}
