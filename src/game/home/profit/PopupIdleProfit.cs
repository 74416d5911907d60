namespace Zemble.Home;

/// <summary>Shows what the restaurant has earned, and pays it out once the hour is full.</summary>
public sealed partial class PopupIdleProfit : SingletonPopup<PopupIdleProfit>
{
    private const float CloseAfterClaim = 1.7f;

    private ProgressBar prgTime = null!;
    private Label tvTimeEarn = null!;
    private Label tvReward = null!;
    private Label tvEarnSpeed = null!;
    private Label tvX2Reward = null!;
    private Label tvTimeSp = null!;
    private Button btnClaimX2 = null!;
    private Button btnClaim = null!;
    private Node remainingTime = null!;
    private Rig cashier = null!;
    private Node? pointSpwanItems;
    private TimeSpan timeEarn;
    private TimeSpan maxTimeEarn;
    private int rewardValue;
    private float speedEarn;
    private bool isClaimed;

    private bool CanClaim => timeEarn >= maxTimeEarn && !isClaimed;

    /// <summary>Opens the popup on the stored clock, whatever <paramref name="time"/> says.</summary>
    public void Show(TimeSpan time)
    {
        if (IsShowed)
            return;
        timeEarn = IdleProfit.TimeEarned();
        InitUI();
        GlobalSetting.Instance.EvtCounttime += HandleCountTime;
        pointSpwanItems = ItemEffect.Instance.parentPointCoin;
        canCloseWithOverlay = true;
        ItemEffect.Instance.ShowHUD(true, false);
        Show(null, true, null);
    }

    public void InitUI()
    {
        var isInstant = Stored.GetFlag(Const.CHEAT_PROFIT) && !GlobalSetting.Instance.ISMEMBER;
        maxTimeEarn = isInstant ? TimeSpan.Zero : IdleProfit.Cap;
        speedEarn = IdleProfit.GemsPerMinute;
        tvEarnSpeed.Text = $"Earning {speedEarn} {Kit.GemTag} per minute";
        if (timeEarn < maxTimeEarn)
        {
            CountOneSecond();
            return;
        }

        timeEarn = IdleProfit.Cap;
        WriteReward();
        ShowFull();
    }

    public void HandleCountTime()
    {
        if (timeEarn < maxTimeEarn)
        {
            CountOneSecond();
            return;
        }

        ShowFull();
        StopCounting();
    }

    public void Claim() => Pay(rewardValue);

    public void ClaimX2()
    {
        if (CanClaim)
            RewardedVideo.ShowForExtra(() => Pay(2 * rewardValue), HandleVideoClose);
    }

    /// <summary>A video that was closed early leaves the profit where it is.</summary>
    public void HandleVideoClose()
    {
    }

    public void PositonClamp() => pointSpwanItems?.Position = btnClaim.Node.Position;

    public void PositonClampX2() => pointSpwanItems?.Position = btnClaimX2.Node.Position;

    public void Close() => Hide();

    public override void Hide()
    {
        if (!IsShowed)
            return;
        ItemEffect.Existing?.HideHUD();
        StopCounting();
        base.Hide();
    }

    public override void HandleCloseByOverlay(BasePopup pop)
    {
        if (pop == this)
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopCounting();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopCounting();
    }

    /// <summary>The floating counter turns to its gem side, so that the gems have somewhere to land.</summary>
    private static void FlyIn(int gems)
    {
        var effects = ItemEffect.Instance;
        effects.HideHUD();
        effects.ShowHUD(false, true);
        effects.CollectGem(gems);
    }

    private void Pay(int gems)
    {
        if (!CanClaim)
            return;
        isClaimed = true;
        RestaurantManager.Instance.ClaimIdleProfit(gems);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.IDLEPROFIT);
        if (gems > 0)
            FlyIn(gems);
        SoundManager.Instance.PlaySoundClip(NameAudioClip.OpenReward);
        (rewardValue, timeEarn) = (0, TimeSpan.Zero);
        OfflineNotificationManager.Instance.SetUpNotificationProfit();
        UINotiManager.Instance.EvtNotiProfit.Raise(false);

        StopCounting();
        btnClaim.Interactable = btnClaimX2.Interactable = false;
        prgTime.UpdateProgressByTime(0, CloseAfterClaim / 2);
        tvTimeEarn.Text = timeEarn.AsClock();
        Invoke(Close, CloseAfterClaim);
    }

    private void CountOneSecond()
    {
        timeEarn += IdleProfit.Tick;
        tvTimeEarn.Text = timeEarn.AsClock();
        tvTimeSp.Text = "Collect in <#37C665> " + (maxTimeEarn - timeEarn).AsClock();
        prgTime.UpdateProgressImmediate((float)(timeEarn / maxTimeEarn));
        WriteReward();
        OfferClaims(false);
    }

    private void ShowFull()
    {
        tvTimeEarn.Text = IdleProfit.FullText;
        prgTime.UpdateProgressImmediate(1);
        OfferClaims(true);
        if (cashier.Current?.Name != CatClips.Cheer)
            cashier.Play(CatClips.Cheer, blend: 0.2f);
    }

    private void WriteReward()
    {
        rewardValue = (int)(timeEarn.TotalMinutes * speedEarn);
        tvReward.Text = $"{rewardValue}{Kit.GemTag}";
        tvX2Reward.Text = $"{2 * rewardValue} {Kit.GemTag}";
    }

    private void OfferClaims(bool offered)
    {
        remainingTime.Active = !offered;
        btnClaim.Node.Active = btnClaimX2.Node.Active = offered;
    }

    private void StopCounting() => GlobalSetting.Existing?.EvtCounttime -= HandleCountTime;
}
