/*
 * Shows one letter tile and toggles it between picked and free. A tap on its button runs
 * SelectLetter, which adds the letter to the shared TempWord buffer or takes it out again, and
 * Become then repaints the tile to match. SetLetter has to run before the tile can be tapped,
 * because Char is what goes into the buffer. HideLetter shrinks the node away, and the next
 * SetLetter brings it back to full scale.
 */
namespace Zemble.Puzzle;

/// <summary>One tile of the tap control.</summary>
public sealed class Letter : LetterFace
{
    private const float Side = 148;
    private const float ShrinkSeconds = 0.4f;

    private static readonly Tone Released = Tone.Cream with { Face = Color.White };

    private static readonly Clip showClip =
        new Clip("show", 0.22f).Keys("Body", Channel.Scale, (0, 0.82f), (0.22f, 1, Ease.OutBack));
    private static readonly Clip hideClip = new Clip("hide", 0.15f).Keys("Body", Channel.Scale, (0, 1), (0.15f, 0));

    private Button btnLetter = null!;
    private Animator mAnim = null!;
    private Shape bgColor = null!;
    private LetterState state = LetterState.RELEASE;

    public enum LetterState
    {
        SELECT,
        RELEASE,
    }

    public string Char { get; set; } = "";

    public bool IsSelected => state == LetterState.SELECT;

    /// <summary>
    /// Bars or allows taps without touching the state, so a picked tile stays picked while it is
    /// barred.
    /// </summary>
    public bool TakesTaps { get => btnLetter.Interactable; set => btnLetter.Interactable = value; }

    public void SetLetter(char letter)
    {
        // A shrink still running from HideLetter would go on pulling the reused tile to zero, so
        // it is stopped before the scale is set back to 1.
        Node.KillTweens();
        Node.Scaled(1).Active = true;
        tvLetter.Text = Char = $"{letter}";
        Node.Name = $"Tile {letter}";
        Pop();
        Become(LetterState.RELEASE);
        HideAppearTimeCount();
    }

    public void SelectLetter()
    {
        if (IsSelected)
        {
            TempWord.Instance.RemoveWord(Char);
            Become(LetterState.RELEASE);
        }
        else
        {
            // Only picking is barred here. A picked tile can still be put back through the branch
            // above, even during a booster.
            if (GlobalSetting.Instance.usingBooster || LetterBoard.Instance.isEndGame)
                return;
            TempWord.Instance.UpdateWord(Char);
            LetterBoard.Instance.OnSelectLetter(Char);
            Become(LetterState.SELECT);
        }

        if (SettingData.Instance.VIBRATE)
            App.Platform.Haptic();
    }

    public void ReleaseButton()
    {
        state = LetterState.RELEASE;
        // Until the first level is won or the tutorial unlocks play, TakesTaps is left as it was,
        // so a limit set by TapBoard.TargetLetter survives the release.
        if (PlayerData.Instance.HighestLevel > 0 || TutorialManager.Instance.unlockPlay)
            TakesTaps = true;
        if (Node.Active)
            Pop();
    }

    public void HideLetter()
    {
        state = LetterState.RELEASE;
        // The star effect waits for the shrink to end and reads the node's position at that
        // moment.
        if (Node.Active)
            Node.TweenScale(0, ShrinkSeconds).With(Ease.InBack).Then(() => EffectManager.Instance.SpawnUIStarEffect(Node.Position));
        else
            mAnim.Play(hideClip.Name);
    }

    public void Pop() => mAnim.Play(showClip.Name);

    protected override void BuildTemplate()
    {
        var face = Node.Sized(Side, Side).Child("Body").Stretch().Child("Face").Stretch();
        bgColor = face.Paint(Released.Face);
        BuildFace(face, 92);
        tvLetter.At(0, 8);
        // The clips scale only the Body child, which leaves the node's own scale to the tween in
        // HideLetter.
        mAnim = Node.Add<Animator>().With(showClip, hideClip);
        btnLetter = Node.Add<Button>(button => (button.Face, button.GreysOut) = (face, false));
        btnLetter.Clicked += SelectLetter;
    }

    private void Become(LetterState next)
    {
        // The state goes first, because IsSelected picks the colours below from it.
        state = next;
        var tone = IsSelected ? Tone.Tile : Released;
        (bgColor.Color, bgColor.Style) = (tone.Face, Kit.Raised(tone, 36, lip: 16));
        tvLetter.Color = IsSelected ? Color.White : Palette.Ink;
    }
}
