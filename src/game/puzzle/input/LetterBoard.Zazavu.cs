namespace Zemble.Puzzle;

public sealed partial class LetterBoard
{
    /// <summary>Gives Zazavu her chance to show how many closed cells carry one of the letters.</summary>
    public void CheckShowAppearTimeOfRandomChar() => StartRoutine(SkillVictor());

    public void DecreaseRandomCount() => randomCount--;

    private IEnumerator<Wait> SkillVictor()
    {
        var (skills, letters) = (CatSkill.Instance, lstChar);
        if (!skills.CanShowAppearTimesOfALetter() && !isOfferShowRandom) yield break;
        if (!skills.CanShowAppearTimesOfALetter()) skills.StartSkillEffect(CatSkill.Zazavu, CatSkill.TurnSeconds);
        yield return Wait.Frame;

        // Every level start brings a new list, and the secret does not carry over to it.
        if (lstChar != letters || letters.Count == 0) yield break;
        if (!isShowRandomLetter)
        {
            (randomLetter, isShowRandomLetter) = (SkillLetter.Choose(letters), true);
            randomCount = WordBoard.Instance.CountAppearTimes(randomLetter);
        }

        ShowLetters();
    }
}
