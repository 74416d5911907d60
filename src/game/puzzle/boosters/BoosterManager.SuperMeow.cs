namespace Zemble.Puzzle;

// What follows a level's opening offer: Super Meow's cats, then the cats' level-start skills.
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

    public void FunctionCheckSkill() => StartRoutine(ShowCatSkill());

    /// <summary>Gives Zazavu and Vured their chances, except where an offer has already granted them.</summary>
    public IEnumerator<Wait> ShowCatSkill()
    {
        if (isOfferCatfish)
        {
            UseFree(BOOSTER_TYPE.Catfish);
            yield break;
        }

        Action zazavu = LetterBoard.Instance.CheckShowAppearTimeOfRandomChar;
        Action?[] turns = (LetterBoard.Instance.isOfferShowRandom, GameManager.Instance.isOfferAppearance) switch
        {
            (_, false) => [zazavu, Board.CheckSkillVured],
            (false, true) => [null, zazavu],
            (true, true) => [],
        };
        foreach (var turn in turns)
        {
            if (!GameManager.Instance.Playing)
                yield break;
            turn?.Invoke();
            yield return Wait.RealSeconds(CatSkill.TurnSeconds);
        }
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
