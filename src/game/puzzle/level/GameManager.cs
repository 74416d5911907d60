/*
 * Runs a level from its setup to its win and keeps the streak, the play time and the tally for the
 * win report. PlayGame resets the counts and calls OnStartGame, which lays out the grid and hands
 * StartClock to the letter board as a callback; that callback starts the clock and sets Playing.
 * From then on the events of GameEventManager drive the class: answers change the streak and the
 * tally, and pauses add to pauseTime. The win handler subtracts startTime and pauseTime from the
 * current time, and isWinPending blocks a new PlayGame until the win popup opens.
 */
namespace Zemble.Puzzle;

/// <summary>The controller of the level in play: its start, its streak and its clock.</summary>
public sealed partial class GameManager : SingletonComponent<GameManager>
{
    private const int LongestStreak = 6;
    private const int ShortestCombo = 2;

    private static readonly string[] Praise = ["Woo Hooooo", "I like that", "Keep it up", "That's it", "That's right"];

    public GameUIManager gameUI = null!;

    /// <summary>Vured's offer was taken in this level.</summary>
    public bool isOfferAppearance;

    private LevelTally tally = new();
    /// <summary>
    /// The current streak, from 0 to LongestStreak.
    /// </summary>
    private int countCombo;
    /// <summary>
    /// The streak as it stood before the last wrong answer, kept for HandleOfferCombo.
    /// </summary>
    private int comboCountTmp;
    private double startTime;
    private double lastPauseTime;
    /// <summary>
    /// The sum of the finished pauses in seconds. A level started at 100, paused from 130 to 150
    /// and won at 200 counts as 80 seconds.
    /// </summary>
    private double pauseTime;

    /// <summary>Null until the scene's first level has started.</summary>
    public LevelData? lvData { get; private set; }

    /// <summary>True from the start of a level to its win.</summary>
    public bool Playing { get; private set; }

    public bool isPause { get; private set; }

    /// <summary>Starts the player's current level, or the last one once all are won.</summary>
    public void PlayGame()
    {
        // The win sequence still reads lvData and the tally, which a new start would replace.
        if (isWinPending)
            return;
        var player = PlayerData.Instance;
        // Level counts from zero, so with 100 levels a value of 100 becomes 99 and the last level
        // is played again.
        player.Level = Math.Min(player.Level, DataManager.Instance.Level.Count - 1);
        GlobalSetting.Instance.SCREEN = GAME_SCREEN.GAME;
        GameEventManager.Instance.OnPreGameStart();
        DictionaryNotification.Instance.Recheck();
        QuestNotification.Instance.Recheck();
        TempWord.Instance.RefreshWord();
        (tally, countCombo) = (new LevelTally(), 0);
        OnStartGame(GlobalSetting.Instance.mode);
        gameUI.InitUI();
        AdsManager.Instance.ShowBanner(true);
        ControInGameAnim.Instance.On();
        WordDictionary.Existing?.PreLoadDictionary(player.Level);
        GlobalEventManager.Instance.OnTrackingPlayLevel(player.Level);
        SoundManager.Instance.RandomIngame();
    }

    /// <summary>Lays out the grid and the letters. Both modes play alike.</summary>
    public void OnStartGame(GAME_MODE mode)
    {
        var (player, tutorials) = (PlayerData.Instance, TutorialManager.Instance);
        isOfferAppearance = false;
        lvData = DataManager.Instance.GetLevelData(player.Level)!;
        WordBoard.Instance.SetLevel(lvData, null);
        // HighestLevel counts from zero, so a setting of 5 is met from a HighestLevel of 4.
        var seesBanners = player.HighestLevel >= AppConfig.Instance.LEVEL_ACTIVE_BANNER_AD - 1;
        if (seesBanners && !player.IsReceiveWecomeGift() && !tutorials.isShowing)
            PopupWelcomeGift.Instance.Show();
        if (Stored.GetFlag(AdsManager.FirstInterstitialKey) && !tutorials.unlockShop)
            tutorials.CheckShopTutorial();
        // The clock starts only when the board calls back, so the time before that is not counted
        // as play.
        LetterBoard.Instance.SetLevel(lvData, StartClock);
    }

    /// <summary>Gives back the streak that the last wrong answer broke.</summary>
    public void HandleOfferCombo()
    {
        countCombo = comboCountTmp;
        CatSkill.Instance.StartSkillEffect(CatSkill.Zire, CatSkill.TurnSeconds);
    }

    public string? GetComboParameterValue() => tally.ComboText;

    public string GetBoosterUsageParameterValue() => tally.BoosterText;

    /// <summary>
    /// Each handler added here has its counterpart in OnDestroy, and a new one needs both, or the
    /// event manager would go on calling a destroyed component.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        var events = GameEventManager.Instance;
        events.EvtWinGame += HandleWinGame;
        events.EvtPauseGame += HandlePauseGame;
        events.EvtResumeGame += HandleResumGame;
        events.EvtRightAnswer += HandleGetRightAnswer;
        events.EvtWrongAnswer += HandleGetWrongAnswer;
        events.EvtConfirm += HandleComfirmAnswer;
        events.EvtGetInvalidAnswer += HandleGetInvalidAnswer;
        events.EvtGetDuplicateAnswer += HandleGetDuplicateAnswer;
        events.EvtCountCombo += HandleCountCombo;
        events.EvtCountBoosterUsage += HandleCountBoosterUsage;
    }

    protected override void OnStart()
    {
        // Only the very first run starts a level from here. After that the flag is set, and the
        // level waits for another call to PlayGame.
        if (Stored.GetFlag(Const.FIRST_LEVEL_STARTED))
            return;
        Stored.SetFlag(Const.FIRST_LEVEL_STARTED, true);
        PlayGame();
    }

    protected override void OnDestroy()
    {
        if (GameEventManager.Existing is not { } events)
            return;
        events.EvtWinGame -= HandleWinGame;
        events.EvtPauseGame -= HandlePauseGame;
        events.EvtResumeGame -= HandleResumGame;
        events.EvtRightAnswer -= HandleGetRightAnswer;
        events.EvtWrongAnswer -= HandleGetWrongAnswer;
        events.EvtConfirm -= HandleComfirmAnswer;
        events.EvtGetInvalidAnswer -= HandleGetInvalidAnswer;
        events.EvtGetDuplicateAnswer -= HandleGetDuplicateAnswer;
        events.EvtCountCombo -= HandleCountCombo;
        events.EvtCountBoosterUsage -= HandleCountBoosterUsage;
    }

    private void StartClock()
    {
        isPause = false;
        // Handlers of this event still see Playing as false and the old start time, since both are
        // set afterwards.
        GameEventManager.Instance.OnGameStart();
        (startTime, lastPauseTime, pauseTime) = (Time.SinceStart, 0, 0);
        Playing = true;
    }

    private void HandlePauseGame() => (lastPauseTime, isPause) = (Time.SinceStart, true);

    private void HandleResumGame()
    {
        // A resume without a pause before it adds nothing.
        if (isPause)
            pauseTime += Time.SinceStart - lastPauseTime;
        isPause = false;
    }

    private void HandleGetRightAnswer()
    {
        countCombo = Math.Min(countCombo + 1, LongestStreak);
        // Each right answer adds the streak itself, so three in a row add 1 + 2 + 3 = 6. The sum
        // is made as a long and capped at the largest int, so it cannot wrap to a negative number.
        PlayerData.Instance.Saga = int.CreateSaturating((long)PlayerData.Instance.Saga + countCombo);
        if (countCombo >= ShortestCombo)
        {
            // A streak of 2 gives the first combo type and the longest, 6, gives the value 4. The
            // praise voice below is therefore heard only at a streak of 1.
            EffectManager.Instance.SpawComboEffect((ComboType)(countCombo - ShortestCombo));
            return;
        }

        var line = Rng.Range(0, Praise.Length);
        SoundManager.Instance.PlayVoice(Praise[line]);
        Log.Info("voice " + line);
    }

    private void HandleGetWrongAnswer()
    {
        // Saved before the reset, so that the offer can give the streak back.
        comboCountTmp = countCombo;
        if (!CatSkill.Instance.CanProtectCombo())
            countCombo = 0;
        // The answer counts as wrong even when the cat has protected the streak, so the level is
        // no longer without mistakes.
        tally.totalWrong++;
    }

    private void HandleComfirmAnswer() => tally.confirmCount++;

    private void HandleGetInvalidAnswer() => tally.answerInvalidCount++;

    private void HandleGetDuplicateAnswer() => tally.answerDuplicateCount++;

    /// <summary>
    /// The event carries its arguments as objects, so a null or a value of another type throws
    /// here.
    /// </summary>
    private void HandleCountCombo(object? type) => tally.CountCombo((ComboType)type!);

    private void HandleCountBoosterUsage(object? type, object? isInSpin) =>
        tally.CountBooster((BOOSTER_TRACKING_TYPE)type!, (bool)isInSpin!);
}
