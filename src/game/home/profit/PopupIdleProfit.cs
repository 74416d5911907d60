/*
 * Shows the profit clock running and offers the claims when it is full. Show loads the stored time
 * and subscribes to the game's counting event, and each event then adds one second until the cap
 * is reached. The texts, the bar and the reward all follow from timeEarn, which the claim methods
 * set back to zero together with rewardValue.
 */
namespace Zemble.Home;

/// <summary>Shows what the restaurant has earned, and pays it out once the hour is full.</summary>
public sealed partial class PopupIdleProfit : SingletonPopup<PopupIdleProfit>
{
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
    private TimeSpan timeEarn;
    private TimeSpan maxTimeEarn;
    private int rewardValue;
    private float speedEarn;

    /// <summary>Opens the popup on the stored clock, whatever <paramref name="time"/> says.</summary>
    public void Show(TimeSpan time)
    {
        // A second subscription would count two seconds for each event.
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
        // A cap of zero makes any earned time count as full, so the claims are offered at once.
        maxTimeEarn = isInstant ? TimeSpan.Zero : IdleProfit.Cap;
        speedEarn = IdleProfit.GemsPerMinute;
        tvEarnSpeed.Text = $"Earning {speedEarn} {Kit.GemTag} per minute";
        if (timeEarn < maxTimeEarn)
        {
            CountOneSecond();
            return;
        }

        // Time beyond the hour earns nothing: at 3 gems a minute, ten hours away still pay 180.
        timeEarn = IdleProfit.Cap;
        WriteReward();
        ShowFull();
    }

    public void HandleCountTime()
    {
        // The second that reaches the cap is still drawn as a countdown, and the event after it
        // offers the claims.
        if (timeEarn < maxTimeEarn)
        {
            CountOneSecond();
            return;
        }

        ShowFull();
        StopCounting();
    }

    public void Close() => Hide();

    public override void Hide()
    {
        if (!IsShowed)
            return;
        ItemEffect.Existing?.HideHUD();
        StopCounting();
        base.Hide();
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

    private void CountOneSecond()
    {
        timeEarn += IdleProfit.Tick;
        tvTimeEarn.Text = timeEarn.AsClock();
        tvTimeSp.Text = "Collect in <#37C665> " + (maxTimeEarn - timeEarn).AsClock();
        // Both callers have checked that timeEarn is below the cap, so the divisor is above zero.
        prgTime.UpdateProgressImmediate((float)(timeEarn / maxTimeEarn));
        WriteReward();
        OfferClaims(false);
    }

    private void ShowFull()
    {
        tvTimeEarn.Text = IdleProfit.FullText;
        prgTime.UpdateProgressImmediate(1);
        OfferClaims(true);
        // ShowFull can run twice, from InitUI and from the next event, and the cheer must not
        // start over.
        if (cashier.Current?.Name != CatClips.Cheer)
            cashier.Play(CatClips.Cheer, blend: 0.2f);
    }

    private void WriteReward()
    {
        // Worked out from the whole time, so rounding losses don't pile up. The cast drops
        // fractions: 90 seconds at 3 a minute give 4.
        rewardValue = (int)(timeEarn.TotalMinutes * speedEarn);
        tvReward.Text = $"{rewardValue}{Kit.GemTag}";
        tvX2Reward.Text = $"{2 * rewardValue} {Kit.GemTag}";
    }

    private void OfferClaims(bool offered)
    {
        remainingTime.Active = !offered;
        btnClaim.Node.Active = btnClaimX2.Node.Active = offered;
    }

    /// <summary>
    /// Removing a handler that isn't subscribed does nothing, so hiding, disabling and destroying
    /// may all call this.
    /// </summary>
    private void StopCounting() => GlobalSetting.Existing?.EvtCounttime -= HandleCountTime;
}
