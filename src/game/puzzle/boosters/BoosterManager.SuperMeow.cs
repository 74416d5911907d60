namespace Zemble.Puzzle;

// Super Meow's cats, which follow a level's opening offer.
public sealed partial class BoosterManager
{
    public const int MostCats = 4;

    /// <summary>The running Super Meow was granted by an offer, and leaves no bees behind.</summary>
    public bool isOffer;

    private int numberbee;
    private int countSuperMeow;

    private bool AreCatsRunning => countSuperMeow < numberbee;

    /// <summary>Spends the player's bees without a tap. The skills follow the cats, or come at once when there are none.</summary>
    public void HandleUseBees()
    {
        // Popups that close over a won level raise the same event; cats would be spent on a solved grid.
        if (AreCatsRunning || !GameManager.Instance.Playing)
            return;
        if (!SendCats())
            FunctionCheckSkill();
    }

    public void CompleteUseBees()
    {
        // Any other booster in use is a prize of the wheel, which ends by itself.
        if (cBooster is not (BOOSTER_TYPE.Supermeow or BOOSTER_TYPE.None))
            return;
        Events.OnUseBooster(cBooster);
        PayAndEnd();
    }

    private bool SendCats()
    {
        if (AreCatsRunning)
            return false;
        var words = Board.DictWordWithoutChallenge;
        var cats = Math.Min(Math.Min(PlayerData.Instance.Bees, MostCats), words.Count / 2);
        if (cats <= 0 || TutorialManager.Instance.isShowing)
        {
            isOffer = false;
            return false;
        }

        (numberbee, countSuperMeow) = (cats, 0);
        PauseAndMask();
        foreach (var word in words.Take(cats))
            EffectManager.Instance.SpawnSuperMeow(word, HandleCatCrossed);
        return true;
    }

    private void HandleCatCrossed()
    {
        var player = PlayerData.Instance;
        player.Bees = Math.Max(0, player.Bees - 1);
        if (++countSuperMeow < numberbee)
            return;
        CompleteUseBees();
        FunctionCheckSkill();
        if (isOffer)
            player.Bees = 0;
        isOffer = false;
    }

    private void ForgetCats() => (numberbee, countSuperMeow, isOffer) = (0, 0, false);
}
