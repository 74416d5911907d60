namespace Zemble.Puzzle;

// The progress in the level, and the stored record from which the frontier level resumes.
public sealed partial class WordBoard
{
    public const string RecordKey = "Latest Level Data";

    private const float ReopeningSeconds = 0.75f;

    private LatestLevelData latestLevelData = new();

    /// <summary>The answers solved, in order.</summary>
    public List<string> WordOpended { get; set; } = [];

    public List<string> BonusWordOpended { get; set; } = [];

    /// <summary>The answers and the bonus words together, in the order found.</summary>
    public List<string> BonusAndWordsOpended { get; set; } = [];

    public List<GridPoint> LettersOpened { get; set; } = [];

    /// <summary>Reads the record, and tells whether this level is to be resumed from it.</summary>
    public bool GetLatestLevelData(LevelData levelData)
    {
        latestLevelData = Stored.GetJson<LatestLevelData>(RecordKey) ?? new LatestLevelData();
        return latestLevelData.lvData?.level == levelData.level && IsFrontier(levelData);
    }

    /// <summary>Takes over the record's progress, less whatever does not fit the level as it is built now.</summary>
    public void ImportLatestLevelData()
    {
        var record = latestLevelData;
        WordOpended = Fitting(record.WordOpended, dictWord.Keys);
        BonusWordOpended = Fitting(record.BonusWordOpended, BonusWord.Except(dictWord.Keys));
        List<string> found = [.. WordOpended, .. BonusWordOpended];
        BonusAndWordsOpended = [.. Fitting(record.BonusAndWordsOpended, found).Union(found)];
        LettersOpened = Fitting(record.LettersOpened, dictCellLetters.Keys);
        (countWrong, countFree) = (Math.Max(0, record.countWrong), Math.Max(0, record.countFree));
        foreach (var cell in RecordedCells(WordOpended)) cell.ExpectReopening();
        ShowBonusCount();
    }

    public void SaveCurrentBoardData()
    {
        if (!IsFrontier(lvData)) return;
        latestLevelData = new LatestLevelData
        {
            lvData = lvData,
            WordOpended = WordOpended,
            BonusWordOpended = BonusWordOpended,
            BonusAndWordsOpended = BonusAndWordsOpended,
            LettersOpened = LettersOpened,
            countWrong = countWrong,
            countFree = countFree,
        };
        Stored.SetJson(RecordKey, latestLevelData);
    }

    /// <summary>Opens these answers and the recorded single letters again, without rewards.</summary>
    public void ShowWordsFromLastSave(List<string> listWords)
    {
        foreach (var cell in RecordedCells(listWords).ToList()) cell.OpenLetter(true);
    }

    /// <summary>Records an opened cell. It is saved at once, together with the gem that it may have paid.</summary>
    public void AddOpenedLetter(GridPoint pos)
    {
        if (!LettersOpened.Contains(pos)) LettersOpened.Add(pos);
        SaveCurrentBoardData();
    }

    /// <summary>Forgets the progress before a restart. Restarting an earlier level leaves the frontier's record alone.</summary>
    public void ResetBoard()
    {
        StopPendingSteps();
        ForgetProgress();
        if (IsFrontier(lvData)) Prefs.Delete(RecordKey);
        latestLevelData = new LatestLevelData();
    }

    private static bool IsFrontier(LevelData level) => level.level == PlayerData.Instance.HighestLevel + 1;

    private static List<T> Fitting<T>(List<T>? recorded, IEnumerable<T> possible) => [.. (recorded ?? []).Intersect(possible)];

    private IEnumerable<CellLetter> RecordedCells(List<string> words) => Fitting(words, dictWord.Keys)
        .SelectMany(word => dictWord[word])
        .Concat(LettersOpened.Select(point => dictCellLetters[point]));

    private void ForgetProgress()
    {
        countWrong = countFree = 0;
        (WordOpended, BonusWordOpended, BonusAndWordsOpended, LettersOpened) = ([], [], [], []);
        ShowBonusCount();
    }

    private IEnumerator<Wait> Resume()
    {
        while (PopupManager.Instance.hasPopupShowing)
            yield return Wait.Frame;
        ShowWordsFromLastSave(latestLevelData.WordOpended ?? []);
        yield return Wait.Seconds(ReopeningSeconds);
        CheckWordOpended();
    }
}
