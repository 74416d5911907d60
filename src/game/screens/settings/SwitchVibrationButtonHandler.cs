/*
 * Ties the switch to the stored vibration setting: loading reads it, and each state change writes
 * it.
 */
namespace Zemble.Screens;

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
