/*
 * Shows one achievement's progress and pays out its reward. Init copies the mission's state into
 * the row and files it in the popup's matching group, which also schedules a sort by Progress.
 * ClaimReward pays, starts the gem flight, advances the mission and runs Init again, so the same
 * row goes on to show the next target.
 */
namespace Zemble.Economy;

/// <summary>One achievement's row.</summary>
public sealed partial class TaskAchievement(Achievement achievement, PopupAchievements popup) : Component
{
    private const string Source = "Tasks";

    private Label tvDescript = null!;
    private Label tvTarget = null!;
    private Label tvReward = null!;
    private ProgressBar progressBar = null!;
    private Button claimBtn = null!;
    private Button inCompleteBtn = null!;
    private Node gemSpawnPoint = null!;
    private bool canClaim;
    private int termTarget;

    /// <summary>The share of the target that is reached, from 0 to 1.</summary>
    public float Progress => termTarget == 0 ? 0 : Math.Clamp((float)Mission.Count / termTarget, 0, 1);

    private Mission Mission => achievement.Mission;

    public void Init()
    {
        (canClaim, termTarget) = (Mission.CanClaim, Mission.NextTarget);
        popup.File(this, canClaim);

        // A target of 1 gets no ending; a target of 5 gets "es" for UnlockDish and "s" for other
        // types.
        var ending = termTarget < 2 ? "" : achievement.type == MissionType.UnlockDish ? "es" : "s";
        tvDescript.Text = FunctionCommon.FormatString(Mission.desc, termTarget, ending);
        tvReward.Text = $"{Mission.reward.value}";
        // A claimable row shows its target on both sides: a count of 12 against 10 reads 10/10.
        tvTarget.Text = $"{(canClaim ? termTarget : Mission.Count)}/{termTarget}";
        (claimBtn.Node.Active, inCompleteBtn.Node.Active) = (canClaim, !canClaim);
        progressBar.UpdateProgressImmediate(Progress);
    }

    public void ClaimReward()
    {
        if (!canClaim)
            return;
        SoundManager.Instance.PlaySoundClip(NameAudioClip.TakeGem);
        if (Mission.reward is { type: RewardType.Gem } gems)
        {
            gems.Grant();
            GlobalEventManager.Instance.OnTrackingCurrencyEarn(Source, gems.value);
        }

        HandleClaimReward();
        // The source must be moved before the spawn, which reads it and then puts it back to zero.
        // The flight credits nothing; Grant has already done so.
        ItemEffect.Instance.parentPointCoin.Position = gemSpawnPoint.Position;
        ItemEffect.Instance.SpawnGemNew();
        Mission.Advance();
        AchievementManager.RecheckBadges();
        Init();
    }

    public void HandleClaimReward() => AchievementManager.Instance.EvtClaimReward.Raise(null);
}
