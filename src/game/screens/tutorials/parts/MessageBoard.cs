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

    private static readonly Clip Speak = new Clip("speak", 0.22f)
        .Keys(Clip.Self, Channel.Alpha, (0, 0), (0.15f, 1))
        .Keys(Clip.Self, Channel.Y, (0, -14), (0.22f, 0, Ease.OutBack));

    private Rig cat = null!;
    private Label tvContent = null!;
    private Animator speech = null!;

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
        Node.Active = true;
        return Node.TweenScale(1, seconds).With(ease);
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Scaled(0).Active = false;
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
