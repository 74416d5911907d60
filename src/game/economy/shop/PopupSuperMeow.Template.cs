/*
 * Builds the popup around a shelf with one tile per Super Meow pack, and wires each tile's button
 * to Take.
 */
namespace Zemble.Economy;

public sealed partial class PopupSuperMeow
{
    /// <summary>The heads drawn on each pack's card, back to front: a bigger pack shows more of them.</summary>
    private static readonly (float X, float Y, float Size)[][] Crowds =
    [
        [(0, 0, 160)],
        [(-46, 22, 130), (40, -16, 140)],
        [(-58, 34, 112), (58, 34, 112), (0, -26, 136)],
    ];

    protected override void BuildTemplate()
    {
        canCloseWithOverlay = true;
        var panel = this.Frame("supermeow_title", 1180, Hide, Tone.Sky).Panel;
        panel.Rays(520, Tone.Sky.Face).At(0, 270);
        panel.Cat(CatLooks.Hero, 1.3f, CatClips.Cheer).At(0, 80);
        panel.Sparkles(560, 340).At(0, 280);
        panel.Paragraph("Note", 780, 110, 38).At(0, -6).Localised("supermeow_note");

        panel.Text("OwnedTitle", 200, 44, 30).At(300, 210).Colored(Palette.SoftInk).Localised("supermeow_owned");
        tvOwned = panel.Pill("Owned", 150, 72, 44).At(300, 146);

        var shelf = panel.Row("Packs", 16).At(0, -310);
        // Zip pairs packs and crowds by position and stops at the shorter list, so a fourth pack
        // needs a fourth crowd to get a tile.
        foreach (var (pack, crowd) in ShopCatalogue.SuperMeowPacks.Zip(Crowds))
        {
            var tile = shelf.Child(pack.TrackingName);
            var (amount, take) = tile.Tile(Tone.Sky, null, null, 260);
            amount.Text = $"{pack.Count}";
            // The handler is added afterwards because it passes on the button's own node, which
            // Tile has only just returned.
            take.Clicked += () => Take(pack, take.Node);
            foreach (var (x, y, size) in crowd) tile.Picture(pack.Art, size).At(x, y + 92);
        }
    }
}
