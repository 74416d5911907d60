/*
 * Draws one slot of the letter wheel and hands its pointer events to the ConnectBoard, which
 * decides whether the slot joins the chain. The wheel calls Init when it lays out the letters,
 * then Active when the slot is chained and Deactive when it is dropped. These two also add and
 * remove the letter in TempWord, which keeps the buffer in step with the chain.
 */
namespace Zemble.Puzzle;

/// <summary>One slot on the wheel's ring.</summary>
public sealed class CircleLetter : LetterFace
{
    private const float TextShare = 0.76f;

    /// <summary>
    /// Null until Init, and needed by the pointer handlers and by both colour changes.
    /// </summary>
    private ConnectBoard connecter = null!;
    private Shape imgBg = null!;

    public string Letter { get; set; } = "";

    /// <summary>In the wheel's own space.</summary>
    public Vector2 Position => Node.LocalPosition;

    public bool TakesTouches { get => imgBg.RaycastTarget; set => imgBg.RaycastTarget = value; }

    public void Init(ConnectBoard cnt, float size, Vector2 pos, string let)
    {
        // The wheel and the letter have to be set before the closing Deactive, which reads the
        // wheel's colour and removes this letter from the buffer.
        connecter = cnt;
        Node.Sized(size, size).At(pos.X, pos.Y).Name = $"Slot {let}";
        tvLetter.Text = Letter = let;
        // The text scales with the slot: five letters give a size of 130, so the text is 98.8.
        tvLetter.Style = tvLetter.Style with { Size = size * TextShare };
        Deactive();
    }

    public void Active()
    {
        (imgBg.Color, tvLetter.Color) = (connecter.Color.WithAlpha(1), Color.White);
        Node.PunchScale(0.14f, 0.2f, vibrato: 5);
        TempWord.Instance.UpdateWord(Letter);
        LetterBoard.Instance.OnSelectLetter(Letter);
    }

    public void Deactive()
    {
        (imgBg.Color, tvLetter.Color) = (connecter.Color.WithAlpha(0), Palette.Ink);
        // This runs for slots outside the chain too, since Init and the wheel's ReleaseAll also
        // come through here.
        TempWord.Instance.RemoveWord(Letter);
    }

    /// <summary>Does nothing: a slot joins a word only through the wheel's chain.</summary>
    public void SelectLetter()
    {
    }

    /// <inheritdoc cref="SelectLetter"/>
    public void ReleaseLetter()
    {
    }

    protected override void BuildTemplate()
    {
        imgBg = Node.Paint(Color.Clear, new ShapeStyle { Radius = ShapeStyle.Round });
        imgBg.HasRoundHitArea = true;
        BuildFace(Node, 110);
        var trigger = Node.Add<PointerTrigger>();
        trigger.Pressed += PointerDown;
        trigger.Entered += PointerEnter;
        trigger.Exited += PointerExit;
        trigger.Released += PointerUp;
        trigger.Dragged += PointerDrag;
    }

    /// <summary>
    /// The wheel finds the slot through the pointer's Target, so the slot does not pass itself
    /// along.
    /// </summary>
    private void PointerDown(PointerEvent pointer) => connecter.OnPointerDown(pointer);

    private void PointerEnter(PointerEvent pointer) => connecter.OnPointerEnter(pointer);

    private void PointerExit(PointerEvent pointer) => connecter.OnPointerExit(pointer);

    private void PointerUp(PointerEvent pointer) => connecter.OnPointerUp(pointer);

    private void PointerDrag(PointerEvent pointer) => connecter.OnPointerDrag(pointer);
}
