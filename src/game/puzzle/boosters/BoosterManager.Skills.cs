namespace Zemble.Puzzle;

// The cats' level-start skills, which follow Super Meow.
public sealed partial class BoosterManager
{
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
}
