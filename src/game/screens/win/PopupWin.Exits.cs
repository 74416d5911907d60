/*
 * Holds what the popup's buttons do and the ways out of it. Most exits go through Leave, with the
 * next step passed as a callback; moving on to the next level goes through BeginExit and INextGame
 * instead, so that the counter can slide away first. Run then performs the step: home, next level
 * or replay.
 */
namespace Zemble.Screens;

public sealed partial class PopupWin
{
    private const float HandOverWait = 0.2f;
    private const float CounterSlideSeconds = 0.5f;
    private const float CounterSlide = 600;

    /// <summary>What follows when the popup is gone.</summary>
    private enum NextAction
    {
        GOHOME,
        NEXTGAME,
        REPLAY,
    }

    public void ClaimPrize()
    {
        var isChapterClear = floorData.IsAtEndLevelOfWholeChapter(lvData.level);
        Leave(withAd: false, 0, () => PopupNewChapter.Instance.Show(isChapterClear, foodIndex, floorData.id));
    }

    public void NextGame()
    {
        anim.Active = supermeow.Active = false;
        // Goes home if this very win completed the floor, or if no level follows. On a floor that
        // was complete before, isChapterDoneBefore is true, so play goes on to the next level
        // unless this is the last.
        if ((isDoneChapter && !isChapterDoneBefore) || IsLastLevel)
            Leave(withAd: false, 0, () => Run(NextAction.GOHOME));
        else
            BeginExit(InterstitialGate.BeforeNextLevel, () => StartRoutine(INextGame()));
    }

    public void Home() => Leave(InterstitialGate.AfterWin, LongBreath, () => Run(NextAction.GOHOME));

    public void Replay() => Leave(InterstitialGate.AfterWin, ShortBreath, () => Run(NextAction.REPLAY));

    public void ShowDictionary() => OpenFoundWords();

    public void ShowPopupShop() => PopupShop.Instance.Show();

    public void ShowSuperMeow() => PopupSuperMeow.Instance.ShowInShop();

    public void OnSupermeowClick() => PopupSuperMeow.Instance.Show();

    private IEnumerator<Wait> INextGame()
    {
        // Only the win of a new level gets this hand-over. The card and the controls vanish at
        // once, while the counter, which is not in nonHUDObjects, slides 600 units right under the
        // overlay; it takes 0.2 + 0.5 = 0.7 s before Hide. A replayed level hides straight away.
        if (isLatestLevel)
        {
            foreach (var part in nonHUDObjects)
                part.Active = false;
            PopupManager.Instance.DisableFadeBackground();
            GameUIManager.Instance.ShowTopFadeOverlay();
            yield return Wait.Seconds(HandOverWait);
            HUD.TweenAnchoredX(HUD.AnchoredPosition.X + CounterSlide, CounterSlideSeconds);
            yield return Wait.Seconds(CounterSlideSeconds);
            GameUIManager.Instance.HideTopFadeOverlay();
            HUD.Active = false;
        }
        Hide(() => Run(NextAction.NEXTGAME));
    }

    private void Run(NextAction nextAction)
    {
        switch (nextAction)
        {
            case NextAction.GOHOME:
                GoHome();
                break;
            case NextAction.NEXTGAME:
                GameManager.Instance.PlayGame();
                WordDictionary.Existing?.PreLoadDictionary(PlayerData.Instance.Level);
                break;
            case NextAction.REPLAY:
                // Stored one below the level's own number: replaying level 7 sets 6.
                PlayerData.Instance.Level = lvData.level - 1;
                GameManager.Instance.PlayGame();
                break;
        }
    }
}
