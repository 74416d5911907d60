/*
 * Presents a lost level and offers a revive, a replay, the found words or the way home. Show sets
 * which buttons are present and starts ShowTask, which brings the parts in by timed steps and
 * enables buttons as their tweens end. A revive depends on two video callbacks that share
 * isRewarded: one records the reward, the other acts on it when the video closes. Replay and home
 * go through Leave instead.
 */
namespace Zemble.Screens;

/// <summary>The screen of a lost level, with a revive for a rewarded video. No rule of the game loses a level yet.</summary>
public sealed partial class PopupLose : LevelExitPopup<PopupLose>
{
    private const float OpeningSeconds = 0.5f;
    private const float BeatSeconds = 1;
    private const float ReviveDelay = 0.5f;
    private const float TitleOvershoot = 1.2f;
    private const float StarRowOvershoot = 1.7f;

    private Button removeAdBtn = null!;
    private Button btnRevive = null!;
    private Button btnReplay = null!;
    private Button btnDictionary = null!;
    private Label tvLevel = null!;
    private Star[] stars = [];
    private Node adsBtnFinalPos = null!;
    private Node dictionaryBtnFinalPos = null!;
    private Node titleBarFinalPos = null!;
    private Node starRowFinalPos = null!;
    private Node reviveButton = null!;
    private Node titleBar = null!;
    private Node starRow = null!;
    private bool canRevive;
    /// <summary>
    /// Set by the reward callback and read when the video closes; a new attempt or a failed video
    /// clears it.
    /// </summary>
    private bool isRewarded;

    /// <param name="isRevived">The level has had its one revive.</param>
    public void Show(bool isRevived)
    {
        if (IsShowed)
            return;
        canRevive = !isRevived;
        // Stays hidden until ShowTask slides it in, and then appears only if canShowAds is set.
        removeAdBtn.Node.Active = false;
        btnRevive.Node.Active = canRevive;
        // Without a board the comparison is null > 0, which is false, so the button is hidden just
        // as it is for a board with no opened words.
        btnDictionary.Node.Active = WordBoard.Existing?.WordOpended.Count > 0;
        // SlideIn and the replay zoom in ShowTask turn these back on, so neither can be tapped
        // before it has arrived.
        btnDictionary.Interactable = btnReplay.Interactable = false;
        tvLevel.Text = $"Level {PlayerData.Instance.Level + 1}";
        StartRoutine(ShowTask());
        Show(null, true, null);
        SoundManager.Instance.PlaySoundClip(NameAudioClip.BackGroundLose);
        WordDictionary.Instance.SaveData();
    }

    public void OnClickReplay() => Leave(InterstitialGate.AfterQuit, LongBreath, () => GameManager.Instance.PlayGame());

    public void BackToHome() => Leave(InterstitialGate.AfterQuit, ShortBreath, GoHome);

    public void OnClickRevive()
    {
        // Cleared before each video, so a reward left from an earlier one cannot pay for a video
        // closed early.
        isRewarded = false;
        RewardedVideo.ShowForExtra(() => isRewarded = true, HandleVideoClosed);
    }

    public void OnClickRemoveAd()
    {
        GlobalSetting.Instance.RemoveAds();
        removeAdBtn.Node.Active = false;
    }

    public void OnClickDictionary() => OpenFoundWords();

    public void Close() => Hide();

    protected override void OnEnable()
    {
        base.OnEnable();
        GlobalEventManager.Instance.RewardAdsShowFail += HandleRewardAdsShowFail;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Existing may be null by now, and then there is nothing to unsubscribe from.
        GlobalEventManager.Existing?.RewardAdsShowFail -= HandleRewardAdsShowFail;
    }

    /// <summary>A video that fails earns nothing, and the offer stands.</summary>
    private void HandleRewardAdsShowFail() => isRewarded = false;

    /// <summary>
    /// Without a reward nothing happens here and the popup stays as it was. With one, BeginExit
    /// comes first and the revive follows after ReviveDelay.
    /// </summary>
    private void HandleVideoClosed()
    {
        // The revive is paid for, so no other exit may take its place.
        if (isRewarded)
            BeginExit(withAd: false, () => Invoke(TakeRevive, ReviveDelay));
    }

    private void TakeRevive() => Hide(() => GameEventManager.Instance.OnResumeGame());

    /// <summary>
    /// Counted from the start, the title and stars drop at 0.5 s, the stars turn grey at 1.0 s,
    /// revive grows at 2.0 s and replay at 3.3 s. The steps rely on the waits between them, so a
    /// longer tween needs a longer wait.
    /// </summary>
    private IEnumerator<Wait> ShowTask()
    {
        yield return Wait.Seconds(OpeningSeconds);
        titleBar.Active = starRow.Active = true;
        SlideIn(btnDictionary, dictionaryBtnFinalPos);
        removeAdBtn.Node.Active = GlobalSetting.Instance.canShowAds;
        SlideIn(removeAdBtn, adsBtnFinalPos);
        titleBar.TweenMoveY(titleBarFinalPos.Position.Y, titleBarMoveDownTime).With(titleBarMoveDownTweeen, TitleOvershoot);
        starRow.TweenMoveY(starRowFinalPos.Position.Y, titleBarMoveDownTime).With(starRowMoveDownTween, StarRowOvershoot);
        yield return Wait.Seconds(titleBarMoveDownTime);

        foreach (var star in stars)
        {
            star.FadeToGray();
            star.Shake();
        }
        yield return Wait.Seconds(BeatSeconds);

        reviveButton.TweenScale(1, reviveBtnTweenTime).With(reviveButtonTween);
        yield return Wait.Seconds(reviveBtnTweenTime + BeatSeconds);

        var zoom = btnReplay.Node.TweenScale(1, replayBtnTweenTime).With(replayBtnEase).Then(() => btnReplay.Interactable = true);
        // With no revive on offer, replay skips its zoom and is completed at full size, though the
        // waits before it still apply.
        if (!canRevive)
            zoom.Kill(complete: true);
    }

    /// <summary>
    /// Moves the button along X only and enables it on arrival, so it must already be at the height
    /// of its place.
    /// </summary>
    private void SlideIn(Button button, Node place) =>
        button.Node.TweenMoveX(place.Position.X, titleBarMoveDownTime).With(adsBtnEase).Then(() => button.Interactable = true);
}
