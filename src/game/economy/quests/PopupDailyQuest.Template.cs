/*
 * Builds the quest popup's board: the bar card at the top, the countdown to the renewal, and a
 * scrolling list of rows. The fields set here get the day's values from Init, so the layout has to
 * come first.
 */
namespace Zemble.Economy;

public sealed partial class PopupDailyQuest
{
    protected override void BuildTemplate()
    {
        var panel = GoalRow.Board(this, "quest_title", Close, Tone.Sky);
        BuildBar(panel.Card("Daily bar", GoalRow.Width, 270).At(Anchor.Top, 0, -230).Node);

        panel.Text("Renewal", 440, 56, 34).Aligned(TextAlign.Right).At(Anchor.Top, -170, -416).Colored(Palette.SoftInk)
            .Localised("quest_renewal");
        tvRemain = panel.Child("Countdown").At(Anchor.Top, 210, -416).Timer(270, 60, 36);

        scrQuest = panel.List("List", GoalRow.Width + 24, 936, GoalRow.Gap).At(Anchor.Bottom, 0, 510);
        // Makes 14 rows, the most that a day's list can hold, so that Init can reuse them and
        // merely switch off those past the list's end.
        items = [.. Enumerable.Range(1, QuestManager.QuestsPerDay).Select(n => scrQuest.Content!.Child($"Quest {n}").Add<QuestItem>())];
    }

    private void BuildBar(Node card)
    {
        card.Cat(CatLooks.Engineer, 0.66f, CatClips.Wave).At(Anchor.BottomLeft, 104, 22);
        card.Paragraph("Hint", 380, 130, 34).At(-14, 44).Localised("quest_hint");
        prgBar = card.Bar("Bar", 370, 60, Tone.Pink).At(-14, -66);
        tvDailyPrg = prgBar.Node.Heading("Count", 300, 54, 36);

        iconGem = card.Picture("items/gems-3", 170).At(296, 56).Node;
        // A fixed text will do, as Claim pays exactly FullBar.
        iconGem.Heading("Amount", 110, 56, 42).At(56, -30).Saying($"{QuestManager.FullBar}");
        btnClaim = card.TextButton("ClaimBar", "common_claim", Tone.Green, Claim, 196, 96).At(296, -70);
    }
}
