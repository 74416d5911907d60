/*
 * Decides whether a tap on a booster's button uses an owned one, buys one with gems or plays a
 * video, and carries that out. InitUI settles the choice in spend and runs again on each count
 * change and game start; ButtonClick then follows it. A video that pays out earns a ticket, held
 * in earnedUse until GetReward hands it to BoosterManager or a new game settles it.
 */
namespace Zemble.Puzzle;

/// <summary>Shows how its booster can be had right now, and starts the use.</summary>
public sealed partial class ButtonBooster : Component
{
    private const float RewardDelay = 0.3f;

    private static readonly TimeSpan FreeUseCooldown = TimeSpan.FromMinutes(30);

    public BOOSTER_TYPE type;

    private int trueGemPrice;
    private SPEND_TYPE spend;
    private int value;
    private bool isRewarded;
    private OwedRewards.Ticket? earnedUse;

    /// <summary>
    /// Either the level or the tutorial's flag is enough. With a LevelUnlock of 10, a HighestLevel
    /// of 9 already unlocks.
    /// </summary>
    public bool IsUnlocked => PlayerData.Instance.HighestLevel >= Info.LevelUnlock - 1 || type switch
    {
        BOOSTER_TYPE.KittyPaw => TutorialManager.Instance.unlockBooster1,
        BOOSTER_TYPE.Catfish => TutorialManager.Instance.unlockBooster2,
        BOOSTER_TYPE.RaveduDezo => TutorialManager.Instance.unlockBooster3,
        _ => TutorialManager.Instance.unlockBooster4,
    };

    private BoosterInfo Info => BoosterTable.Of(type);

    private string LastUseKey => $"LastUse{type}";

    /// <summary>
    /// The 30 minutes run from the stamp that HandleVideoClose writes, which is kept per type and
    /// only for a video that paid out.
    /// </summary>
    private bool IsFreeUseDue => Info.CanGetFree && Time.Now - Stored.GetDate(LastUseKey) >= FreeUseCooldown;

    private int Discount => type switch
    {
        BOOSTER_TYPE.KittyPaw => CatSkill.Instance.ReduceKittyPaw(),
        BOOSTER_TYPE.Catfish => CatSkill.Instance.ReduceCatfish(),
        BOOSTER_TYPE.RaveduDezo => CatSkill.Instance.ReduceDevevo(),
        _ => 0,
    };

    /// <summary>Chooses how a tap is paid for, and shows it.</summary>
    public void InitUI()
    {
        // A price of 50 with a discount of 60 costs 0, not -10. Buy charges this stored price, so
        // it matches the one on the pill.
        trueGemPrice = Math.Max(0, Info.GemPrice - Discount);
        tvLevelUnlock.Text = $"Level {Info.LevelUnlock}";
        tvRemain.Text = $"{value}";
        tvGemPrice.Text = $"{trueGemPrice}";

        // Supermeow counts as owned even at zero, so its button never turns into a padlock, a
        // price or a video offer.
        var isCounted = value > 0 || type == BOOSTER_TYPE.Supermeow;
        var isLocked = !isCounted && !IsUnlocked;
        // While locked, spend keeps its last value; its pill is hidden with mButton, and
        // ButtonClick returns before reading it.
        if (!isLocked)
            spend = isCounted ? SPEND_TYPE.Value : IsFreeUseDue ? SPEND_TYPE.Ads : SPEND_TYPE.Gem;
        lockObj.Active = isLocked;
        mButton.Node.Active = !isLocked;
        remainObj.Active = spend == SPEND_TYPE.Value;
        gemObj.Active = spend == SPEND_TYPE.Gem;
        adsObj.Active = spend == SPEND_TYPE.Ads;
        refillObj?.Active = IsUnlocked;
    }

    public void ButtonClick()
    {
        SoundManager.Instance.SoundRandom();
        if (!IsUnlocked && value <= 0)
        {
            NotifyBoard.Instance.OrderMess($"Unlock at level {Info.LevelUnlock}");
            return;
        }

        // While an earned use waits out RewardDelay, a tap must not start a second one.
        if (TempWord.Instance.isChecking || earnedUse is not null)
            return;
        if (spend == SPEND_TYPE.Ads)
            WatchVideo();
        else if (spend == SPEND_TYPE.Gem)
            Buy();
        else if (value > 0)
            UseOwned();
    }

    public void HandleChangeValue(object? nValue)
    {
        value = (int)nValue!;
        InitUI();
    }

    /// <summary>
    /// Relies on the reward callback having set isRewarded before the close. A video closed without
    /// a reward starts no cooldown and earns nothing.
    /// </summary>
    public void HandleVideoClose()
    {
        if (!isRewarded)
            return;
        isRewarded = false;
        Stored.SetDate(LastUseKey, Time.Now);
        // The ticket exists before the delay starts, so a game start in between has something to
        // settle.
        earnedUse = OweOne();
        Invoke(GetReward, RewardDelay);
    }

    public void GetReward()
    {
        BoosterManager.Instance.UseFree(type, earnedUse);
        earnedUse = null;
    }

    protected override void OnStart()
    {
        var player = PlayerData.Instance;
        GameEventManager.Instance.EvtGameStart += HandleGameStart;
        CountEvent(player) += HandleChangeValue;
        HandleChangeValue(player.Owned(type));
    }

    protected override void OnDestroy()
    {
        GameEventManager.Existing?.EvtGameStart -= HandleGameStart;
        if (PlayerData.Existing is { } player)
            CountEvent(player) -= HandleChangeValue;
    }

    private static void SpendOwnedCatfish() => PlayerData.Instance.Bullseye = Math.Max(0, PlayerData.Instance.Bullseye - 1);

    /// <summary>
    /// Returned by ref so that += and -= in the callers act on the player's own field and not on a
    /// copy of the delegate.
    /// </summary>
    private ref ActionEvent.OneParam? CountEvent(PlayerData player)
    {
        switch (type)
        {
            case BOOSTER_TYPE.KittyPaw: return ref player.EvtLightbulbChange;
            case BOOSTER_TYPE.Catfish: return ref player.EvtBullseyeChange;
            case BOOSTER_TYPE.RaveduDezo: return ref player.EvtFirewordChange;
            default: return ref player.EvtBeesChange;
        }
    }

    private void HandleGameStart()
    {
        // A use that was earned in the last level is kept for later instead of going off in this one.
        CancelInvoke(GetReward);
        // Had the call stayed pending, GetReward would run in the new level with a null ticket.
        earnedUse?.Settle();
        earnedUse = null;
        InitUI();
    }

    private void WatchVideo()
    {
        isRewarded = false;
        RewardedVideo.TryShow(location: null, () => isRewarded = true, HandleVideoClose);
    }

    private void Buy()
    {
        if (PlayerData.Instance.Gem < trueGemPrice)
        {
            GlobalSetting.Instance.ShowToastUI("NOT ENOUGH GEM");
            return;
        }

        // A Catfish is reported by the cell that is picked for it.
        var hasStarted = BoosterManager.Instance.UseBooster(type, false, CATFISH_USED_TYPE.SpendGem, trueGemPrice, null);
        if (!hasStarted || type == BOOSTER_TYPE.Catfish)
            return;
        ReportSpend();
        GlobalEventManager.Instance.OnTrackingCurrencySpend(type.ToString(), 1);
    }

    private void UseOwned()
    {
        var boosters = BoosterManager.Instance;
        if (type == BOOSTER_TYPE.Catfish)
        {
            // Nothing is taken here: the count only drops when SpendOwnedCatfish is called back.
            boosters.UseBooster(type, false, CATFISH_USED_TYPE.SpendBullEye, BoosterManager.Free, SpendOwnedCatfish);
            return;
        }

        // Super Meow's cats each pay their own bee.
        if (boosters.UseFree(type, type == BOOSTER_TYPE.Supermeow ? null : TakeOne()))
            ReportSpend();
    }

    /// <summary>Takes one from the owned count, to be given back if the use comes to nothing.</summary>
    private OwedRewards.Ticket TakeOne()
    {
        // With 3 owned, the count drops to 2 at once and the ticket is worth the third.
        GameReward.Booster(type, -1).Grant();
        return OweOne();
    }

    private OwedRewards.Ticket OweOne() => OwedRewards.Owe(GameReward.Booster(type, 1), null);

    private void ReportSpend() => GlobalEventManager.Instance.OnTrackingResourceSpend(type, PlayerData.Instance.Level, 1);
}
