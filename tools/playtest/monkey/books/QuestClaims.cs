/*
 * Finds newly claimed quests by comparing the stored list before and after the frame, and checks
 * that the bar took in their rewards. When a new day replaces the list, its finished but unclaimed
 * quests are kept in lapsed while the popup exists, because a claim may still pay one of them. A
 * claim without a tap on the plain button must use up a video and pays double.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>The day's quests and their bar.</summary>
internal sealed class QuestClaims : ISource
{
    /// <summary>Finished quests of a list that has been replaced. A claim that was under way may still pay one.</summary>
    private List<StoredQuest> lapsed = [];

    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        var isNewDay = frame.Changed(QuestManager.DAY_QUEST);
        var (plainTap, barTap) = (frame.Tapped("PopupDailyQuest/Claim"), frame.Tapped("PopupDailyQuest/ClaimBar"));
        var times = plainTap ? 1 : 2;
        var barBefore = Math.Clamp(frame.Before.Int(QuestManager.BarKey), 0, QuestManager.FullBar);
        // A full bar pays its own content in gems, going by what it held before the frame.
        if (barTap && barBefore == QuestManager.FullBar) yield return new Entry("quest bar", new Purse(barBefore));

        // Claims also refills lapsed on a new day, so it must run before the checks below that
        // read it.
        var claims = frame.Changed(QuestManager.TODAY_QUEST) ? Claims(frame, isNewDay) : [];
        foreach (var quest in claims)
        {
            if (!plainTap) frame.UseVideo("A double quest reward");
            yield return new Entry(plainTap ? "quest" : "quest doubled", new Purse(times * quest.reward));
        }

        // The sum is checked only when nothing but today's claims should move the bar. From 20, a
        // quest of 30 must give 50, or FullBar if that is less.
        if (!isNewDay && !barTap && lapsed.Count == 0 && (claims.Count > 0 || frame.Changed(QuestManager.BarKey)))
        {
            var expected = Math.Min(QuestManager.FullBar, barBefore + claims.Sum(quest => quest.reward));
            frame.Require(frame.Now.Int(QuestManager.BarKey) == expected, "The quest bar does not hold what the claims put in");
        }

        frame.Require(!barTap || frame.Now.Int(QuestManager.BarKey) < QuestManager.FullBar, "The claimed bar is still full");
        if (!PopupDailyQuest.Exists) lapsed = [];
        if (lapsed.Count == 0 || claims.Count > 0 || !(plainTap || frame.HasUnusedVideo)) yield break;
        // Nothing is listed first, so Books tries a lapsed reward only if the frame does not add
        // up without one.
        yield return new Entry("yesterday's quest", [default, .. lapsed.Select(quest => new Purse(times * quest.reward))])
        {
            Booked = amount =>
            {
                // One payment settles the matter: the other lapsed quests are dropped and the
                // video counts as used.
                if (amount != default) (lapsed, frame.HasUnusedVideo) = ([], false);
            },
        };
    }

    private List<StoredQuest> Claims(Frame frame, bool isNewDay)
    {
        var (before, now) = frame.Lists<StoredQuest>(QuestManager.TODAY_QUEST);
        if (isNewDay) lapsed = before.FindAll(quest => quest.count == quest.value && !quest.claimed);
        // Quests are paired by their place in the list, which makes sense only within one day and
        // with a full list beforehand.
        if (isNewDay || before.Count != QuestManager.QuestsPerDay) return [];
        foreach (var (old, quest) in before.Zip(now))
        {
            var isKept = quest.type == old.type && quest.count >= old.count && (quest.claimed || !old.claimed);
            frame.Require(isKept, "Progress in a quest was lost within its day");
            frame.Require(!quest.claimed || quest.count == quest.value, "An unfinished quest was claimed");
        }

        return [.. before.Zip(now).Where(pair => pair.Second.claimed && !pair.First.claimed).Select(pair => pair.Second)];
    }

    private sealed record StoredQuest(int type, int value, int reward, int count, bool claimed);
}
