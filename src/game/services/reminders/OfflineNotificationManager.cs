namespace Zemble.Services;

/// <summary>Schedules the reminders that call the player back, as long as their switch is on.</summary>
public sealed class OfflineNotificationManager : SingletonComponent<OfflineNotificationManager>
{
    // The stored values of the switch.
    public const int SwitchNeverSet = 0;
    public const int SwitchOn = 1;
    public const int SwitchOff = -1;

    private const int DefaultImportance = 3;

    private const int DailyId = 1;
    private const int ProfitId = 6;
    private const int VipId = 12;

    /// <summary>The index of the day that was claimed last when the seventh gift comes next.</summary>
    private const int EveOfSeventhGift = 5;

    /// <summary>A reminder with several wordings uses one of the first three.</summary>
    private const int Wordings = 3;

    private static readonly int[] ThreeDayIds = [2, 3, 4, 5];
    private static readonly int[] OfferIds = [8, 9, 10, 11];
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    private IReminderService Service => World.Provided<IReminderService>() ?? DesktopReminders.Instance;

    public void TurnOnNotification() => SetUpNotificationDaily();

    public void CancelAllNotification() => Service.CancelAll();

    public void AsignChannelNotificationAndroid()
    {
        if (Prefs.HasKey(Const.CHANNEL_ANDROID_EXIST))
            return;
        Service.RegisterChannel(
            new(Const.CHANNEL_ANDROID_ID, Const.CHANNEL_ANDROID_NAME, Const.CHANNEL_ANDROID_DESC, DefaultImportance));
        Prefs.SetInt(Const.CHANNEL_ANDROID_EXIST, 1);
    }

    /// <summary>Always for nine tomorrow morning, so a player who is here today is not reminded today.</summary>
    public void SetUpNotificationDaily()
    {
        var (title, text) = Prefs.GetInt(Const.LAST_DAILY_GIFT) == EveOfSeventhGift
            ? (Const.TITLE_NOTICE_DAILY_7DAYS, Const.CONTENT_NOTICE_DAILY_7DAYS)
            : (Const.TITLE_NOTICE_DAILY_COMMON, Const.CONTENT_NOTICE_DAILY_COMMON);
        var tomorrowMorning = Time.Now.Date.AddHours(9) + Day;
        Schedule(DailyId, new(title, text, tomorrowMorning, Day) { SmallIcon = "small_icon", LargeIcon = "large_icon" });
    }

    public void SetUpNotificationProfit() =>
        Schedule(ProfitId, new(Const.TITLE_NOTICE_PROFIT, Const.CONTENT_NOTICE_PROFIT, Time.Now.AddHours(1)));

    public void SetUpNotificationThreeDays() =>
        ScheduleSeries(ThreeDayIds, Time.Now, 3 * Day, wording => (Const.TITLE_NOTICE_3DAYS, Const.CONTENT_NOTICE_3DAYS[wording]));

    public void SetUpNotificationOffers() => ScheduleSeries(
        OfferIds, Time.Now.Date.AddHours(8), Day / 2,
        wording => (Const.TITLE_NOTICE_OFFER[wording], Const.CONTENT_NOTICE_OFFER[wording]));

    public void SetUpNotificationVIP() =>
        Schedule(VipId, new(Const.TITLE_NOTICE_PREMIUM, Const.TITLE_NOTICE_PREMIUM, Time.Now + Day, Day));

    /// <summary>The game has no reminder about free gems.</summary>
    public void SetUpNotificationADS() { }

    protected override void OnStart()
    {
        if (Prefs.GetInt(Const.CAN_NOTI_OFFLINE) == SwitchNeverSet)
            Prefs.SetInt(Const.CAN_NOTI_OFFLINE, SwitchOn);
        AsignChannelNotificationAndroid();
        SetUpNotificationDaily();
    }

    /// <summary>The ids take turns, one <paramref name="gap"/> apart, for ever.</summary>
    private void ScheduleSeries(int[] ids, DateTime from, TimeSpan gap, Func<int, (string Title, string Text)> word)
    {
        foreach (var (turn, id) in ids.Index())
        {
            var (title, text) = word(Rng.Range(0, Wordings));
            Schedule(id, new(title, text, from + gap * (turn + 1), gap * ids.Length));
        }
    }

    private void Schedule(int id, Reminder reminder)
    {
        if (Prefs.GetInt(Const.CAN_NOTI_OFFLINE) != SwitchOn)
            return;
        Service.Cancel(id);
        Service.Send(id, reminder, Const.CHANNEL_ANDROID_ID);
    }
}
