// PENDING boosters
namespace Zemble.Puzzle;

/// <summary>
/// The cats' discounts and chance skills. It builds its banner under the node that the game screen gives it.
/// </summary>
public sealed partial class CatSkill : SingletonComponent<CatSkill>
{
    public bool CanProtectCombo() => false;
    public bool CanShowAppearTimesOfALetter() => false;
    public bool DevevoCanShow2MoreLetter() => false;
    public bool CanShowRandomLetterInWordboard() => false;
    public void StartSkillEffect(int ind, float dur) { }
}
