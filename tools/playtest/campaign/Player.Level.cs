namespace Zemble.Playtest;

public sealed partial class Player
{
    /// <summary>Long enough for the offer step of a level's start to close, and for what follows it to begin.</summary>
    private const float LevelStartSeconds = 1.1f;

    private const float FilledInSeconds = 1.5f;

    private const float JourneyPatience = 120;

    /// <summary>The level in play, or the one just won.</summary>
    public LevelData Level =>
        World.Enter().Find<GameManager>()?.lvData ?? throw new PlaytestException($"No level has started. {DescribeScreen()}");

    public bool IsPlaying => World.Enter().Find<GameManager>() is { Playing: true } && !PopupSceneSwitch.Exists;

    /// <summary>The answers of the grid that have not been found yet.</summary>
    public List<string> MissingAnswers => [.. Level.crossword.Select(entry => entry.word).Except(WordBoard.Instance.WordOpended)];

    /// <summary>The words that the level accepts but that are not in its grid.</summary>
    public List<string> BonusWords => [.. Level.AcceptedWords.Except(Level.crossword.Select(entry => entry.word))];

    private bool IsLevelBusy => IsPlaying
        && (LetterBoard.Instance.isPause || TempWord.Instance.BlocksTouches || GameUIManager.Instance.mask.IsShowing);

    /// <summary>Goes from the boot, home or a won level to the first frame of a level. What opens there is left open.</summary>
    public void OpenLevel() => WaitUntil(
        () =>
        {
            if (IsPlaying) return true;
            if (!HandleInterruption()) HeadForLevel();
            return IsPlaying;
        },
        JourneyPatience,
        "a level");

    /// <summary>Goes from wherever to a level that takes input.</summary>
    public void StartLevel()
    {
        OpenLevel();
        DismissInterruptions(LevelStartSeconds);
    }

    /// <summary>Swaps the level in play for any other, as the level list would, without going through that list.</summary>
    public void JumpToLevel(int number)
    {
        StartLevel();
        PlayerData.Instance.Level = number - 1;
        GameManager.Instance.PlayGame();
        DismissInterruptions(LevelStartSeconds);
    }

    /// <summary>Enters the missing answers, and waits until the level-complete popup has opened.</summary>
    public void WinLevel()
    {
        DismissInterruptions();
        while (IsPlaying && MissingAnswers is [var word, ..])
        {
            // The last answer may have been filled in by those that cross it, and then wins by itself in a moment.
            var isFilledIn = WordBoard.Instance.dictCellLetters.Values.All(cell => cell.IsOpened);
            if (isFilledIn && TryWaitUntil(() => !IsPlaying, FilledInSeconds)) break;
            EnterWord(word);
            if (MissingAnswers.Contains(word)) throw new PlaytestException($"'{word}' was not taken. {DescribeScreen()}");
            DismissInterruptions();
        }

        WaitUntil(() => PopupWin.Exists || (HandleInterruption() && PopupWin.Exists), what: "the level-complete popup");
    }

    private void HeadForLevel()
    {
        if (TopPopup is PopupWin)
            _ = TryTap("Claim") || TryTap("Next");
        else if (Scenes.ActiveName == Const.SCENE_HOME && TopPopup == null)
            TryTap("Play");
    }
}
