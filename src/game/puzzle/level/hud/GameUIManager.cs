namespace Zemble.Puzzle;

/// <summary>The game screen's labels, buttons and masks.</summary>
public sealed partial class GameUIManager : SingletonComponent<GameUIManager>
{
    public Action? EvtTouchOnMask;
    public Button btnBonusWord = null!;
    public Image iconGem = null!;
    public MaskManager mask = null!;

    private Label tvLevel = null!;
    private GemCounter gemCounter = null!;
    private KittybankButton kittybankButton = null!;
    private Node topOverlay = null!;
    private Node inputHold = null!;

    /// <summary>The badge on the bonus-word button, which the board fills in.</summary>
    public Label BonusCount { get; private set; } = null!;

    private static bool CanLeaveLevel => !GameManager.Instance.IsFinishing;

    /// <summary>Shows the bonus-word button if the level accepts words that are not in its grid.</summary>
    public void CanShowBonusWord() =>
        btnBonusWord.Node.Active = DataManager.Instance.GetLevelData(PlayerData.Instance.Level)?.BonusWordCount > 0;

    public void ShowPausePopup()
    {
        if (CanLeaveLevel)
            PopupPause.Instance.Show();
    }

    public void ShowShop() => PopupShop.Instance.Show();

    public void ShowDictionary()
    {
        if (WordBoard.Instance.BonusAndWordsOpended is [.., var last] found)
            PopupDictionary.Instance.Show(found, last);
        Click();
    }

    public void ShowBonusWord()
    {
        PopupBonusWord.Instance.Show();
        Click();
    }

    public void ShowDailyTask()
    {
        PopupDailyQuest.Instance.Show();
        Click();
    }

    public void ShowSelectLevel(int floorIndex, int foodIndex)
    {
        if (!CanLeaveLevel)
            return;
        PopupLevelSelect.Instance.Show(floorIndex, foodIndex);
        Click();
    }

    public void OnShowSelectLevel() => ShowSelectLevel(-1, -1);

    public void ShowPopupSuperMeow()
    {
        if (GameManager.Instance.Playing)
            PopupSuperMeow.Instance.Show();
    }

    public void TouchOnMask() => EvtTouchOnMask.Raise();

    /// <summary>Covers everything but the board.</summary>
    public void SetMask(bool isShow) => ShowMask(isShow, mask.SetMaskLetter);

    /// <summary>Covers everything but the letters.</summary>
    public void SetLetterMask(bool isShow) => ShowMask(isShow, mask.SetMaskCell);

    /// <summary>Covers the board and the table, and leaves the top bar clear.</summary>
    public void SetBehindMask(bool isShow) => ShowMask(isShow, mask.SetBehindMask);

    /// <summary>Keeps the pointer from the screen and from any popup on it.</summary>
    public void HoldInput(bool isHeld) => inputHold.Active = isHeld;

    public void ShowAnimKittyBankScale() => kittybankButton.Scale();

    public void ShowTopFadeOverlay() => topOverlay.Active = true;

    public void HideTopFadeOverlay() => topOverlay.Active = false;

    public void ScaleTextGem() => gemCounter.Pop();

    /// <summary>The game never asks for a rating by itself.</summary>
    public void HandleAutoRate()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerData.Instance.EvtGemChange += HandleGemChange;
    }

    protected override void OnStart()
    {
        GlobalSetting.Instance.SCREEN = GAME_SCREEN.GAME;
        gemCounter.Show(PlayerData.Instance.Gem);
        CanShowBonusWord();
    }

    protected override void OnDestroy()
    {
        EvtTouchOnMask = null;
        PlayerData.Existing?.EvtGemChange -= HandleGemChange;
    }

    private static void Click() => SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);

    private void ShowMask(bool isShow, Action pattern) => (isShow ? pattern : mask.Disable)();

    private void HandleGemChange(object? value) => gemCounter.RollTo((int)value!);
}
