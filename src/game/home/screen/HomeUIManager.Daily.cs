namespace Zemble.Home;

public sealed partial class HomeUIManager
{
    private const int WeeklyGiftDays = 7;
    private const int BoxesPerDay = 2;
    private const float GiftButtonDelay = 0.24f;
    private const float GiftDelay = 0.25f;
    private const float GiftButtonLock = 0.5f;

    /// <summary>The gift button's node.</summary>
    public Node dailyObj = null!;

    /// <summary>The three boxes have taken over from the 7-day gift.</summary>
    public static bool IsWeeklyGiftOver => PlayerData.Instance.DailyGift >= WeeklyGiftDays;

    public static bool IsWeeklyGiftDue => PlayerData.Instance.DailyGift != PlayerData.Instance.LastDailyGift;

    private static int BoxesTaken => Prefs.GetInt(Const.DAILY_REWARD_COUNT);

    /// <summary>Opens the day's gift on the first visit of a new day.</summary>
    public void CheckDaily()
    {
        Invoke(UnlockGiftButton, GiftButtonDelay);
        var today = Time.Now.DayOfYear;
        if (Prefs.GetInt(Const.LAST_GIFT_CHECK_DAY, -1) == today)
        {
            dailyObj.Active = BoxesTaken != BoxesPerDay;
            return;
        }

        Prefs.SetInt(Const.LAST_GIFT_CHECK_DAY, today);
        if (!TutorialManager.Instance.isShowing)
        {
            // Saved together with the day, so that closing the game before the popup opens cannot cost the boxes.
            if (IsWeeklyGiftOver)
                RefillBoxes();
            Invoke(OpenDueGift, GiftDelay);
        }

        UINotiManager.Instance.EvtNotiDailyGift.Raise(true);
    }

    public void CheckHideDaily() => dailyObj.Active = BoxesTaken < BoxesPerDay;

    private static void RefillBoxes()
    {
        Prefs.SetInt(Const.DAILY_REWARD_COUNT, 0);
        Prefs.SetInt(Const.DAILY_1, -1);
        Prefs.SetString(Const.LIST_DAILY_REWARDS, "null");
    }

    private void OpenDueGift()
    {
        var isDue = IsWeeklyGiftOver || (IsWeeklyGiftDue && !Restaurant.Instance.isBuilding);
        if (!isDue || RestaurantManager.Instance.IsLeaving)
            return;
        dailyObj.Get<Button>()?.Interactable = false;
        Invoke(UnlockGiftButton, GiftButtonLock);
        if (IsWeeklyGiftOver)
            PopUpDailyGift.Instance.Show();
        else
            PopupWeeklyGift.Instance.Show();
    }

    private void UnlockGiftButton() => dailyObj.Get<Button>()?.Interactable = true;
}
