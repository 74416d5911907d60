namespace Zemble.Economy;

/// <summary>Lights a badge while an achievement can be claimed; whoever places it sets the badge.</summary>
public abstract class AchievementBadge<T> : SingletonComponent<T>
    where T : AchievementBadge<T>, new()
{
    public Image? imgNoti;

    public void Recheck() =>
        imgNoti?.Node.Active = AchievementManager.Instance.lstAchievement.Exists(achievement => achievement.Mission.CanClaim);

    public void HandleHasAchivementComplete(object? mission) => Recheck();

    public void HandleClaimReward(object? nothing) => Recheck();

    protected override void OnStart()
    {
        AchievementManager.Instance.EvtCompleteMission += HandleHasAchivementComplete;
        AchievementManager.Instance.EvtClaimReward += HandleClaimReward;
        Recheck();
    }

    protected override void OnDestroy()
    {
        AchievementManager.Existing?.EvtCompleteMission -= HandleHasAchivementComplete;
        AchievementManager.Existing?.EvtClaimReward -= HandleClaimReward;
    }
}

/// <summary>The badge on the achievements button.</summary>
public sealed class AchivementNotification : AchievementBadge<AchivementNotification>;

/// <summary>The badge on the profile button.</summary>
public sealed class InfoNotification : AchievementBadge<InfoNotification>;

/// <summary>The badge inside the profile, which shows where the one on its button leads.</summary>
public sealed class ProfileAchievementBadge : AchievementBadge<ProfileAchievementBadge>;
