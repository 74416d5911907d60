/*
 * Runs the opening offer of a cat's skill, from Show to the level-start signal. The claim plays a
 * video, HandleVideoClose reports a rewarded one and closes the popup, and HandleClosed resumes
 * the game and starts the skill. The offer's type and isReward carry the outcome between these
 * steps.
 */
namespace Zemble.Puzzle;

/// <summary>Offers Zazavu's secret or Vured's roar for a video, at the start of a level.</summary>
public sealed partial class PopupOfferCatSkill : SingletonPopup<PopupOfferCatSkill>
{
    private int offerType;
    private bool isReward;

    /// <summary>
    /// Any type other than Vured is treated as Zazavu.
    /// </summary>
    private bool IsVured => offerType == OfferType.Vured;

    private BOOSTER_TRACKING_TYPE Skill => IsVured ? BOOSTER_TRACKING_TYPE.VuredRoar : BOOSTER_TRACKING_TYPE.ZazavuSecret;

    /// <summary>Opens with <see cref="OfferType.Zazavu"/> or <see cref="OfferType.Vured"/>.</summary>
    public void Show(int type)
    {
        (offerType, isReward) = (type, false);
        (vuredObj.Active, zazavuObj.Active) = (IsVured, !IsVured);
        txtContent.Text = IsVured
            ? "Open a random letter in the crossword."
            : "Show the number of a random letter's appearance in the crossword.";
        GameEventManager.Instance.OnPauseGame();
        Show(null, true, HandleClosed);
    }

    public void OnClaimButton()
    {
        isReward = false;
        RewardedVideo.TryShow(Skill.ToString(), () => isReward = true, HandleVideoClose);
    }

    public void HandleVideoClose()
    {
        // An unrewarded video leaves the offer open. If the popup has already gone, there is
        // nothing to report or close.
        if (!isReward || !IsShowed)
            return;
        GlobalEventManager.Instance.OnTrackingCountVideoAds();
        GlobalEventManager.Instance.OnTrackingWatchVideoAds(Skill.ToString());
        GameEventManager.Instance.EvtCountBoosterUsage.Raise(Skill, false);
        Close();
    }

    public void Close() => Hide();

    private void HandleClosed()
    {
        // The popup may have been closed because the game screen is being left.
        if (!GameManager.Exists)
            return;
        GameEventManager.Instance.OnResumeGame();
        if (isReward && IsVured)
        {
            // The flag is set before the check is called, so that it is in place when the skill
            // runs.
            GameManager.Instance.isOfferAppearance = true;
            WordBoard.Instance.CheckSkillVured();
        }
        else if (isReward)
        {
            LetterBoard.Instance.isOfferShowRandom = true;
            LetterBoard.Instance.CheckShowAppearTimeOfRandomChar();
        }

        // Raised after a refusal as well as a reward, since the level's start waits for it. InitUI
        // raises the same event through EmptyOffer when it shows no offer.
        GameEventManager.Instance.EvtCloseLevelOffer.Raise();
    }
}
