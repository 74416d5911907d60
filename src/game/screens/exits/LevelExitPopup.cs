namespace Zemble.Screens;

/// <summary>
/// A popup from which the player leaves a level, perhaps by way of an interstitial. The first exit chosen is the only
/// one taken, and it goes on once whether the ad closes or fails to show.
/// </summary>
public abstract class LevelExitPopup<T> : SingletonPopup<T>
    where T : LevelExitPopup<T>
{
    /// <summary>How long the popup stays after an ad has closed.</summary>
    protected const float ShortBreath = 0.2f;

    /// <inheritdoc cref="ShortBreath"/>
    protected const float LongBreath = 0.5f;

    private Action? afterAd;

    protected bool IsLeaving { get; private set; }

    public void HandleInterstitalAdsShowFail() => ContinueAfterAd();

    protected static void GoHome()
    {
        PopupSceneSwitch.Instance.SwitchToScene(Const.SCENE_HOME);
        SoundManager.Existing?.PlayHomeMusic();
    }

    /// <summary>Opens the meanings of the words found in this level, at the latest.</summary>
    protected static void OpenFoundWords()
    {
        if (WordBoard.Existing?.BonusAndWordsOpended is [.., var last] words)
            PopupDictionary.Instance.Show(words, last);
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
    }

    /// <summary>Hides the popup, after the ad and a breath if there is an ad, and takes the exit when the popup is gone.</summary>
    protected void Leave(bool withAd, float breath, Action exit) =>
        BeginExit(withAd, withAd ? () => StartRoutine(Tools.Delay(breath, () => Hide(exit))) : () => Hide(exit));

    /// <summary>Stops taking input, and runs <paramref name="next"/> now or when the ad is over.</summary>
    protected void BeginExit(bool withAd, Action next)
    {
        if (IsLeaving || !IsShowed)
            return;
        IsLeaving = true;
        canCloseWithOverlay = Node.TakesInput = false;
        afterAd = next;
        if (withAd)
            AdsManager.Instance.ShowInter(ContinueAfterAd);
        else
            ContinueAfterAd();
    }

    /// <summary>Forgets an exit that is still waiting for its ad or its breath.</summary>
    protected void CancelExit()
    {
        afterAd = null;
        StopAllRoutines();
    }

    protected override void OnEnable() => GlobalEventManager.Instance.InterstitialAdsShowFail += HandleInterstitalAdsShowFail;

    protected override void OnDisable()
    {
        base.OnDisable();
        afterAd = null;
        GlobalEventManager.Existing?.InterstitialAdsShowFail -= HandleInterstitalAdsShowFail;
    }

    private void ContinueAfterAd()
    {
        var next = afterAd;
        afterAd = null;
        next?.Invoke();
    }
}
