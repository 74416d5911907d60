namespace Zemble.Puzzle;

public sealed partial class GameUIManager
{
    private const float EmptyOfferDelay = 0.5f;

    // The fewest levels that must be cleared.
    private const int OffersFrom = 4;
    private const int ZazavuFrom = 21;
    private const int VuredFrom = 49;

    /// <summary>Writes the level's number and rolls for the offer that opens it.</summary>
    public void InitUI()
    {
        var (player, tutorials) = (PlayerData.Instance, TutorialManager.Instance);
        Log.Info("Start level: " + player.Level);
        tvLevel.Text = $"Level {player.Level + 1}";
        CancelInvoke(EmptyOffer);

        // A level that resumes solved is about to win, and an offer would be left under its popup.
        if (tutorials.isShowing || player.HighestLevel < OffersFrom || GameManager.Instance.IsFinishing)
            return;
        BoosterManager.Instance.SetCanOffer(true, true, true);
        BoosterManager.Instance.isOfferCatfish = false;
        switch (Rng.Range(0, 8))
        {
            case 2 or 3 when player.HighestLevel >= ZazavuFrom:
                PopupOfferCatSkill.Instance.Show(OfferType.Zazavu);
                break;
            case 4 or 5 when tutorials is { unlockBooster1: true, unlockBooster2: true, unlockBooster3: true }:
                ShowSpin();
                break;
            case 6 or 7 when player.HighestLevel >= VuredFrom:
                PopupOfferCatSkill.Instance.Show(OfferType.Vured);
                break;
            default:
                Invoke(EmptyOffer, EmptyOfferDelay);
                break;
        }
    }

    public void EmptyOffer() => GameEventManager.Instance.EvtCloseLevelOffer.Raise();

    public void ShowSpin()
    {
        PopupLuckySpin.Instance.Show();
        Click();
    }
}
