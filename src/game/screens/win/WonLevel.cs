namespace Zemble.Screens;

/// <summary>
/// Saves what a win changes. The popup does so some seconds after the win, so a new level's win is noted at once: if the
/// popup never gets that far, the next screen saves it, and the level is neither lost nor won a second time.
/// </summary>
public static class WonLevel
{
    private const string UnsavedKey = "unsaved_win";
    private const string LastFloorEndKey = "last_level_end_chapter";

    public static bool IsAtFrontier(LevelData level) => level.level > PlayerData.Instance.HighestLevel;

    /// <summary>Call it in the frame of the win.</summary>
    public static void Note(LevelData level)
    {
        if (IsAtFrontier(level))
            Prefs.SetInt(UnsavedKey, level.level);
    }

    /// <summary>Completes the level and moves on to the next. If that earns a chest, its prize is owed from now on.</summary>
    public static ChapterReward? Save(LevelData level, Node? chestOwner)
    {
        var (data, player) = (DataManager.Instance, PlayerData.Instance);
        var floor = data.restaurant.lstFloor[level.floor];
        var isNew = IsAtFrontier(level);
        if (isNew)
            Prefs.Delete(UnsavedKey);
        level.IsCompleted = true;
        player.Level = level.level;
        player.ReachHighLevel();

        var endsFloor = isNew && floor.IsAtEndLevelOfWholeChapter(level.level) && Prefs.GetInt(LastFloorEndKey) != level.level;
        if (endsFloor)
            Prefs.SetInt(LastFloorEndKey, level.level);
        data.IsNewFloorOpened = endsFloor && level.level < data.Level.Count;

        if (!isNew || !floor.IsAtEndLevelSubChapter(level.level))
            return null;
        return new ChapterReward(ChestPrizes.ChoosePrize(floor.id, floor.CheckFoodIndex(level.level)), chestOwner);
    }

    /// <summary>Saves a win that was noted but cut short, and pays its chest. It waits until the levels have been read.</summary>
    public static void Recover()
    {
        if (!Prefs.HasKey(UnsavedKey) || DataManager.Existing is not { Level.Count: > 0 } data)
            return;
        if (data.GetLevelData(Prefs.GetInt(UnsavedKey) - 1) is { } level && IsAtFrontier(level))
            Save(level, null)?.Pay();
        Prefs.Delete(UnsavedKey);
    }
}
