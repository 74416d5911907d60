/*
 * Guards progress in three steps each frame: written save keys against their earlier values, wins
 * against the cleared level, and the board against the words and letters seen so far. What it has
 * seen is kept in fields from frame to frame, so it has to be called in every frame to notice a
 * loss.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>Remembers what the player has been shown to have, and fails when the save or the screen has less.</summary>
internal sealed class ProgressCheck
{
    private static readonly HashSet<string> NeverFall =
    [
        Const.HIGHEST_LEVEL, Const.SAGA, Const.TOTAL_BONUS_WORD, Const.PLAY_DAY, Const.FIRST_WELCOME_GIFT,
        Const.FIRST_LEVEL_STARTED, Const.DAILY_GIFT, Const.LAST_DAILY_GIFT, Const.COUNT_VIDEO_ADS,
        .. Enum.GetNames<MissionType>().Where(name => name != nameof(MissionType.PlayDaysInARow)),
    ];

    private readonly HashSet<string> words = [];
    private readonly HashSet<GridPoint> letters = [];
    private List<string>? lastSeen;
    /// <summary>
    /// The level that the remembered words and letters belong to.
    /// </summary>
    private int frontier;
    private int won;
    private bool isGivenUp;

    public void Check(Frame frame)
    {
        foreach (var key in frame.WrittenKeys)
            frame.Require(IsKept(key, frame.Before, frame.Now), $"Progress was lost in '{key}'");
        CheckWins(frame);
        CheckBoard(frame);
    }

    private static bool IsKept(string key, Snapshot before, Snapshot now)
    {
        // A key that held no whole number before has nothing to lose, so its first write passes.
        if (NeverFall.Contains(key) || key.StartsWith("ulock_", StringComparison.Ordinal))
            return before[key] is not long || now.Int(key) >= before.Int(key);
        if (key == WordDictionary.KEY_FIND && before.Record<Dictionary<string, string>>(key) is { } found)
            return now.Record<Dictionary<string, string>>(key) is { } all && found.Keys.All(all.ContainsKey);
        if (key.StartsWith("StarGot_", StringComparison.Ordinal) && before.Record<LevelDataSave>(key) is { } old)
        {
            // A result that has vanished is compared as a blank one, so losing a completed level
            // is noticed too.
            var result = now.Record<LevelDataSave>(key) ?? new LevelDataSave();
            return (result.isCompleted || !old.isCompleted) && (result.levelPerfect || !old.levelPerfect);
        }

        return true;
    }

    /// <summary>A new level that is won must count by the time play goes on, and no other may.</summary>
    private void CheckWins(Frame frame)
    {
        var (game, cleared) = (GameManager.Existing, frame.Now.Int(Const.HIGHEST_LEVEL));
        // The win is noted while the game is finishing, before the save has to show it.
        if (game is { lvData: { } level, Playing: false, IsFinishing: true }) won = Math.Max(won, level.level);
        if (frame.Rise(Const.HIGHEST_LEVEL) > 0)
        {
            frame.Require(cleared == won, $"Level {cleared} counts as cleared, but the last one won is {won}");
            var result = frame.Now.Record<LevelDataSave>(LevelDataSave.KEY(cleared));
            frame.Require(result is { isCompleted: true }, "A won level has no result");
        }

        // The save may lag behind until play resumes or the home screen is there. With level 12
        // won and 11 cleared, either of these fails the run.
        if (cleared < won && (game is { Playing: true } || HomeUIManager.Exists))
            throw frame.Failure($"The win of level {won} was lost");
    }

    /// <summary>What was found in the newest level is there whenever that level is, unless the player starts over.</summary>
    private void CheckBoard(Frame frame)
    {
        isGivenUp |= frame.Tapped($"{nameof(PopupPause)}/Restart");
        if (GameManager.Existing is not { lvData: { } level }) return;
        var board = WordBoard.Instance;
        // This compares the list objects, not their words, so a list that merely grows is still
        // the same board.
        var isNewBoard = board.BonusAndWordsOpended != lastSeen;
        lastSeen = board.BonusAndWordsOpended;
        if (level.level == frame.Now.Int(Const.HIGHEST_LEVEL) + 1)
        {
            // Forgetting comes before the comparison below, so that a restart the player asked for
            // is not taken for a loss.
            if (level.level != frontier || (isNewBoard && isGivenUp))
            {
                frontier = level.level;
                words.Clear();
                letters.Clear();
            }

            if (isNewBoard)
            {
                frame.Require(words.IsSubsetOf(lastSeen), $"Level {frontier} has lost words");
                frame.Require(letters.All(point => !board.dictCellLetters[point].IsSecret), $"Level {frontier} has lost letters");
            }

            // Added only after the check, or a new board would be compared with its own words.
            words.UnionWith(lastSeen);
            foreach (var (point, cell) in board.dictCellLetters)
            {
                if (cell.IsOpened) letters.Add(point);
            }
        }

        // The new board may appear some frames after the tap on Restart, so the flag stays up
        // until one has been seen.
        isGivenUp &= !isNewBoard;
    }
}
