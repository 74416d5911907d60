/*
 * Lays out an achievement's row on the shared goal-row frame and keeps the controls that Init
 * later fills.
 */
namespace Zemble.Economy;

public sealed partial class TaskAchievement
{
    protected override void BuildTemplate()
    {
        var row = GoalRow.Build(Node, achievement.Tone, textWidth: 400);
        row.Icon.Sprite = achievement.Icon;
        (tvDescript, progressBar, tvTarget, tvReward) = (row.Goal, row.Bar, row.Count, row.Reward);

        claimBtn = ClaimButton("Claim", ClaimReward);
        inCompleteBtn = ClaimButton("Incomplete", null);
        inCompleteBtn.Interactable = false;
        gemSpawnPoint = claimBtn.Node;
    }

    /// <summary>
    /// Both buttons take the same place and caption, so Init must leave exactly one of them active.
    /// </summary>
    private Button ClaimButton(string name, Action? onClick) =>
        Node.TextButton(name, "common_claim", Tone.Green, onClick, 200, 100).At(Anchor.BottomRight, -122, 74);
}
