namespace Zemble.Screens;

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
