/*
 * Builds the achievements board: a header with a cat, a hint and a trophy, and below it a list of
 * two groups. Completed is created first, so claimable rows stand above the others.
 */
namespace Zemble.Economy;

public sealed partial class PopupAchievements
{
    protected override void BuildTemplate()
    {
        var panel = GoalRow.Board(this, "achievement_title", Close, Tone.Plum);
        var header = panel.Card("Header", GoalRow.Width, 230).At(Anchor.Top, 0, -210).Node;
        header.Cat(CatLooks.Royal, 0.6f, CatClips.Wave).At(Anchor.BottomLeft, 120, 10);
        header.Paragraph("Hint", 380, 190, 36).Localised("achievement_hint");
        header.Picture("items/trophy", 200).At(Anchor.Right, -120, 0).Node.Sparkles(190, 170);

        var content = panel.List("List", GoalRow.Width + 24, 1060, spacing: 0).At(Anchor.Bottom, 0, 572).Content!;
        (taskCompleted, taskIncompleted) = (Group("Completed"), Group("Incompleted"));

        // The list's own spacing is 0, so half a gap of padding in each group adds up to one full
        // gap where the two meet.
        Node Group(string name) => content.Child(name).Sized(GoalRow.Width, 0).Add<ColumnLayout>(column =>
            (column.Spacing, column.Padding, column.FitsHeight) = (new(GoalRow.Gap), new(0, GoalRow.Gap / 2), true)).Node;
    }
}
