/*
 * Runs the day's box picks and keeps them in the preferences. Show restores the count and the
 * rewards; a tap then either claims the free box or plays a video for another. Both ways lead to
 * Spend, which stores the pick and owes the reward before the lid animation, and to Open, which
 * plays it and then settles the ticket. While a ticket is held in opening, taps are ignored.
 */
namespace Zemble.Economy;

/// <summary>The three boxes that follow the 7-day gift: one a day is free, and a video opens a second.</summary>
public sealed partial class PopUpDailyGift : SingletonPopup<PopUpDailyGift>
{
    private const int NoBox = -1;
    private const int BoxesPerDay = 2;
    private const float LidSeconds = 0.7f;
    private const float CloseDelay = 1;

    private BoxGift[] listBoxGift = [];
    private Label tvTime = null!;
    private Label tvHint = null!;
    private Button btnClose = null!;
    private List<GameReward> listDailyReward = [];
    private TimeSpan remainTime;
    private int rewardCount;

    // The free box and the video's.
    private int reward1 = NoBox;
    private int reward2 = NoBox;

    /// <summary>The reward of the box that is opening; no other can be picked meanwhile.</summary>
    private OwedRewards.Ticket? opening;

    public static GameReward Random1Reward()
    {
        var (least, most) = Rng.Pick(GiftTables.BoxPool);
        // The with expression makes a copy, so the shared pool entry keeps its smallest amount.
        // The result has to pass FitsABox, or LoadBoxes would throw it away at the next opening.
        return least with { value = Rng.Range(least.value, most + 1) };
    }

    public void Show()
    {
        if (IsShowed)
            return;
        remainTime = Time.Now.Date.AddDays(1) - Time.Now;
        // Fills the label before the first tick, and takes one second off at once.
        HandleCountTime();
        GlobalSetting.Instance.EvtCounttime += HandleCountTime;

        rewardCount = Stored.GetCount(Const.DAILY_REWARD_COUNT);
        LoadBoxes();
        if (rewardCount == 1)
        {
            reward1 = Prefs.GetInt(Const.DAILY_1, NoBox);
            // If no box was stored, reward1 is -1: ElementAtOrDefault gives null and the argument
            // is not evaluated, so the list is never read at -1.
            listBoxGift.ElementAtOrDefault(reward1)?.ShowOpened(listDailyReward[reward1]);
            OfferVideos(grow: false);
        }
        else
        {
            Hint(rewardCount == 0 ? "gifts_box_pick" : "gifts_box_done");
        }

        base.Show();
    }

    public void OnBoxClick(int index)
    {
        if (opening is not null)
            return;
        if (rewardCount == 0)
            Claim(index);
        else if (rewardCount == 1 && index != reward1)
            PlayVideoFor(index);
    }

    public void HandleVideoClose()
    {
        // Only Earn sets reward2, so a video closed without earning opens nothing.
        if (reward2 != NoBox && IsShowed)
            Claim(reward2);
    }

    public void Claim(int giftIndex) => StartRoutine(Open(giftIndex));

    public void TakeReward(GameReward reward)
    {
        DailyGifts.Grant(reward);
        // Spend has already stored this same number; here the field catches up with it. For the
        // first box Spend stores 1 while rewardCount is still 0.
        Prefs.SetInt(Const.DAILY_REWARD_COUNT, ++rewardCount);
    }

    public void HandleCountTime()
    {
        if (remainTime > TimeSpan.Zero)
            remainTime -= TimeSpan.FromSeconds(1);
        tvTime.Text = $"{DailyGifts.NextDayIn}{remainTime.AsClock()}</color>";
    }

    public void ClosePopupup()
    {
        CheckGiftButton();
        StopCounting();
        Hide(CheckGiftButton);

        static void CheckGiftButton() => HomeUIManager.Existing?.CheckHideDaily();
    }

    public override void Hide()
    {
        StopCounting();
        base.Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopCounting();
    }

    private void LoadBoxes()
    {
        var stored = Stored.GetList<GameReward>(Const.LIST_DAILY_REWARDS);
        // A missing list compares as false. One reward outside the pool or its amounts is enough
        // to draw all the boxes anew.
        var isUsable = stored?.Count == listBoxGift.Length && stored.TrueForAll(GiftTables.FitsABox);
        listDailyReward = isUsable ? stored! : [.. listBoxGift.Select(_ => Random1Reward())];
        Stored.SetJson(Const.LIST_DAILY_REWARDS, listDailyReward);
    }

    private void PlayVideoFor(int index)
    {
        foreach (var box in listBoxGift)
            box.HideVideo();
        Hint("gifts_box_later");
        // If there is no video, the hint stays and rewardCount is still 1, so another tap tries
        // again.
        if (AdsManager.Instance.CheckVideo())
            AdsManager.Instance.ShowVideo(Earn, HandleVideoClose, null);

        void Earn()
        {
            // Spent when it is earned, not when the video closes, so the box is already stored and
            // owed if the game ends in between.
            Spend(reward2 = index);
            GlobalEventManager.Instance.OnTrackingShowVideoAds(DailyGifts.Source);
        }
    }

    /// <summary>Stores the pick and owes its reward in one frame, so that a restart neither loses nor repeats the box.</summary>
    private OwedRewards.Ticket Spend(int index)
    {
        // After a video both Earn and Open come here for the same box; the second call gets the
        // first one's ticket and counts nothing twice.
        if (opening is not null)
            return opening;
        if (rewardCount == 0)
            Prefs.SetInt(Const.DAILY_1, reward1 = index);
        Prefs.SetInt(Const.DAILY_REWARD_COUNT, rewardCount + 1);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.DAILYGIFT);
        return opening = OwedRewards.Owe(listDailyReward[index], IsAlive ? Node : null);
    }

    private IEnumerator<Wait> Open(int index)
    {
        var (box, reward, ticket) = (listBoxGift[index], listDailyReward[index], Spend(index));
        btnClose.Interactable = false;
        Hint("gifts_box_opening");
        box.Open(reward);
        yield return Wait.RealSeconds(LidSeconds);
        box.MoveTextValue();
        yield return Wait.RealSeconds(BoxGift.RiseSeconds);
        box.PlayAnimLoop();

        // A change of scene has paid the box already.
        if (ticket.Close())
            TakeReward(reward);
        else
            rewardCount++;
        opening = null;
        btnClose.Interactable = true;
        // The first box leaves a count of 1 and brings the video offers; the second makes it 2 and
        // closes the popup a second later.
        if (rewardCount < BoxesPerDay)
        {
            OfferVideos(grow: true);
            yield break;
        }

        Hint("gifts_box_done");
        Invoke(ClosePopupup, CloseDelay);
    }

    private void OfferVideos(bool grow)
    {
        Hint("gifts_box_video");
        foreach (var (index, box) in listBoxGift.Index().Where(each => each.Index != reward1))
            box.OfferVideo(listDailyReward[index], grow);
    }

    private void Hint(string key) => tvHint.Text = GameLanguage.Get(key);

    private void StopCounting() => GlobalSetting.Existing?.EvtCounttime -= HandleCountTime;
}
