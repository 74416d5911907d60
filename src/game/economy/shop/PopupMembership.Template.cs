/*
 * Builds the popup with the nodes of both its states, the offer and the membership, for Init to
 * switch between.
 */
namespace Zemble.Economy;

public sealed partial class PopupMembership
{
    protected override void BuildTemplate()
    {
        var panel = this.Frame("member_title", 1060, Close, Tone.Plum).Panel;
        panel.Rays(560).At(0, 170);
        panel.Cat(CatLooks.Royal, 1.25f, CatClips.Wave).At(-170, -40);
        panel.Picture("items/vip", 340).At(170, 160).Node.Bob();
        panel.Sparkles(640, 380).At(0, 180);

        var card = panel.Card("Words", 760, 200).At(0, -180).Node;
        offer = card.Paragraph("Offer", 700, 176, 38).Localised("member_offer").Node;
        // It shares the offer's size and place, as the time pill nearly shares the button's,
        // because Init shows one set at a time.
        welcome = card.Paragraph("Welcome", 700, 176, 38).Localised("member_welcome").Node;
        welcome.Confetti();

        btnTake = panel.TextButton("Take", "member_join", Tone.Green, Take, 500, icon: "icons/crown").At(0, -396);
        tvTimeRemain = panel.Pill("Time", 760, 100, 42).At(0, -390);
    }
}
