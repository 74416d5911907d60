namespace Zemble.Playtest.Monkeys;

/// <summary>An achievement pays once for each step by which its target moves on.</summary>
internal sealed class AchievementClaims : ISource
{
    private readonly List<Mission> missions = [.. Achievement.CreateAll().Select(achievement => achievement.Mission)];

    /// <summary>Each target as it stood when the last frame ended.</summary>
    private readonly Dictionary<MissionType, int> targets = [];

    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        if (frame.WrittenKeys.Count == 0) yield break;
        var taps = frame.Taps.Count(tap => tap.Kind == $"{nameof(PopupAchievements)}/Claim");
        foreach (var mission in missions)
        {
            var (type, target) = (mission.type, mission.NextTarget);
            var passed = targets.GetValueOrDefault(type, target);
            targets[type] = target;
            if (passed == target) continue;
            var count = frame.Now.Int(type == MissionType.ReachSagaPoints ? Const.SAGA : $"{type}");
            frame.Require(target > passed && count >= passed, $"{type} moved from {passed} to {target} at a count of {count}");

            // Several taps in one frame may each have claimed a step.
            var amounts = Enumerable.Range(1, Math.Max(1, taps)).Select(steps => new Purse(mission.reward.value * steps));
            yield return new Entry("achievement", [.. amounts]);
        }
    }
}
