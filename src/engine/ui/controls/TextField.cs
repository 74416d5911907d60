namespace Zemble.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    private const int LongestText = 40;

    private bool showsCaret;

    /// <summary>Shows the text, with a caret while it has the keyboard.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while there is no text and no caret.</summary>
    public Node? Placeholder { get; set; }

    public string Text
    {
        get;
        set
        {
            field = value.Length > LongestText ? value[..LongestText] : value;
            Show();
        }
    } = "";

    internal override void Click(PointerEvent pointer) => World.Input.Focus = this;

    internal void Type(string typed) => Text += typed;

    internal void PressKey(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0) Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (key is Key.Enter or Key.Escape) World.Input.Focus = null;
    }

    protected override void OnUpdate()
    {
        if (showsCaret == (World.Input.Focus == this)) return;
        showsCaret = !showsCaret;
        Show();
    }

    private void Show()
    {
        Label?.Text = showsCaret ? Text + "|" : Text;
        Placeholder?.Active = Text.Length == 0 && !showsCaret;
    }
}
