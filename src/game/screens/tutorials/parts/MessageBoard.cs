using System.Text.RegularExpressions;

namespace Zemble.Screens;

/// <summary>The board from which the host cat speaks. It starts hidden, at scale 0.</summary>
public sealed partial class MessageBoard : Component
{
    public const float PopSeconds = 0.5f;

    private const float Width = 980;
    private const float Height = 244;
    private const float FooterHeight = 140;
    private const float CatRoom = 296;
    private const float TextMargin = 44;
    private const float GestureSeconds = 2;
    private const float MoveSeconds = 0.25f;
    private const float StepAsideSeconds = 0.15f;

    // The host cat's head and hat rise above the panel's top edge, near its left end.
    private const float HeadLeft = 60;
    private const float HeadWidth = 180;
    private const float HeadRise = 124;

    /// <summary>The room's edge that the board keeps off.</summary>
    private const float EdgeMargin = 8;

    private static readonly Clip Speak = new Clip("speak", 0.22f)
        .Keys(Clip.Self, Channel.Alpha, (0, 0), (0.15f, 1))
        .Keys(Clip.Self, Channel.Y, (0, -14), (0.22f, 0, Ease.OutBack));

    private Rig cat = null!;
    private Label tvContent = null!;
    private Animator speech = null!;
    private Vector2? home;
    private float fitScale = 1;
    private Tween? pop;
    private Tween? move;

    /// <summary>Runs as the board starts to grow, while it can still move unseen.</summary>
    public event Action? Popping;

    /// <summary>No place near the board's own hid nothing that had to be seen, so it stands in the way.</summary>
    public bool IsInTheWay { get; private set; }

    /// <summary>Shown at its full size, and standing still.</summary>
    public bool IsSettled => Node.IsLive && pop?.IsRunning != true && move?.IsRunning != true && Node.Scale.X > 0;

    /// <summary>The panel and the cat's head above it, at the board's fitted size where it stands now, in canvas units.</summary>
    public IReadOnlyList<Rect> Outline => [.. FullSizeAt(Node.CanvasPosition).Select(part => part.ScaledAbout(Node.CanvasPosition, fitScale))];

    /// <summary>The letters and words that the player is to form. In some scripts no gap sets them apart.</summary>
    [GeneratedRegex(@"(?<![\p{Lu}\p{Ll}])[A-Z]+(?![\p{Lu}\p{Ll}])")]
    private static partial Regex Capitals { get; }

    /// <summary>Shows a line, which the cat greets with one of <see cref="CatClips"/>.</summary>
    public void Say(string line, string gesture = CatClips.Wave)
    {
        tvContent.Text = Capitals.Replace(line, $"<color={Tone.Tile.Lip.ToHex()}>$0</color>");
        speech.Play(Speak.Name);
        Gesture(gesture);
    }

    public void Gesture(string clip)
    {
        cat.Play(clip, blend: Speak.Length);
        CancelInvoke(Rest);
        Invoke(Rest, GestureSeconds);
    }

    public void Clear() => tvContent.Text = "";

    /// <summary>Gives the board a fixed message from the localisation table.</summary>
    public void Localised(string key) => tvContent.Localised(key);

    /// <summary>Grows the board from nothing, by default with a bounce.</summary>
    public Tween PopIn(float seconds = PopSeconds, Ease ease = Ease.OutBounce)
    {
        Hide();
        Popping?.Invoke();
        Node.Active = true;
        return pop = Node.TweenScale(fitScale, seconds).With(ease);
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Scaled(0).Active = false;
    }

    /// <summary>Shrinks away while something behind it happens, and then comes back as it was.</summary>
    public void StepAside(float seconds)
    {
        if (!Node.IsLive || Node.Scale.X == 0)
            return;
        pop?.Kill(complete: true);
        move?.Kill(complete: true);
        pop = Node.TweenScale(0, StepAsideSeconds).Then(() => pop = Node.TweenScale(fitScale, StepAsideSeconds).After(seconds));
    }

    /// <summary>Where the board belongs when nothing is in its way, as a position from its anchor.</summary>
    public MessageBoard StandAt(Vector2 anchor, float x, float y)
    {
        move?.Kill();
        Node.At(anchor, x, y);
        home = Node.AnchoredPosition;
        fitScale = 1;
        if (Node.Scale.X > 0 && pop?.IsRunning != true) Node.Scaled(1);
        return this;
    }

    /// <summary>
    /// Moves the board, and shrinks it a little if it must, to the place nearest its own at which it hides none of
    /// <paramref name="mustSee"/>, nor, where a place allows it, the <paramref name="wishes"/>, the dearest first. With
    /// no such place it goes back to its own, and <see cref="IsInTheWay"/> tells so.
    /// </summary>
    public void KeepClearOf(IReadOnlyList<Rect> mustSee, params IReadOnlyList<Rect>[] wishes)
    {
        home ??= Node.AnchoredPosition;
        var shiftHome = home.Value - Node.AnchoredPosition;
        var pivot = Node.CanvasPosition + new Vector2(0, shiftHome.Y);
        var room = new Rect(-Screen.Size / 2, Screen.Size).Inflate(-EdgeMargin);
        var place = BoardPlacement.Find(FullSizeAt(pivot), pivot, room, mustSee, wishes);
        IsInTheWay = place == null;
        var (shift, scale) = place ?? (0, 1);
        Go(home.Value + new Vector2(0, shift), scale);
    }

    /// <summary>The panel and the cat's head at full size, with the board's pivot at a canvas point.</summary>
    private Rect[] FullSizeAt(Vector2 pivot)
    {
        var panel = new Rect(pivot - Node.Size * Node.Pivot, Node.Size);
        return [panel, new Rect(panel.X + HeadLeft, panel.Max.Y, HeadWidth, HeadRise)];
    }

    private void Go(Vector2 anchored, float scale)
    {
        if (anchored == Node.AnchoredPosition && scale == fitScale)
            return;
        fitScale = scale;
        move?.Kill();
        if (!Node.IsLive || Node.Scale.X == 0)
        {
            Node.AnchoredPosition = anchored;
            return;
        }

        // A board that is still growing first comes to its full size, so that what waits for that still happens.
        pop?.Kill(complete: true);
        pop = Node.TweenScale(scale, MoveSeconds);
        move = Node.TweenAnchored(anchored, MoveSeconds);
    }

    public void Grow(float height) => Node.Size += new Vector2(0, height);

    /// <summary>Makes room under the message for a button.</summary>
    public Button AddButton(string name, string key, Tone tone, Action? onClick)
    {
        Grow(FooterHeight);
        PlaceMessage(FooterHeight);
        return Node.TextButton(name, key, tone, onClick, 380, 112).At(Anchor.Bottom, (CatRoom - TextMargin) / 2, 100);
    }

    public void RemoveButton(Node button)
    {
        button.Active = false;
        Grow(-FooterHeight);
        PlaceMessage(0);
    }

    protected override void BuildTemplate()
    {
        Node.Sized(Width, Height).Scaled(0).Hidden();
        Node.Panel(Width, Height).Node.Stretch();
        Node.Picture(new Sprite("fx/paw-print").Recolored(Color.White, Palette.Biscuit), 96)
            .At(Anchor.BottomRight, -76, 78).Node.Turned(-20);

        var seat = Node.Child("Host").At(Anchor.BottomLeft, 144, 40);
        seat.Box("Cushion", 200, 46, Tone.Coral.Face, Kit.Outlined(ShapeStyle.Round) with { Lip = Tone.Coral.Lip, LipHeight = 12 })
            .At(0, 12);
        cat = seat.Cat(CatLooks.Host, 0.88f).At(0, 18);

        tvContent = Node.Text("Message", 0, 0, 46).InLanguageFont();
        PlaceMessage(0);
        speech = tvContent.Node.Add<Animator>().With(Speak);
    }

    private void PlaceMessage(float footer) => tvContent.Node.Stretch(CatRoom, 24, TextMargin, 36 + footer);

    private void Rest() => cat.Play(CatClips.Idle, blend: Speak.Length);
}
