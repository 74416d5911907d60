/*
 * Runs the wheel from the video to the prize. AdsSpin shows the video, whose callbacks set
 * isReward and lead through HandleVideoClose to a delayed Spin. Spin draws the prize and records
 * it as owed before the wheel starts to turn, so the animation only reveals a result that is
 * already fixed. SpinTheWheel then closes the popup and hands the ticket to Award; closing early
 * through Hide settles the ticket instead.
 */
namespace Zemble.Economy;

/// <summary>The lucky wheel of a level's start: one spin for a video, for gems or a booster that is used at once.</summary>
public sealed partial class PopupLuckySpin : SingletonPopup<PopupLuckySpin>
{
    private const string Source = "LuckyGifts";
    private const string TimesUsedKey = "times_use_spin";
    private const string LastSpinKey = "last_time_spin";
    private const float SpinDelay = 0.2f;
    private const float RestSeconds = 0.3f;
    private const int FewestSeconds = 5;
    private const int MostSeconds = 7;

    private static readonly Ease[] animationCurves = [Ease.OutCubic, Ease.OutQuad, Ease.InOutCubic];

    private int timesUse;
    /// <summary>
    /// Set by the video's reward callback and read when the video closes; each new attempt clears
    /// it first.
    /// </summary>
    private bool isReward;

    /// <summary>The prize, from the moment it is drawn.</summary>
    private OwedRewards.Ticket? prize;

    /// <summary>
    /// This is an integer division: six prizes give exactly 60, but seven would give 51 and leave 3
    /// degrees of the wheel uncovered.
    /// </summary>
    private static int anglePerItem => 360 / WheelPrizes.All.Count;

    public void Show()
    {
        if (IsShowed)
            return;
        EnableButtons(true);
        // The early return above keeps a second Show from adding this handler twice; OnDisable
        // takes it off again.
        GlobalEventManager.Instance.RewardAdsShowFail += HandleRewardAdsShowFail;
        GameEventManager.Instance.OnPauseGame();
        rectSpin.Rotation = 0;
        tvLabel.Text = "SPIN";
        Show(null, true, null);
        ItemEffect.Instance.ShowHUD(false, true);
    }

    public void AdsSpin()
    {
        EnableButtons(false);
        isReward = false;
        // When no video can be shown, the buttons must come back here, because no closing callback
        // is relied on to do it.
        if (!RewardedVideo.TryShow(Source, () => isReward = true, HandleVideoClose))
            EnableButtons(true);
    }

    public void HandleVideoClose()
    {
        if (!isReward)
        {
            EnableButtons(true);
            return;
        }

        GlobalEventManager.Instance.OnTrackingWatchVideoAds("LuckySpin");
        GlobalEventManager.Instance.OnTrackingCountVideoAds();
        // The buttons stay off during this short delay, and Hide cancels the call if the popup
        // closes first.
        Invoke(Spin, SpinDelay);
    }

    public void HandleRewardAdsShowFail()
    {
        EnableButtons(true);
        isReward = false;
    }

    public void Spin()
    {
        SoundManager.Instance.PlaySoundClip(NameAudioClip.Spin);
        if (prize is not null)
            return;
        Prefs.SetInt(TimesUsedKey, ++timesUse);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.LUCKYSPIN);
        Stored.SetDate(LastSpinKey, Time.Now.AddMinutes(1));
        // The item is the number of bounds at or below the draw: 40 has passed 20 and 35, which
        // gives item 2, the 20 gems.
        var itemNumber = WheelPrizes.ItemFor(Rng.Range(0, WheelPrizes.HighestDraw));
        // Owed before the first frame of the turn, so that Hide has a ticket to settle if the
        // wheel is interrupted.
        prize = OwedRewards.Owe(WheelPrizes.All[itemNumber].Reward, null);
        EnableButtons(false);

        // One whole turn for each second, and then on to the prize.
        var timeSpin = Rng.Range(FewestSeconds, MostSeconds + 1);
        // Item 2 with a time of 6 seconds ends at 60 * 2 + 6 * 360 = 2280 degrees, which is six
        // turns and 120 degrees.
        StartRoutine(SpinTheWheel(timeSpin, anglePerItem * itemNumber + timeSpin * 360));
    }

    public void Close()
    {
        Hide();
        ItemEffect.Instance.HideHUD();
    }

    /// <summary>Closes the wheel unspun. If something closes it in mid-turn, the prize goes to the player's stock.</summary>
    public override void Hide()
    {
        if (!IsShowed)
            return;
        // The turn and a waiting Spin are stopped before the prize is settled, so neither can
        // carry on towards another award.
        StopAllRoutines();
        CancelInvoke(Spin);
        prize?.Settle();
        GameEventManager.Instance.OnResumeGame();
        Hide(RaiseOfferClosed);
        ItemEffect.Instance.HideHUD();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GlobalEventManager.Existing?.RewardAdsShowFail -= HandleRewardAdsShowFail;
    }

    private static void RaiseOfferClosed() => GameEventManager.Existing?.EvtCloseLevelOffer.Raise();

    private static void Award(OwedRewards.Ticket prize)
    {
        ItemEffect.Instance.HideHUD();
        GameEventManager.Instance.OnResumeGame();

        // A change of scene has paid the prize already.
        if (!prize.IsOpen)
            return;
        if (prize.Rewards[0].type == RewardType.Gem)
            AwardGems(prize);
        else
            AwardBooster(prize);
        RaiseOfferClosed();
    }

    private static void AwardGems(OwedRewards.Ticket prize)
    {
        var effects = ItemEffect.Instance;
        effects.parentPointCoin.Position = effects.Node.Position;
        effects.SpawnGemNew();
        prize.Settle();
        GlobalEventManager.Instance.OnTrackingCurrencyEarn(Source, prize.Rewards[0].value);
    }

    private static void AwardBooster(OwedRewards.Ticket prize)
    {
        var type = (BOOSTER_TYPE)prize.Rewards[0].id;
        var isCatfish = type == BOOSTER_TYPE.Catfish;
        var paidBy = isCatfish ? CATFISH_USED_TYPE.LuckySpin : CATFISH_USED_TYPE.SpendGem;
        // The ticket travels along as the refund. Unlike the gem path, this method does not settle
        // it itself.
        var hasStarted = BoosterManager.Instance.UseBooster(type, true, paidBy, BoosterManager.Free, null, refund: prize);

        // A Catfish that has started is reported by the cell that is picked for it.
        if (!isCatfish || !hasStarted)
            GlobalEventManager.Instance.OnTrackingResourceEarn(type, Source, 1);
    }

    private IEnumerator<Wait> SpinTheWheel(float time, float maxAngle)
    {
        var start = rectSpin.Rotation;
        var curve = Rng.Pick(animationCurves);
        for (var timer = 0f; timer < time; timer += Time.Delta)
        {
            TurnTo(float.Lerp(start, maxAngle, curve.Apply(timer / time)));
            yield return Wait.Frame;
        }

        // The loop ends before it draws the final angle, so this sets the wheel exactly on its
        // prize.
        TurnTo(maxAngle);
        Celebrate();
        yield return Wait.Seconds(RestSeconds);
        // This overload takes a callback and is not the parameterless Hide above, which would
        // settle the ticket before Award could use it.
        Hide(() => Award(prize!));
    }

    /// <summary>
    /// A drawn prize overrides every request to enable, so a late video failure cannot free the
    /// buttons during the turn.
    /// </summary>
    private void EnableButtons(bool isOn) => btnClose.Interactable = btnSpin.Interactable = isOn && prize is null;
}
