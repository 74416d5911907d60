namespace Zemble.Puzzle;

/// <summary>
/// The crossword grid. It fills the node that the game screen gives it; the screen also hands it the bonus-word badge.
/// </summary>
public sealed partial class WordBoard : SingletonComponent<WordBoard>
{
    private const string TileColour = "#" + CellLooks.TileSkin;

    /// <summary>Carries whether cells can be chosen, and the <see cref="CATFISH_USED_TYPE"/> of the Catfish that asks.</summary>
    public ActionEvent.TwoParam? EvtChooseCell;

    public Node? notiBonus;
    public Label? notiNumber;

    /// <summary>Every cell, in the order of creation.</summary>
    public readonly OrderedDictionary<GridPoint, CellLetter> dictCellLetters = [];

    /// <summary>The cells of each answer, in the order of the level file.</summary>
    private readonly OrderedDictionary<string, List<CellLetter>> dictWord = [];

    private LevelData lvData = new();
    private List<string> BonusWord = [];
    private List<string> ChallegeWord = [];
    private int minchar;
    private GridRect rectCross;
    private Action? callback;
    private Vector2 room;
    private float cellSize;
    private Vector2 cellOffset;

    /// <summary>The length of the level's shortest answer.</summary>
    public int MINCHAR => minchar;

    public int NumberAnswer => dictWord.Count;

    /// <summary>Builds a level and starts to reveal it; <paramref name="nextAction"/> runs when it stands as it was left.</summary>
    public void SetLevel(LevelData lv, Action? nextAction)
    {
        StopPendingSteps();
        (callback, lvData, hasAds, isWon) = (nextAction, lv, false, false);
        foreach (var cell in dictCellLetters.Values) cell.Node.DestroyNow();
        dictCellLetters.Clear();
        dictWord.Clear();

        BonusWord = [.. lv.AcceptedWords];
        if (lv.challenge_word != null) TutorialManager.Instance.CheckChallengeWordTutorial();
        ChallegeWord = [.. (lv.challenge_word ?? []).Select(entry => entry.word)];
        foreach (var entry in lv.crossword) AddAnswer(entry);
        minchar = lv.crossword.Min(entry => entry.word.Length);
        rectCross = BoundsOf(dictCellLetters.Keys);

        if (GetLatestLevelData(lv)) ImportLatestLevelData();
        else ForgetProgress();
        GameUIManager.Instance.CanShowBonusWord();
        SaveCurrentBoardData();
        StartRoutine(BuildLayout());
        bgImage.Color = Color.Hex(TileColour);
    }

    /// <summary>Shows a cell at its place in the grid.</summary>
    public void Place(CellLetter cell) => cell.SetSizeAndPosition(cellSize, cellOffset);

    /// <summary>The world point to aim at. A cell that is still waiting for its turn to appear is placed first.</summary>
    public Vector2 CentreOf(CellLetter cell)
    {
        if (!cell.Node.Active) Place(cell);
        return cell.mCenter.Position;
    }

    // The board's height follows the window's.
    protected override void OnUpdate()
    {
        if (NumberAnswer == 0 || containTrans.Size == room) return;
        MeasureGrid();
        foreach (var cell in dictCellLetters.Values.Where(cell => cell.Node.Active)) Place(cell);
    }

    protected override void OnDestroy() => EvtChooseCell = null;

    private static GridRect BoundsOf(ICollection<GridPoint> points)
    {
        var (left, top) = (points.Min(point => point.x), points.Min(point => point.y));
        return new GridRect(left, top, points.Max(point => point.x) - left + 1, points.Max(point => point.y) - top + 1);
    }

    private void StopPendingSteps()
    {
        StopAllRoutines();
        CancelInvoke();
    }

    private void AddAnswer(CrossWord entry)
    {
        var paysGems = ChallegeWord.Contains(entry.word) && !WordDictionary.Instance.CheckWordFinded(entry.word);
        var cells = dictWord[entry.word] = [];
        foreach (var (i, letter) in entry.word.Index())
        {
            var position = entry.Horizontal ? new Position(entry.x + i, entry.y) : new Position(entry.x, entry.y + i);
            if (!dictCellLetters.TryGetValue(position.Point, out var cell))
            {
                cell = dictCellLetters[position.Point] = cellSample.Instantiate<CellLetter>(containTrans);
                cell.SetLetter(position, letter, entry.word, open: false);
                if (paysGems) cell.SetGem(GEM_EARN.ChallengeWord);
            }

            cell.AddWord(entry.word);
            cells.Add(cell);
        }

        BonusWord.Remove(entry.word);
    }

    private void MeasureGrid()
    {
        room = containTrans.Size;
        cellSize = Math.Clamp(Math.Min(room.Y / rectCross.height, room.X / rectCross.width), 0, maxLetterSize);
        cellOffset = new Vector2(-(rectCross.x + (rectCross.width - 1) / 2f), rectCross.y + (rectCross.height - 1) / 2f) * cellSize;
    }

    private IEnumerator<Wait> BuildLayout()
    {
        MeasureGrid();

        // Each cell has its moment on the clock, so the reveal takes equally long at any frame rate.
        var sinceLastCell = 0f;
        foreach (var cell in dictCellLetters.Values)
        {
            Place(cell);
            for (sinceLastCell -= delayTimeShowCell; sinceLastCell < 0; sinceLastCell += Time.Delta)
                yield return Wait.Frame;
        }

        if (GetLatestLevelData(lvData))
            yield return Wait.For(StartRoutine(Resume()));
        callback?.Invoke();
    }
}
