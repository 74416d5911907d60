/*
 * Lays out one pressable card per skilled cat, three to a row, and keeps the name labels in cat
 * order for Show to fill.
 */
namespace Zemble.Puzzle;

public sealed partial class PopupCat
{
    private const int Columns = 3;

    private readonly List<Label> names = [];

    protected override void BuildTemplate()
    {
        var panel = this.Frame("cats_title", 1180, Hide, Tone.Plum).Panel;
        foreach (var (id, look) in CatLooks.Skilled.Index())
        {
            // Id 4 is the middle card of the second row, at (0, -25).
            var card = panel.Child($"Cat{id}").Sized(250, 310).At((id % Columns - 1) * 270, 310 - id / Columns * 335);
            var face = card.Card("Face", 250, 310).Node;
            face.Cat(look, 0.62f).At(0, -85);
            names.Add(face.Text("Name", 220, 54, 36).At(0, -118));
            card.Pressable(face, Handle);
        }
    }
}
