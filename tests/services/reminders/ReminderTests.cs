/*
 * Checks the offline reminders by booting a simulated game, moving its clock and comparing the
 * notifications shown or the entries still in the schedule. Each test boots its own player, and
 * the prefs and the service instances are then reached through statics, so the boot has to come
 * first. Reboots within a test check what outlasts a closed game.
 */
namespace Zemble.Tests.Services;

public sealed class ReminderTests
{
    /// <summary>
    /// Midnight of the start date plus 33 hours is 09:00 on the next day.
    /// </summary>
    private static readonly DateTime TomorrowAtNine = new PlayerSetup().Date.Date.AddHours(33);

    private static OfflineNotificationManager Reminders => OfflineNotificationManager.Instance;

    private static IReadOnlyDictionary<int, Reminder> Schedule => DesktopReminders.Instance.Schedule;

    [Theory]
    [InlineData(4, "Don't miss out on your Daily Gift <3")]
    [InlineData(5, "Your 7 days Gift is here!")]
    public void AFreshInstallIsRemindedEveryMorningFromTomorrow(int lastGift, string text)
    {
        using var player = Booted.Game(new PlayerSetup());
        Assert.Equal((1, 1), (Prefs.GetInt(Const.CAN_NOTI_OFFLINE), Prefs.GetInt(Const.CHANNEL_ANDROID_EXIST)));
        Assert.Equal(TomorrowAtNine, Assert.Single(Schedule).Value.FireTime);
        Prefs.SetInt(Const.LAST_DAILY_GIFT, lastGift);
        Reminders.TurnOnNotification();

        // The first reminder is about 23 hours away, so 22.9 stops just short of it. Another 72.2
        // makes 95.1 hours, past the firings at 23, 47, 71 and 95. One jump over all four must
        // show a single notification and leave the next for hour 119, four days after the first.
        Pass(player, hours: 22.9);
        Assert.Empty(player.Platform.Notifications);
        Pass(player, hours: 72.2);
        Assert.Equal([("Hey, I miss you, mate!", text)], player.Platform.Notifications);
        Assert.Equal(TomorrowAtNine.AddDays(4), Schedule[1].FireTime);
    }

    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(2, 0)]
    public void OnlyTheLaterProfitReminderLastsAndOnlyWhileTheGameRuns(double hoursClosed, int shown)
    {
        using var player = Booted.Game(new PlayerSetup());
        Reminders.SetUpNotificationProfit();
        Pass(player, hours: 0.75);
        // Asking again must replace the earlier reminder, or the first case would show two. The
        // reminder falls due between the two closed times: after half an hour it is still to come,
        // after two hours it has lapsed and must not appear late.
        Reminders.SetUpNotificationProfit();
        player.Reboot(TimeSpan.FromHours(hoursClosed));
        Assert.Empty(player.Platform.Notifications);
        Pass(player, hours: 0.6);
        Pass(player, hours: 2);
        var profit = ("Restaurant profit!", "Profit is ready to be collected!");
        Assert.Equal(Enumerable.Repeat(profit, shown), player.Platform.Notifications);
    }

    [Fact]
    public void TheSwitchCancelsEverySeries()
    {
        using var player = Booted.Game(new PlayerSetup());
        Reminders.SetUpNotificationThreeDays();
        Reminders.SetUpNotificationOffers();
        Reminders.SetUpNotificationVIP();
        // Each row holds key, hours until firing and hours between repeats. Keys 2 to 5 start 72
        // hours apart and repeat after 288, which gives one reminder every 72 hours; keys 8 to 11
        // likewise give one every 12. Sorting makes the comparison independent of dictionary
        // order.
        Assert.Equal(
            [
                (1, 23, 24), (2, 72, 288), (3, 144, 288), (4, 216, 288), (5, 288, 288),
                (8, 10, 48), (9, 22, 48), (10, 34, 48), (11, 46, 48), (12, 24, 24),
            ],
            Schedule.Select(entry => (entry.Key, Hours(entry.Value.FireTime - Time.Now), Hours(entry.Value.Repeat!.Value))).Order());

        Prefs.SetInt(Const.CAN_NOTI_OFFLINE, -1);
        player.Reboot();
        Reminders.SetUpNotificationProfit();
        Assert.Empty(Schedule);
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("""{"3":null,"4":{},"5":{"Title":"a","Text":"b","FireTime":"2001-01-01T00:00:00","Repeat":"00:00:00"}}""")]
    public void ADamagedScheduleIsDropped(string stored)
    {
        using var player = Booted.Game(new PlayerSetup().Storing(DesktopReminders.ScheduleKey, stored));
        // Key 1 is the morning reminder that booting sets up, so its presence shows that bad data
        // did not stop the start.
        Assert.Equal([1], Schedule.Keys);
    }

    /// <summary>
    /// Rounds because a plain cast would turn 71.99 hours into 71.
    /// </summary>
    private static int Hours(TimeSpan span) => (int)Math.Round(span.TotalHours);

    private static void Pass(Player player, double hours)
    {
        // The date moves in one jump, and the steps after it give the game a chance to notice.
        player.MoveDate(TimeSpan.FromHours(hours));
        player.Step(2);
    }
}
