namespace Zemble.Puzzle;

// Super Meow's cats, which follow a level's opening offer.
public sealed partial class BoosterManager
{
    public const int MostCats = 4;

    /// <summary>The running Super Meow was granted by an offer: what is left of its bees goes, the player's own stay.</summary>
    public bool isOffer;

    private int ownBees;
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

    /// <summary>Lends the player bees for one run of the cats, which starts now.</summary>
    public bool UseOfferedBees(int count)
    {
        ownBees = PlayerData.Instance.Bees;
        GameReward.Booster(BOOSTER_TYPE.Supermeow, count).Grant();
        isOffer = true;
        var hasStarted = UseFree(BOOSTER_TYPE.Supermeow);
        if (!hasStarted)
            EndOffer();
        return hasStarted;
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
            EndOffer();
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
        EndOffer();
    }

    /// <summary>Takes back the bees that an offer lent and the cats did not spend.</summary>
    private void EndOffer()
    {
        if (isOffer)
            PlayerData.Instance.Bees = Math.Min(PlayerData.Instance.Bees, ownBees);
        isOffer = false;
    }

    private void ForgetCats()
    {
        EndOffer();
        (numberbee, countSuperMeow) = (0, 0);
    }
}
