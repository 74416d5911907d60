namespace Zemble.Playtest;

/// <summary>Saves to start a scripted run from: <c>new PlayerSetup().AtLevel(30).Storing(Const.GEM, 500)</c>.</summary>
public static class Saves
{
    private static readonly string[] TutorialKeys =
    [
        "ulock_play", "ulock_confirm", "ulock_b1", "ulock_b2", "ulock_b3",
        "ulock_restaurant", "ulock_bonus", "ulock_challengeWord", "ulock_shop",
    ];

    /// <summary>
    /// A returning player who has won every level before this one, seen every tutorial and taken the welcome gift. No daily
    /// gift opens by itself until the next day, so that it does not change the wallet under a test.
    /// </summary>
    public static PlayerSetup AtLevel(this PlayerSetup setup, int levelNumber)
    {
        var stored = new Dictionary<string, object>(setup.Stored)
        {
            [Const.FIRST_LEVEL_STARTED] = 1,
            [Const.FIRST_WELCOME_GIFT] = 1,
            [Const.LAST_GIFT_CHECK_DAY] = setup.Date.DayOfYear,
            [Const.LEVEL] = levelNumber - 1,
            [Const.HIGHEST_LEVEL] = levelNumber - 1,
        };
        foreach (var key in TutorialKeys) stored[key] = 1;
        for (var level = 1; level < levelNumber; level++)
        {
            stored[LevelDataSave.KEY(level)] = $$"""{"level":{{level}},"isCompleted":true,"levelPerfect":false}""";
        }

        return setup with { Stored = stored };
    }

    public static PlayerSetup Storing(this PlayerSetup setup, string key, object value) => setup with { Stored = new(setup.Stored) { [key] = value } };

    /// <summary>The day's gift opens by itself on the first visit to the home screen.</summary>
    public static PlayerSetup WithGiftDue(this PlayerSetup setup) =>
        setup with { Stored = setup.Stored.Where(entry => entry.Key != Const.LAST_GIFT_CHECK_DAY).ToDictionary() };

    /// <summary>Brings back tutorials that <see cref="AtLevel"/> has marked as seen.</summary>
    public static PlayerSetup Untaught(this PlayerSetup setup, params Lesson[] lessons) =>
        lessons.Aggregate(setup, (saved, lesson) => saved.Storing(lesson.Key, 0));

    public static PlayerSetup OnTheWheel(this PlayerSetup setup) => setup.Storing("draw_control", 1);
}
