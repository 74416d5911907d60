namespace Zemble.Screens;

/// <summary>One word of the bonus list. Its node carries the button that looks the word up.</summary>
public sealed class BonusWordItem : Component
{
    private Label tvWord = null!;

    public string Word => tvWord.Text;

    public void Show(string word)
    {
        tvWord.Text = word;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    protected override void BuildTemplate()
    {
        var face = Node.Get<Button>()!.Face!;
        tvWord = face.Text("Word", 250, 70, 44).At(32, 6);
        face.Picture("icons/book", 54).At(Anchor.Left, 52, 6);
    }
}
