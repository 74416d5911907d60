/*
 * Owns the shared list of achievements and updates the counts of its missions. CountMission adds
 * one to a running total, while CountStreak and ResetStreak change a run in dictStreak and copy it
 * to the mission, which stores it. Init links each mission's completion event to the manager's
 * own, so listeners such as the badges need only one subscription.
 */
namespace Zemble.Economy;

/// <summary>Counts the missions. The day check calls it while the player's state is still being created.</summary>
public sealed class AchievementManager : PersistentService<AchievementManager>
{
    /// <summary>Carries the mission.</summary>
    public ActionEvent.OneParam? EvtCompleteMission;

    public ActionEvent.OneParam? EvtClaimReward;

    /// <summary>
    /// Null until Init has run; ChangeStreak relies on that to initialise on first use.
    /// </summary>
    private Dictionary<MissionType, int>? dictStreak;

    public List<Achievement> lstAchievement { get; } = Achievement.CreateAll();

    public static void RecheckBadges()
    {
        AchivementNotification.Existing?.Recheck();
        InfoNotification.Existing?.Recheck();
        ProfileAchievementBadge.Existing?.Recheck();
    }

    /// <summary>It may run twice: for the day check, and again at the boot.</summary>
    public void Init()
    {
        dictStreak = [];
        foreach (var mission in lstAchievement.Select(achievement => achievement.Mission))
        {
            // Removing the handler first keeps a single subscription when Init runs again;
            // otherwise one completion would be raised twice.
            mission.EvtCompleteMission -= HandleAMissionComplete;
            mission.EvtCompleteMission += HandleAMissionComplete;
            // Starting from the stored count lets a streak continue after a restart.
            dictStreak.TryAdd(mission.type, mission.Count);
        }
    }

    public Mission? MissionOf(MissionType type) => lstAchievement.Find(achievement => achievement.type == type)?.Mission;

    public void CountMission(MissionType type)
    {
        if (MissionOf(type) is not { } mission)
            return;
        Log.Info(mission.desc);
        mission.Count = OneMore(mission.Count);
        // Setting a count raises no event, so the badges are told here.
        RecheckBadges();
    }

    public void CountStreak(MissionType type) => ChangeStreak(type, OneMore);

    public void ResetStreak(MissionType type) => ChangeStreak(type, _ => 0);

    public void HandleAMissionComplete(object? mission) => EvtCompleteMission.Raise(mission);

    protected override void OnServiceDestroy() => EvtCompleteMission = EvtClaimReward = null;

    /// <summary>
    /// The sum is made as a long and then capped, so a count at int.MaxValue stays there instead of
    /// turning negative.
    /// </summary>
    private static int OneMore(int count) => int.CreateSaturating(count + 1L);

    private void ChangeStreak(MissionType type, Func<int, int> change)
    {
        if (dictStreak is null)
            Init();
        if (!dictStreak!.TryGetValue(type, out var streak))
            return;
        // The keys come from the achievement list, so a type that passed the lookup has a mission.
        MissionOf(type)!.Count = dictStreak[type] = change(streak);
        Log.Info($"{type}: {dictStreak[type]}");
    }
}
