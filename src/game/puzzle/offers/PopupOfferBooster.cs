/*
 * Runs one booster offer from opening to reward. Show resets the state, picks picture and text,
 * pauses the game and opens the popup. A claim leads through WatchVideo to the video, whose reward
 * callback sets isReward, and HandleVideoClose then closes the popup. HandleClosed is the one
 * place that resumes the game and either grants the help or notes the refusal, so closing by
 * button and closing after a video end alike.
 */
namespace Zemble.Puzzle;

/// <summary>Offers a booster's help for a video.</summary>
public sealed partial class PopupOfferBooster : SingletonPopup<PopupOfferBooster>
{
    private const float ClaimDelay = 0.1f;
    private const int LettersOfSpell = 2;

    private int offerType;
    private bool isReward;
    private bool isOpenGame;

    /// <param name="type">One of the four boosters of <see cref="OfferType"/>.</param>
    /// <param name="_isOpenGame">It is the level's opening offer, so the level-start steps wait for it to close.</param>
    public void Show(int type, bool _isOpenGame)
    {
        (offerType, isReward, isOpenGame) = (type, false, _isOpenGame);
        kittyPawObj.Active = type == OfferType.KittyPaw;
        catFishObj.Active = type == OfferType.Catfish;
        devevoObj.Active = type == OfferType.RaveduDezo;
        superObj.Active = type == OfferType.Supermeow;
        txtContent.Text = type switch
        {
            OfferType.KittyPaw => "Reveal one letter randomly.",
            OfferType.Catfish => "Choose a letter to open.",
            OfferType.RaveduDezo => "Open two letters randomly.",
            _ => "Get free Super Meow",
        };
        GameEventManager.Instance.OnPauseGame();
        Show(null, true, HandleClosed);
    }

    public void OnClaimButton()
    {
        // Both stay off for the short delay, so a second press can neither queue another video nor
        // close the popup under the first.
        btnClaim.Interactable = btnClose.Interactable = false;
        Invoke(WatchVideo, ClaimDelay);
    }

    public void HandleVideoClose()
    {
        // Without a reward the popup stays open, and the player can try again or close it.
        if (isReward)
            Close();
    }

    public void Close() => Hide();

    private static void OpenCells(IEnumerable<CellLetter?> cells)
    {
        // The list is completed before a cell is opened, because opening may change what a query
        // on IsSecret would still yield. Null entries, which mean no cell was found, are skipped.
        foreach (var cell in cells.ToList())
            cell?.OpenLetter(false);
        WordBoard.Instance.CheckWordOpended();
    }

    private void WatchVideo()
    {
        isReward = false;
        btnClaim.Interactable = btnClose.Interactable = true;
        // The reward callback has to come before the close callback, or HandleVideoClose would
        // find isReward still false.
        RewardedVideo.TryShow(location: null, () => isReward = true, HandleVideoClose);
    }

    private void HandleClosed()
    {
        // With no booster manager left there is no level to resume, so nothing is granted or
        // raised.
        if (BoosterManager.Existing is not { } boosters)
            return;
        GameEventManager.Instance.OnResumeGame();
        if (isReward)
        {
            Grant(boosters);
        }
        else
        {
            // A refusal clears the flag of the refused type and keeps the others as they were:
            // after Catfish, canOfferFish is false and canOfferPaw is unchanged. Super Meow has no
            // flag here.
            boosters.canOfferPaw &= offerType != OfferType.KittyPaw;
            boosters.canOfferFish &= offerType != OfferType.Catfish;
            boosters.canOfferDevevo &= offerType != OfferType.RaveduDezo;
        }

        if (isOpenGame)
            GameEventManager.Instance.EvtCloseLevelOffer.Raise();
    }

    private void Grant(BoosterManager boosters)
    {
        switch (offerType)
        {
            case OfferType.KittyPaw:
                OpenCells([WordBoard.Instance.GetCellBonusCanOpenByCatFish()]);
                break;
            case OfferType.Catfish:
                // At a level's start it is the cat-skill sequence that starts the Catfish.
                boosters.isOfferCatfish = true;
                // In mid-level it is started at once. The flag above must be set first, as it bars
                // Zevi's roll for an extra letter.
                if (!isOpenGame)
                    boosters.UseFree(BOOSTER_TYPE.Catfish);
                break;
            case OfferType.RaveduDezo:
                // Takes up to two cells that are still secret; with one left it opens one.
                OpenCells(WordBoard.Instance.dictCellLetters.Values.Where(cell => cell.IsSecret).Take(LettersOfSpell));
                break;
            case OfferType.Supermeow:
                boosters.UseOfferedBees(BoosterManager.MostCats);
                break;
        }
    }
}
