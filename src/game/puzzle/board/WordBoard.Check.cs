/*
 * Judges each submitted word as a new answer, a new bonus word, a repeat of either, or invalid.
 * The first two end the streak of misses and the others lengthen it, which may bring a free letter
 * for a video. CheckWordOpended counts answers completed cell by cell and tests for the win; it
 * runs a second after an accepted answer, and also after a resume or Vured's skill. Both checks
 * end by saving the progress.
 */
namespace Zemble.Puzzle;

// The rules for a submitted word, the free letter after a streak of misses, and the win.
public sealed partial class WordBoard
{
    private const float SolvedTestDelay = 1;
    private const int ShortestWrongStreak = 3;
    private const int LongestWrongStreak = 5;
    private const int MostFreeLetters = 4;

    private int countWrong;
    private int countFree;
    private bool hasAds;
    /// <summary>
    /// Several paths call CheckWordOpended, some repeatedly, so this keeps the win and its gems to
    /// a single time.
    /// </summary>
    private bool isWon;

    private static GameEventManager Events => GameEventManager.Instance;

    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>Judges a word. The callback gets the cells of a new answer, which its owner opens, and otherwise null.</summary>
    public void CheckWord(string word, ActionEvent.OneParam? callback)
    {
        var isAnswer = dictWord.TryGetValue(word, out var cells);
        var isAccepted = isAnswer || BonusWord.Contains(word);
        // The grid is asked first, so a word that is both an answer and a bonus word counts as an
        // answer.
        if (cells != null && !WordOpended.Contains(word))
        {
            AcceptAnswer(word, cells, callback);
        }
        else
        {
            if (cells != null) RefuseRepeatedAnswer(cells);
            else if (!isAccepted) RefuseInvalidWord();
            else if (BonusWordOpended.Contains(word)) RefuseRepeatedBonusWord();
            else AcceptBonusWord(word);
            // AcceptAnswer has its own call with the cells, so the callback runs once whichever
            // way the word goes.
            callback?.Invoke(null);
        }

        if (isAccepted) WordDictionary.Instance.EvtFirstCorrectWord.Raise(true);
        // The limit is drawn anew for each word: two misses never reach it, three may. An offer
        // does not reset the streak, so once the offered cell is open, a further miss can bring
        // the next one.
        if (countWrong >= Rng.Range(ShortestWrongStreak, LongestWrongStreak + 1) && !hasAds) SetFreeLetter();
        SaveCurrentBoardData();
    }

    /// <summary>Counts the answers whose cells were all opened one by one, and wins the level when none is left.</summary>
    public void CheckWordOpended()
    {
        foreach (var (word, cells) in dictWord)
        {
            // Skips what is already counted, so that repeated calls do not count an answer twice.
            if (BonusAndWordsOpended.Contains(word) || !cells.TrueForAll(cell => cell.IsOpened)) continue;
            CountSolved(word);
            WordDictionary.Instance.EvtFirstCorrectWord.Raise(true);
        }

        if (!isWon && NumberAnswer > 0 && WordOpended.Count == lvData.answers)
        {
            // Set before the calls below, so that a check they might trigger cannot win again.
            isWon = true;
            Log.Info("Win game");
            KittybankManager.Instance.AddGem(KittybankManager.GemsPerWin);
            CallWin();
        }

        SaveCurrentBoardData();
    }

    public void CallWin()
    {
        WonLevel.Note(lvData);
        Events.OnWinGame();
    }

    /// <summary>Offers one closed cell for a video, unless the level has given its share of them.</summary>
    public void SetFreeLetter()
    {
        // Counts offers that were opened, not those made: a level of 6 answers allows 3, one of 8
        // or more allows 4.
        if (countFree >= MostFreeLetters || countFree >= NumberAnswer / 2) return;
        var cells = SecretCellsOfUnsolvedAnswers();
        if (cells.Count == 0) return;
        Tools.Shuffle(cells);
        cells[0].SetAds();
        hasAds = true;
    }

    /// <summary>The offered cell has opened, by whatever means.</summary>
    public void CountAds()
    {
        hasAds = false;
        countFree++;
    }

    private static bool RecordFoundWord(string word)
    {
        var isNew = WordDictionary.Instance.FindNewWord(word);
        if (isNew) AchievementManager.Instance.CountMission(MissionType.NewWord);
        // The quest advances with each word found, the achievement only with words new to the
        // dictionary.
        QuestManager.Instance.CheckQuest(QUEST_TYPE.FINDWORD);
        return isNew;
    }

    private void CountSolved(string word)
    {
        Events.OnRightAnswer();
        // Both lists must grow together: the win is counted from the first, while CheckWordOpended
        // skips words by the second.
        WordOpended.Add(word);
        BonusAndWordsOpended.Add(word);
    }

    private void AcceptAnswer(string word, List<CellLetter> cells, ActionEvent.OneParam? callback)
    {
        CountSolved(word);
        // Earned before the callback, whose owner opens the cells later: their gems are owed even
        // if the player leaves in between.
        foreach (var cell in cells) cell.Earn();
        callback?.Invoke(cells);
        RecordFoundWord(word);
        // The word is already counted, so this later call mainly tests for the win, after the
        // letters have had time to open.
        Invoke(CheckWordOpended, SolvedTestDelay);
        Sound.PlaySoundClip(NameAudioClip.ChooseTheRightWord);
        countWrong = 0;
    }

    private void AcceptBonusWord(string word)
    {
        BonusWordOpended.Add(word);
        TutorialManager.Instance.CheckBonusWordTutorial();
        ShowBonusCount();
        BonusAndWordsOpended.Add(word);
        EffectManager.Instance.SpawnBonusWordEffect(word, Vector2.Zero);
        // New in this level is not always new to the dictionary; a word known from before only
        // gets the lesser response.
        if (RecordFoundWord(word))
        {
            WordDictionary.Instance.CheckNewBonusWord(word);
        }
        else
        {
            Events.OnExistAnswer();
            Sound.PlaySoundClip(NameAudioClip.BonusWord);
        }

        Sound.PlayVoice("Good");
        countWrong = 0;
    }

    private void RefuseRepeatedAnswer(List<CellLetter> cells)
    {
        CountRepeat();
        // The first two cells give the direction, so an answer needs at least two letters: (3,2)
        // and (4,2) share a row and shake sideways, (3,2) and (3,3) shake vertically.
        var isAcross = cells[0].Position.y == cells[1].Position.y;
        foreach (var cell in cells) cell.Shake(isAcross);
        Sound.PlayVoice("Already");
        Sound.PlaySoundClip(NameAudioClip.Duplicate);
    }

    private void RefuseRepeatedBonusWord()
    {
        CountRepeat();
        Sound.PlaySoundClip(NameAudioClip.Duplicate);
    }

    private void CountRepeat()
    {
        Events.OnExistAnswer();
        Events.OnDuplicateAnswer();
        TempWord.Instance.ScaleTextWordPreview();
        // A repeat counts as a miss, just like an invalid word.
        countWrong++;
    }

    private void RefuseInvalidWord()
    {
        Events.OnWrongAnswer();
        TempWord.Instance.WrongAnswer();
        Sound.PlayVoice("Invalid");
        Sound.PlaySoundClip(NameAudioClip.ChooseTheWrongWord);
        countWrong++;
    }

    private void ShowBonusCount()
    {
        // Also runs when progress is imported or forgotten, so the badge follows the list and
        // disappears at zero.
        notiBonus?.Active = BonusWordOpended.Count > 0;
        notiNumber?.Text = $"{BonusWordOpended.Count}";
    }
}
