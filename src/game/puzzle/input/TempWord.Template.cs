/*
 * Builds the preview bar, the cancel and submit buttons and the touch blocker, and keeps the bar's
 * text, width and colour in step. BuildTemplate fills the fields that the rest of the class works
 * with. ShowWord then calls Write for each change of the word, and the outcomes of a submitted
 * word call Tint.
 */
namespace Zemble.Puzzle;

public sealed partial class TempWord
{
    private const float BarHeight = 108;
    private const float BarEnds = 80;
    private const float NarrowestBar = 150;
    private const float WidestText = 344;
    private const float ActionX = 202;
    private const float ActionWidth = 244;
    private const float ActionHeight = 112;

    private static readonly Clip Appear =
        new Clip("appear", 0.14f).Keys(Clip.Self, Channel.Scale, (0, 0.8f), (0.14f, 1, Ease.OutBack));

    private Shape bar = null!;

    /// <summary>Where the preview of the longest word stands, whether or not one shows now, in canvas units.</summary>
    public Rect PreviewArea
    {
        get
        {
            // The widest bar is 344 + 80 = 424 by 108, and half of that is taken off the position
            // because it marks the centre.
            var size = new Vector2(WidestText + BarEnds, BarHeight);
            return new Rect(wordPr.CanvasPosition - size / 2, size);
        }
    }

    protected override void BuildTemplate()
    {
        view = Node.Child("View").Stretch();
        wordPr = view.Child("Preview").At(Anchor.Bottom, 0, GameLayout.PreviewY).Hidden();
        wordPr.Add<Animator>().Playing(Appear);
        wTrans = wordPr.Child("Bar").Sized(NarrowestBar, BarHeight);
        bar = wTrans.Paint(Tone.Sky.Face);
        // This label is a copy of the word set 5 units lower as its shadow, so Write must give
        // both the same text.
        tvWordView = wTrans.Text("Shadow", WidestText, 90, 70).At(0, 1);
        tvWord = wTrans.Text("Word", WidestText, 90, 70).At(0, 6).Colored(Color.White);

        actions = view.Child("Actions").At(Anchor.Bottom, 0, GameLayout.ActionsY);
        btnCancel = ActionButton("Cancel", "icons/close", Tone.Coral, -ActionX, () => LetterBoard.Instance.CancelWord());
        btnSubmit = ActionButton("Submit", "icons/check", Tone.Green, ActionX, Submit);

        // The blocker lies over the letters and starts open. WrongAnswer and OpenAnswer close it
        // while their outcome plays.
        Interact = GameLayout.Band(view.Child("Blocker"), Anchor.Bottom, GameLayout.TableEdge + 20, GameLayout.LettersWidth);
        Interact.Add<Image>().RaycastTarget = true;
        Interact.BlocksPointer = false;
    }

    /// <summary>A button over a faint socket, which shows where it will come up.</summary>
    private Button ActionButton(string name, Sprite icon, Tone tone, float x, Action onClick)
    {
        var hollow = new ShapeStyle { Radius = 40 };
        var socket = actions.Box($"{name} socket", ActionWidth - 8, ActionHeight - 8, Palette.Sand.WithAlpha(0.6f), hollow);
        socket.At(x, 0).Node.Picture(icon, 64).Node.Alpha = 0.3f;
        // The button starts hidden and ShowButtons brings it up, while the socket beneath is a
        // separate node and stays in view.
        var button = actions.Button(name, tone, ActionWidth, ActionHeight, onClick).At(x, 0).Hidden();
        button.Face!.Picture(icon, 76).At(0, 6);
        button.Node.Add<Animator>().Playing(Appear);
        return button;
    }

    private void Write(string word)
    {
        // With an empty buffer, an unchanged text is the submitted word still lingering, and
        // leaving here keeps the tint its outcome gave it. Once letters are in the buffer the tint
        // must go back to sky, even if the text is the same.
        if (tvWord.Text == word && temp.Count == 0)
            return;
        tvWord.Text = tvWordView.Text = word;
        // Text width is rounded up to a multiple of 8, so the bar grows in steps: 101 becomes 104
        // and the bar 184. A width of 60 would give 144, so the minimum of 150 applies.
        wTrans.Sized(Math.Max(NarrowestBar, MathF.Ceiling(tvWord.TextSize.X / 8) * 8 + BarEnds), BarHeight);
        Tint(Tone.Sky);
    }

    private void Tint(Tone tone) =>
        (bar.Color, bar.Style, tvWordView.Color) = (tone.Face, Kit.Raised(tone, BarHeight / 2), tone.Lip);
}
