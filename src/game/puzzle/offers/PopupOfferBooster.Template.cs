/*
 * Builds the booster offer's window from the shared OfferCard and adds a hidden picture for each
 * of the four boosters. Show later activates the one that matches its type.
 */
namespace Zemble.Puzzle;

public sealed partial class PopupOfferBooster
{
    private Node kittyPawObj = null!;
    private Node catFishObj = null!;
    private Node devevoObj = null!;
    private Node superObj = null!;
    private Button btnClaim = null!;
    private Button btnClose = null!;
    private Label txtContent = null!;

    protected override void BuildTemplate()
    {
        var card = OfferCard.Build(this, "offer_booster_title", OnClaimButton, Close);
        (txtContent, btnClaim, btnClose) = (card.Content, card.Claim, card.Close);
        // A space leaves a hole in the grid, so this is a ring of eight cells with one open.
        kittyPawObj = card.Scene("booster_kitty_paw", CatLooks.Skilled[CatSkill.Dadoz], CatClips.Wave, "C__", "_ _", "___");
        catFishObj = card.Scene("booster_catfish", CatLooks.Skilled[CatSkill.Nibbles], CatClips.Wave, "???", "? ?", "?A?");
        // Two open letters, to match LettersOfSpell.
        devevoObj = card.Scene("booster_ravedu", CatLooks.Wizard, CatClips.Cook, "C_T", "_ _", "___");
        superObj = card.Scene("booster_super_meow", CatLooks.Hero, CatClips.Cheer, "C**", "_ _", "W**");
    }
}
