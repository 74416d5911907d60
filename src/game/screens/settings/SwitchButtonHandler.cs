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

public sealed class SwitchNotificationButtonHandler : SwitchButtonHandler
{
    /// <summary>A switch that was never set stays as it was built, since reminders are on until they are refused.</summary>
    public override void LoadSwitchState()
    {
        var stored = Prefs.GetInt(Const.CAN_NOTI_OFFLINE);
        if (stored == On)
            SetSwitchOn();
        else if (stored == Off)
            SetSwitchOff();
    }

    public override void OnSwitchButtonClicked()
    {
        base.OnSwitchButtonClicked();
        Prefs.SetInt(Const.SETTING_NOTIFICATION, switchState);
        Log.Info("is noti: " + Stored.GetFlag(Const.CAN_NOTI_OFFLINE));
    }

    protected override void Apply(bool isOn)
    {
        Prefs.SetInt(Const.CAN_NOTI_OFFLINE, isOn ? On : Off);
        if (isOn)
            OfflineNotificationManager.Instance.TurnOnNotification();
        else
            OfflineNotificationManager.Instance.CancelAllNotification();
    }
}

public sealed class SwitchVibrationButtonHandler : SwitchButtonHandler
{
    public override void LoadSwitchState()
    {
        if (SettingData.Instance.VIBRATE)
            SetSwitchOn();
        else
            SetSwitchOff();
    }

    protected override void Apply(bool isOn) => SettingData.Instance.VIBRATE = isOn;
}
