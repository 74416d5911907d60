/*
 * Lays out the idle profit popup and fills the fields that the popup's other methods write to. The
 * countdown and the two claim buttons share one row, because OfferClaims shows either the one or
 * the others.
 */
namespace Zemble.Home;

public sealed partial class PopupIdleProfit
{
    private const float ButtonsY = -410;

    protected override void BuildTemplate()
    {
        var panel = this.Frame("profit_title", 1080, Close, Tone.Sky).Panel;
        BuildCounter(panel.Card("Counter", 760, 400).At(0, 230).Node);

        tvReward = panel.Heading("Reward", 700, 120, 96).At(0, -50).Colored(Tone.Gold.Face);
        tvEarnSpeed = panel.Text("Speed", 760, 60, 38).At(0, -142).Colored(Palette.SoftInk);
        prgTime = panel.Bar("Time", 700, 72).At(24, -244);
        prgTime.Node.Picture("icons/clock", 108).At(Anchor.Left, -6, 2);
        tvTimeEarn = prgTime.Node.Heading("Earned", 400, 60, 42);

        tvTimeSp = panel.Card("Countdown", 620, 116).At(0, ButtonsY).Node.Text("Left", 580, 90, 48);
        // The label's parent is kept so that the whole card goes away with its text.
        remainingTime = tvTimeSp.Node.Parent!;

        // PositonClamp moves the point where items spawn to this button, while Claim does the
        // paying.
        btnClaim = panel.TextButton("Claim", "common_claim", Tone.Gold, PositonClamp, 340).At(-215, ButtonsY);
        btnClaim.Clicked += Claim;
        btnClaimX2 = panel.Button("ClaimX2", Tone.Green, 410, 140, PositonClampX2).At(180, ButtonsY);
        btnClaimX2.Clicked += ClaimX2;
        tvX2Reward = btnClaimX2.Caption("icons/video");
        btnClaimX2.Face!.Pill("Double", 96, 56, 34).At(Anchor.TopRight, -36, 2).Localised("profit_double");
    }

    private void BuildCounter(Node card)
    {
        card.Child("Light").Stretch(4, 4, 4, 4).ClipsChildren = true;
        // Children[0] is taken to be the light just added, so nothing may go into the card before
        // it. It clips the rays, which are larger than the card is high.
        card.Children[0].Rays(560).At(130, 0);
        cashier = card.Cat(CatLooks.Host, 0.98f).At(-180, -184);
        card.Box("Top", 720, 56, Palette.Wood, Kit.Outlined(20)).At(0, -156);
        card.Picture("items/till", 300).At(130, 4);
        card.Sparkles(360, 280).At(130, 20);
    }
}
