/*
 * Builds the cat-skill offer's window from the shared OfferCard, with one hidden picture for Vured
 * and one for Zazavu. Show activates one of the two.
 */
namespace Zemble.Puzzle;

public sealed partial class PopupOfferCatSkill
{
    private Node zazavuObj = null!;
    private Node vuredObj = null!;
    private Label txtContent = null!;

    protected override void BuildTemplate()
    {
        var card = OfferCard.Build(this, "offer_skill_title", OnClaimButton, Close);
        txtContent = card.Content;
        vuredObj = card.Scene("offer_vured", CatLooks.Skilled[CatSkill.Vured], CatClips.Cheer, "_E_", "_ _", "E_E");
        // Three cells are pointed at, to agree with the "3" on the badge below.
        zazavuObj = card.Scene("offer_zazavu", CatLooks.Skilled[CatSkill.Zazavu], CatClips.Cook, "?_?", "_  ", "?  ");

        // Fills the gap that the rows leave at the lower right, whose middle is near (240, -92).
        // The badge is its child and so pulses with it.
        var letter = zazavuObj.Box("Letter", 150, 150, Tone.Tile.Face, Kit.Raised(Tone.Tile, ShapeStyle.Round))
            .At(236, -92).Node.Pulse();
        letter.Heading("Text", 120, 120, 92, Tone.Tile.Lip).At(0, 6).Saying("A");
        letter.Box("Count", 70, 70, Palette.Alert, Kit.Outlined(ShapeStyle.Round))
            .At(58, 54).Node.Heading("Text", 60, 60, 44).Saying("3");
    }
}
