/*
 * Dresses the node as a quest row and adds the two groups that take turns with the bar: the claim
 * buttons and the claimed mark. Init switches between the three by the quest's state.
 */
namespace Zemble.Economy;

public sealed partial class QuestItem
{
    protected override void BuildTemplate()
    {
        var row = GoalRow.Build(Node, Tone.Sky, textWidth: 624);
        (imgKind, tvDesc, prgBar, tvPrg, imgReward, tvReward) = (row.Icon, row.Goal, row.Bar, row.Count, row.Gem, row.Reward);
        // The count label hangs on this node, so it vanishes together with the bar.
        prgObj = prgBar.Node;

        claimObj = Node.Child("Claims").At(Anchor.BottomLeft, 488, 68);
        clamBtn = claimObj.TextButton("Claim", "common_claim", Tone.Gold, OnClaim, 280, 96).At(-172, 0);
        x2Btn = claimObj.TextButton("ClaimX2", "quest_double", Tone.Green, OnClaimX2, 324, 96, "icons/video").At(150, 0);

        claimedObj = Node.Child("Claimed").At(Anchor.BottomLeft, 210, 70);
        claimedObj.Tick(68);
        claimedObj.Text("Done", 400, 56, 38).Aligned(TextAlign.Left).At(252, 0).Colored(Tone.Green.Lip).Localised("quest_claimed");
    }
}
