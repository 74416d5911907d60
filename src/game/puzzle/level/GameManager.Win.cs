namespace Zemble.Puzzle;

public sealed partial class GameManager
{
    private const float BonusGemSeconds = 0.1f;
    private const float WinPopupDelay = 1;
    private const int Stars = 3;

    private int playTime;
    private bool isWinPending;

    /// <summary>From the last answer until the level-complete popup opens, the level may be neither left nor changed.</summary>
    public bool IsFinishing => isWinPending || (Playing && WordBoard.Instance.WordOpended.Count >= lvData!.answers);

    private void HandleWinGame()
    {
        if (!Playing)
            return;
        (Playing, isWinPending) = (false, true);
        gameUI.HoldInput(true);
        playTime = (int)(Time.SinceStart - startTime - pauseTime);
        if (tally.totalWrong == 0 && !lvData!.LevelPerfect)
        {
            AchievementManager.Instance.CountMission(MissionType.CompleteLevelWithoutMistake);
            lvData.LevelPerfect = true;
        }

        AchievementManager.Instance.CountMission(MissionType.CompleteLevel);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.LEVELCOMPLETE);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.LEVEL3STAR);
        if (tally.totalWrong == 0)
            QuestManager.Instance.CheckQuest(QUEST_TYPE.LEVELPERFECT);
        GameEventManager.Instance.OnGameEnd();
        StartRoutine(CollectBonusWordReward());
    }

    private IEnumerator<Wait> CollectBonusWordReward()
    {
        // The words turn into debts in one frame, so that closing the game midway neither loses nor repeats a gem.
        var gems = WordDictionary.Instance.lstCurrentBonusWord.ConvertAll(_ => OwedRewards.Owe(GameReward.Gems(1), Node));
        WordDictionary.Instance.RefreshBonusWord();
        foreach (var gem in gems)
        {
            ItemEffect.Instance.parentPointCoin.Position = gameUI.btnBonusWord.Node.Position;
            if (gem.Close())
                ItemEffect.Instance.SpawnNewSingleGem(1);
            yield return Wait.Seconds(BonusGemSeconds);
        }

        if (gems.Count > 0)
            GlobalEventManager.Instance.OnTrackingCurrencyEarn("BonusWord", gems.Count);
        yield return Wait.Seconds(WinPopupDelay);
        ShowWinPopup();
    }

    private void ShowWinPopup()
    {
        // A skill can finish the grid under an open popup. If the player left by it, the next screen saves the win.
        if (PopupSceneSwitch.Existing is { IsShowed: true })
            return;
        isWinPending = false;
        gameUI.HoldInput(false);

        // The popup completes the current level, which must be the one that was won whatever was picked meanwhile.
        var level = PlayerData.Instance.Level = lvData!.level - 1;
        GlobalEventManager.Instance.OnTrackingWinLevel(
            level, playTime, tally.confirmCount, tally.answerInvalidCount, tally.answerDuplicateCount,
            GetComboParameterValue(), GetBoosterUsageParameterValue());
        PopupWin.Instance.Show(Stars);
    }
}
