/*
 * Teaches the cells that pay gems. Teach waits, pops the board in with its fixed message, and from
 * then on only the board's button moves things along, by calling EndTutorial. InSight names the
 * gem cells, while SetMask tints the grid's cells along with the screen's own mask.
 */
namespace Zemble.Screens;

/// <summary>Dims the grid around the cells that pay gems.</summary>
[NamedTemplate(TemplateName)]
public sealed class TutorialChallengeWord : LevelTutorial
{
    public const string TemplateName = "Tutorial/TutorialChallengeWord";

    public void EndTutorial()
    {
        Dismiss();
        Manager.CompleteChallengeWordTutorial();
        Lesson.ChallengeWord.Store();
    }

    protected override void BuildTemplate()
    {
        base.BuildTemplate();
        board.StandAt(Anchor.Bottom, 0, BelowGrid).Localised("tutorial_challenge");
        board.AddButton("GotIt", "tutorial_got_it", Tone.Green, EndTutorial);
    }

    // The board stands on the table, out of the grid's way.
    protected override IReadOnlyList<IReadOnlyList<Rect>> Wishes => [Preview, Grid];

    protected override IEnumerable<Node> InSight() => WordBoard.Instance.ChallengeCells.Select(cell => cell.Node);

    protected override void SetMask(GameUIManager screen, bool isShown)
    {
        screen.SetMask(isShown);
        foreach (var cell in WordBoard.Instance.dictCellLetters.Values)
        {
            // Showing goes through the cell's own setMask, while hiding sets its background to
            // plain white and not to a remembered colour.
            if (isShown)
                cell.setMask();
            else
                cell.imgBg.Color = Color.White;
        }
    }

    protected override IEnumerator<Wait> Teach()
    {
        yield return Wait.Seconds(IntroSeconds);
        board.PopIn().Then(() => board.Gesture(CatClips.Cheer));
    }
}
