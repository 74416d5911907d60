namespace Zemble.Core;

public sealed partial class PlayerData
{
    private const int NoGiftClaimed = -1;

    private int dayinarow;
    private int playday;
    private int dailygift;
    private int lastdailygift;

    public int DayInARow { get => dayinarow; set => Store(ref dayinarow, Const.DAY_IN_A_ROW, value); }

    /// <summary>The days on which the game was opened.</summary>
    public int PlayDay { get => playday; set => Store(ref playday, Const.PLAY_DAY, value); }

    /// <summary>The 7-day gift's current day, from 0; 7 and above once it is finished.</summary>
    public int DailyGift { get => dailygift; set => Store(ref dailygift, Const.DAILY_GIFT, value); }

    /// <summary>The last day of the 7-day gift that was claimed, or -1.</summary>
    public int LastDailyGift { get => lastdailygift; set => Store(ref lastdailygift, Const.LAST_DAILY_GIFT, value); }

    /// <summary>Counts a new day, if this is the first start on it. Days are told apart by their day of the year alone.</summary>
    public void CheckNewDay()
    {
        dayinarow = Stored.GetCount(Const.DAY_IN_A_ROW);
        playday = Stored.GetCount(Const.PLAY_DAY);
        dailygift = Stored.GetCount(Const.DAILY_GIFT);
        lastdailygift = Math.Max(NoGiftClaimed, Prefs.GetInt(Const.LAST_DAILY_GIFT, NoGiftClaimed));

        var today = Time.Now;
        var missedADay = false;
        if (Prefs.GetString(Const.LAST_PLAY_DAY, "").Length > 0)
        {
            var lastDay = Stored.GetDate(Const.LAST_PLAY_DAY) ?? DateTime.MinValue;
            if (lastDay.DayOfYear == today.DayOfYear)
                return;
            missedADay = (FunctionCommon.EndOfDay(today) - FunctionCommon.EndOfDay(lastDay)).Days > 1;
        }

        if (missedADay)
        {
            DayInARow = 0;
            AchievementManager.Instance.ResetStreak(MissionType.PlayDaysInARow);
        }
        else
        {
            DayInARow++;
            AchievementManager.Instance.CountStreak(MissionType.PlayDaysInARow);
        }

        Stored.SetDate(Const.LAST_PLAY_DAY, today);
        PlayDay++;
        if (lastdailygift >= dailygift)
            DailyGift++;
    }
}
