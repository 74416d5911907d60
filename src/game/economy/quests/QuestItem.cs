/*
 * Shows one quest and pays its reward, plain or doubled after a rewarded video. Both ways go
 * through TryClaim, which marks the quest and reports it to QuestManager; the plain gems are then
 * collected at once. The double is first recorded with OwedRewards, and GetReward closes that
 * ticket shortly after the video and collects the gems.
 */
namespace Zemble.Economy;

/// <summary>One row of the quest list. A claim sorts the list anew, so the row may show another quest afterwards.</summary>
public sealed partial class QuestItem : Component
{
    private const float DoubleRewardDelay = 0.3f;

    private Image imgKind = null!;
    private Image imgReward = null!;
    private Label tvReward = null!;
    private Label tvDesc = null!;
    private Label tvPrg = null!;
    private ProgressBar prgBar = null!;
    private Node prgObj = null!;
    private Node claimObj = null!;
    private Node claimedObj = null!;
    private Button clamBtn = null!;
    private Button x2Btn = null!;
    private Quest mQuest = null!;
    private OwedRewards.Ticket? doubleReward;

    private bool isReward => doubleReward is { IsOpen: true };

    /// <summary>
    /// For a goal of 3, a count of 2 shows the bar, a count of 3 shows the claim buttons, and a
    /// claim leaves the claimed mark.
    /// </summary>
    public void Init(Quest quest)
    {
        mQuest = quest;
        imgKind.Sprite = QuestTable.IconOf(quest.type);
        tvReward.Text = $"{quest.reward}";
        tvDesc.Text = FunctionCommon.FormatString(quest.mission, quest.value);
        prgBar.UpdateProgressImmediate((float)quest.count / quest.value);
        tvPrg.Text = $"{quest.count}/{quest.value}";
        (prgObj.Active, claimObj.Active, claimedObj.Active) = (!quest.complete, quest.CanClaim, quest.claimed);
        imgReward.Node.IsGreyed = quest.claimed;
    }

    public void OnClaim()
    {
        // Held in a local because TryClaim raises the change event, and the popup's Init may give
        // this row another quest before the reward is read.
        var quest = mQuest;
        if (TryClaim(quest))
            Collect(quest.reward, clamBtn);
    }

    public void OnClaimX2()
    {
        var quest = mQuest;
        if (quest.CanClaim && !isReward)
            RewardedVideo.ShowForExtra(OweDouble, HandleVideoClose);

        // Claimed as soon as the video has earned it, so that closing the game on its last card loses nothing.
        void OweDouble()
        {
            if (TryClaim(quest))
                doubleReward = OwedRewards.Owe(GameReward.Gems(2 * quest.reward), IsAlive ? Node : null);
        }
    }

    public void HandleVideoClose()
    {
        if (isReward)
            Invoke(GetReward, DoubleRewardDelay);
    }

    public void GetReward()
    {
        // Close returns false if the ticket was settled during the delay, as when the row is
        // switched off. The gems are then granted already, and collecting them too would pay
        // twice.
        if (doubleReward?.Close() == true)
            Collect(doubleReward.Rewards[0].value, x2Btn);
    }

    private static bool TryClaim(Quest quest)
    {
        if (!quest.CanClaim)
            return false;
        // Set before UpdateQuest, which adds the reward to the bar only for a claimed quest and
        // then saves the list.
        quest.claimed = true;
        QuestManager.Instance.UpdateQuest(quest);
        return true;
    }

    private static void Collect(int gems, Button from)
    {
        ItemEffect.Instance.parentPointCoin.Position = from.Node.Position;
        ItemEffect.Instance.CollectGem(gems);
    }
}
