/*
 * Decides what a tap on a cell does: show a found word, place the Catfish or offer a video. The
 * board's event switches the choose mode through SetChoose, and a pick ends it for the other cells
 * by the same event. A video pays in two steps: its reward callback only sets a flag, and
 * HandleCloseVideo then earns and opens the cell.
 */
namespace Zemble.Puzzle;

public sealed partial class CellLetter
{
    private const string VideoPlacement = "FreeLetter";
    private const float FreeLetterDelay = 0.3f;

    private bool isRewarded;
    private bool canChoose;
    private CATFISH_USED_TYPE catfishtype;

    private bool IsChoosable => canChoose && IsSecret;

    public void TouchCell()
    {
        // The choose mode comes before the video, so the Catfish can also take a cell that carries
        // an offer. An earned cell offers no second video while it waits to open.
        if (IsOpened) ShowMeaning();
        else if (IsChoosable) CallCatfish();
        else if (canOpenWithAds && !isEarned) OfferVideo();
    }

    /// <summary>Enters or leaves the mode in which the player picks the Catfish's cell.</summary>
    public void SetChoose(object? isCanChoose, object? catfishType)
    {
        (canChoose, catfishtype) = (isCanChoose is true, (CATFISH_USED_TYPE)catfishType!);
        touch.ShowsHand = IsChoosable || IsOpened || canOpenWithAds;
        mAnim.Play(IsChoosable ? activeChoose.Name : CellLooks.Idle.Name);
    }

    public void HandleCloseVideo()
    {
        // Closing without the reward ends here, and clearing the flag keeps a second call from
        // paying again.
        if (!isRewarded || !IsAlive) return;
        isRewarded = false;
        GlobalEventManager.Instance.OnTrackingWatchVideoAds(VideoPlacement);
        GlobalEventManager.Instance.OnTrackingCountVideoAds();
        GameEventManager.Instance.EvtCountBoosterUsage.Raise(BOOSTER_TRACKING_TYPE.FreeLetter, false);
        // Recorded now, so that leaving during the short wait does not cost the letter.
        Earn();
        // The opening adds the same point once more, which AddOpenedLetter leaves out of the list.
        Board.AddOpenedLetter(Position.Point);
        StartRoutine(Tools.Delay(FreeLetterDelay, () => OpenLetter(false)));
    }

    private void ShowMeaning()
    {
        // Takes the earliest found word through this cell. A letter opened by a booster may have
        // none yet, and then the tap does nothing.
        if (Board.BonusAndWordsOpended.Find(Words.Contains) is not { } word) return;
        PopupDictionary.Instance.Show(Board.BonusAndWordsOpended, word);
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
    }

    private void CallCatfish()
    {
        canChoose = false;
        // Passes the type along because the event comes back through SetChoose, which overwrites
        // catfishtype, and the reports below still read it.
        Board.OnChooseCell(false, catfishtype);
        BoosterManager.Instance.BullEyeCellSelected(this);

        var reports = GlobalEventManager.Instance;
        if (catfishtype == CATFISH_USED_TYPE.SpendGem) reports.OnTrackingCurrencySpend("Catfish", 1);
        if (catfishtype == CATFISH_USED_TYPE.LuckySpin) reports.OnTrackingResourceEarn(BOOSTER_TYPE.Catfish, "LuckyGifts", 1);
        else reports.OnTrackingResourceSpend(BOOSTER_TYPE.Catfish, PlayerData.Instance.Level, 1);
    }

    private void OfferVideo()
    {
        isRewarded = false;
        RewardedVideo.TryShow(VideoPlacement, () => isRewarded = true, HandleCloseVideo);
    }
}
