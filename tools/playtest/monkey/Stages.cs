/*
 * Draws a random starting save together with a short name for failure reports. Draw picks a level,
 * and Furnish fills in a plausible economy for any level above 1. Wheel, cats and rubbish are then
 * added by chance, in that order, so rubbish has the last word on the keys it hits. All choices
 * come from the given Random, so the same sequence gives the same save.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>The saves that rounds start from.</summary>
internal static class Stages
{
    /// <summary>Weighted towards the start, the floors that end at 20 and 80, and the end. Level 593 is a finished game.</summary>
    private static readonly (int First, int Last)[] Stretches =
        [(1, 1), (1, 1), (2, 8), (4, 14), (15, 21), (22, 80), (78, 80), (81, 592), (588, 593)];

    /// <summary>The tutorials that come with a level, and the last level on which each can still be ahead.</summary>
    private static readonly (string Key, int Level)[] EarlyLessons =
    [
        (Lesson.Confirm.Key, 2), (Lesson.KittyPaw.Key, 4), (Lesson.Catfish.Key, 6), (Lesson.RaveduDezo.Key, 8),
        ("ulock_restaurant", 21),
    ];

    private static readonly string[] LateLessons =
        [Lesson.BonusWord.Key, Lesson.ChallengeWord.Key, Lesson.Shop.Key, Const.FIRST_WELCOME_GIFT];

    private static readonly string[] Counts = [Const.LIGHTBULB, Const.BULLSEYE, Const.FIREWORK, Const.BEES];

    private static readonly string[] EconomyKeys =
    [
        Const.KITTY_GEM_COLLECTED, Const.KITTY_TIME_ACTIVE, Const.LAST_TIME_EARN, Const.LAST_PLAY_DAY, Const.LAST_GIFT_CHECK_DAY,
        Const.DAILY_GIFT, Const.LAST_DAILY_GIFT, Const.DAILY_REWARD_COUNT, Const.DAILY_1, Const.LIST_DAILY_REWARDS,
        Const.MEMBER_TIME, Const.OWED_REWARDS, SalesManager.RotationKey, SalesManager.EndKey, SalesManager.OnOfferKey,
        QuestManager.TODAY_QUEST, QuestManager.DAY_QUEST, QuestManager.BarKey,
        "NewWord", "targetNewWord", "indexCompleteLevel", "targetUseBooster",
    ];

    /// <summary>
    /// Mixes empty, malformed and hollow texts with numbers, so a key may get a value of the wrong
    /// type as well as a wrong value.
    /// </summary>
    private static readonly object[] Rubbish = ["", "rubbish", "[]", "[null]", "[{}]", "{", -7, 99_999, 1.5f];

    public static (PlayerSetup Setup, string Name) Draw(Random dice)
    {
        var (first, last) = dice.Pick(Stretches);
        // The upper bound of Next is exclusive, so the 1 is added to include the last level of the
        // stretch.
        var level = dice.Next(first, last + 1);
        var setup = new PlayerSetup
        {
            Seed = dice.Next(),
            Date = dice.Pick(new DateTime(2026, 3, 10, 10, 0, 0), new DateTime(2026, 12, 31, 23, 56, 0)),
            FrameRate = dice.Pick(5, 15, 30, 30, 60),
        };
        var name = $"level {level}";
        // Level 1 stays unfurnished, as a new player would find it, though the traits below can
        // still apply.
        if (level > 1) setup = Furnish(setup.AtLevel(level).WithGiftDue(), dice, level);
        Sometimes(0.5, "wheel", () => setup.OnTheWheel());
        Sometimes(0.4, "cats", () => WithCats(setup, dice));
        Sometimes(0.15, "rubbish", () => WithRubbish(setup, dice));
        return (setup, name);

        // The change reads setup when it is called, so traits build on one another. The name grows
        // alongside, as in "level 17, wheel, rubbish".
        void Sometimes(double chance, string trait, Func<PlayerSetup> change)
        {
            if (dice.Chance(chance)) (setup, name) = (change(), $"{name}, {trait}");
        }
    }

    private static PlayerSetup Furnish(PlayerSetup setup, Random dice, int level)
    {
        var stored = setup.Stored;
        // Falls between 0 and 7, with most weight on the upper end. The last gift is stored below
        // as one less, so day 0 goes with -1.
        var giftDay = dice.Pick(0, dice.Next(7), 6, 7, 7);
        stored[Const.GEM] = dice.Pick(0, 24, 40, 120, 2000);
        stored[Const.KITTY_GEM_COLLECTED] = dice.Pick(0, 700, 750, 1375);
        stored[Const.DAILY_GIFT] = giftDay;
        stored[Const.LAST_DAILY_GIFT] = giftDay - 1;
        stored[QuestManager.DAY_QUEST] = setup.Date.DayOfYear;
        stored[QuestManager.BarKey] = dice.Pick(0, 95, 100);
        foreach (var key in Counts) stored[key] = dice.Pick(0, 0, 1, 5);

        // Only a stored use makes the next one free for a video.
        foreach (var booster in FreeBoosters.All.Where(_ => dice.Chance(0.4)))
            stored[booster.VideoKey] = "2026-01-01T00:00:00.0000000";

        // Removing the key puts the lesson back ahead of the player. At level 5 the lessons for 6,
        // 8 and 21 are removed, while those for 2 and 4 stay as they were.
        foreach (var lesson in EarlyLessons.Where(lesson => lesson.Level >= level)) stored.Remove(lesson.Key);
        // Below level 15 all of these are removed; from there on, each has a one in five chance.
        foreach (var key in LateLessons.Where(_ => level < 15 || dice.Chance(0.2))) stored.Remove(key);
        return setup;
    }

    /// <summary>
    /// GetItems may draw the same key twice, so up to four keys are spoilt, and the later value
    /// wins.
    /// </summary>
    private static PlayerSetup WithRubbish(PlayerSetup setup, Random dice) =>
        dice.GetItems(EconomyKeys, 4).Aggregate(setup, (spoilt, key) => spoilt.Storing(key, dice.Pick(Rubbish)));

    /// <summary>
    /// Draws a level for each cat on its own; 50 stands twice in the list and so comes up two times
    /// in five.
    /// </summary>
    private static PlayerSetup WithCats(PlayerSetup setup, Random dice) =>
        setup.Storing(Const.CAT_LEVEL, Json.Write(dice.GetItems([PlayerData.CatNotOwned, 0, 5, 50, 50], PlayerData.CatCount)));
}
