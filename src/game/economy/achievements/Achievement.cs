/*
 * Joins each mission to its icon and tone, and holds the table of goals that CreateAll builds
 * through Of. Each call makes new Mission objects, which cache their counts and carry their own
 * listeners, so code that counts or claims has to share one list.
 */
namespace Zemble.Economy;

/// <summary>A mission with the look of its medal.</summary>
public sealed record Achievement(Mission Mission, Sprite Icon, Tone Tone)
{
    public MissionType type => Mission.type;

    /// <summary>A fresh list of all achievements, in the order in which they are shown before sorting.</summary>
    public static List<Achievement> CreateAll() =>
    [
        Of(MissionType.CompleteLevel, "icons/grid", Tone.Sky, gems: 20, plus: 25, early: [1, 3, 5, 10, 20, 50]),
        Of(MissionType.NewWord, "icons/book", Tone.Plum, gems: 10, plus: 50, early: [10, 25, 50, 100, 150, 200]),
        Of(MissionType.ReachSagaPoints, "icons/star", Tone.Coral, gems: 10, plus: 500, early: [20, 50, 100, 250, 500, 1000]),
        Of(MissionType.CompleteLevelWithoutMistake, "icons/target", Tone.Green, gems: 20, plus: 25, early: [1, 3, 5, 10, 20, 35]),
        Of(MissionType.UnlockDish, "icons/chef-hat", Tone.Coral, gems: 25, plus: 2),
        Of(MissionType.OpenRestaurant, "icons/home", Tone.Gold, gems: 100, plus: 1),
        Of(MissionType.PlayDaysInARow, "icons/calendar", Tone.Sky, gems: 30, plus: 10, early: [2, 3, 5, 7, 14, 21]),
        Of(MissionType.UseBooster, "icons/bulb", Tone.Plum, gems: 25, plus: 10),
        Of(MissionType.WatchVideo, "icons/video", Tone.Green, gems: 20, plus: 5),
        Of(MissionType.ReachExellentCombo, "icons/paw", Tone.Sky, gems: 10, plus: 40, early: [1, 5, 10, 20, 40, 70]),
        Of(MissionType.ReachAmazingCombo, "icons/heart", Tone.Plum, gems: 10, plus: 30, early: [1, 5, 10, 20, 35, 60]),
        Of(MissionType.ReachBravoCombo, "icons/flame", Tone.Gold, gems: 15, plus: 25, early: [1, 3, 8, 15, 30, 50]),
        Of(MissionType.ReachWonderfulCombo, "icons/crown", Tone.Coral, gems: 15, plus: 50, early: [1, 5, 15, 30, 60, 100]),
    ];

    /// <summary>
    /// Mission takes its first six targets from early, so an array given here needs at least six
    /// entries. After the sixth claim, plus is added to the last of them: CompleteLevel runs 1, 3,
    /// 5, 10, 20, 50, then 75 and 100. Without early, plus counts from the mission's default
    /// target, so UseBooster runs 5, 15, 25.
    /// </summary>
    private static Achievement Of(MissionType type, Sprite icon, Tone tone, int gems, int plus, int[]? early = null) =>
        new(new Mission(type, GameReward.Gems(gems), plus, early), icon, tone);
}
