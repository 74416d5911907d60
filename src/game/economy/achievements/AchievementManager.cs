// PENDING gifts
namespace Zemble.Economy;

/// <summary>Counts the missions. The day check calls it while the player's state is still being created.</summary>
public sealed partial class AchievementManager : PersistentService<AchievementManager>
{
    public void Init() { }
    public void CountMission(MissionType type) { }
    public void CountStreak(MissionType type) { }
    public void ResetStreak(MissionType type) { }
}
