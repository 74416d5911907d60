namespace Zemble.Home;

public sealed partial class PopupIdleProfit
{
    private const float CloseAfterClaim = 1.7f;

    private Node? pointSpwanItems;

    /// <summary>The profit that was claimed. It is owed until its gems set off.</summary>
    private OwedRewards.Ticket? claimed;

    private bool CanClaim => timeEarn >= maxTimeEarn && claimed is null;

    public void Claim()
    {
        Take(rewardValue);
        PayOut();
    }

    /// <summary>The profit is taken as soon as the video has earned it, so closing the game on its last card loses nothing.</summary>
    public void ClaimX2()
    {
        if (CanClaim)
            RewardedVideo.ShowForExtra(() => Take(2 * rewardValue), HandleVideoClose);
    }

    /// <summary>A video that was closed early has taken nothing, and leaves the profit where it is.</summary>
    public void HandleVideoClose() => PayOut();

    public void PositonClamp() => pointSpwanItems?.Position = btnClaim.Node.Position;

    public void PositonClampX2() => pointSpwanItems?.Position = btnClaimX2.Node.Position;

    /// <summary>The floating counter turns to its gem side, so that the gems have somewhere to land.</summary>
    private static void FlyIn(int gems)
    {
        var effects = ItemEffect.Instance;
        effects.HideHUD();
        effects.ShowHUD(false, true);
        effects.CollectGem(gems);
    }

    private void Take(int gems)
    {
        if (!CanClaim)
            return;
        claimed = OwedRewards.Owe(GameReward.Gems(gems), IsAlive ? Node : null);
        RestaurantManager.Instance.ClaimIdleProfit(gems);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.IDLEPROFIT);
        (rewardValue, timeEarn) = (0, TimeSpan.Zero);
        OfflineNotificationManager.Instance.SetUpNotificationProfit();
        UINotiManager.Instance.EvtNotiProfit.Raise(false);
        StopCounting();
    }

    private void PayOut()
    {
        if (!IsAlive || claimed?.Close() != true)
            return;
        if (claimed.Rewards[0].value is > 0 and var gems)
            FlyIn(gems);
        SoundManager.Instance.PlaySoundClip(NameAudioClip.OpenReward);
        btnClaim.Interactable = btnClaimX2.Interactable = false;
        prgTime.UpdateProgressByTime(0, CloseAfterClaim / 2);
        tvTimeEarn.Text = timeEarn.AsClock();
        Invoke(Close, CloseAfterClaim);
    }
}
