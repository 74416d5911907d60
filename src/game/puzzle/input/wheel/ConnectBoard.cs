/*
 * Builds the letter wheel, lays its slots round the ring and follows the theme colour. For each
 * level SetData hides the slots, drops the chain and grows the wheel, and ShowLetter then has
 * BuildLayout place the letters; the other order would hide them again. EndGame clears the chain
 * and shrinks the wheel. Changes to the layout and to the chain meet in activeLetters, so the
 * methods that hide the slots also empty that list.
 */
namespace Zemble.Puzzle;

/// <summary>The letter wheel: letters on a ring, which a drag chains into a word.</summary>
public sealed partial class ConnectBoard : Component, GameControl
{
    private const int SlotCount = 8;
    private const float radius = 267;
    private const float RimWidth = 10;
    private const float GrowSeconds = 1;
    private const float ShrinkSeconds = 0.5f;

    private readonly List<CircleLetter> circleLetters = [];
    private Line line = null!;
    private char randomLetter = LetterBoard.NoLetter;

    /// <summary>The theme colour of the line and of the chained slots.</summary>
    public Color Color { get; set; } = Tone.Tile.Face;

    private static LetterBoard Board => LetterBoard.Instance;

    private IEnumerable<CircleLetter> Shown => circleLetters.Where(slot => slot.Node.Active);

    public void Active()
    {
        Node.Active = true;
        activeLetters.Clear();
        DrawLine();
    }

    public void Deactive() => Node.Active = false;

    public void SetData(LevelData? data)
    {
        HideSlots();
        // The slots are not repainted here, since Init deactivates each one that ShowLetter brings
        // back.
        activeLetters.Clear();
        isDragging = false;
        DrawLine();
        // The shrink from EndGame may still be running and would work against the growth.
        Node.KillTweens();
        Node.TweenScale(1, GrowSeconds).With(Ease.OutBounce);
    }

    public void ReleaseAll()
    {
        foreach (var slot in Shown)
            slot.Deactive();
    }

    public void ShowLetter(List<char> lst, char rdLetter)
    {
        // Stored first, because BuildLayout reads it for the count on each slot.
        randomLetter = rdLetter;
        BuildLayout(lst);
    }

    public void TargetLetter(string letter) =>
        circleLetters.ForEach(slot => slot.TakesTouches = slot.Node.Active && slot.Letter == letter);

    public void UntargetLetter() => circleLetters.ForEach(slot => slot.TakesTouches = slot.Node.Active);

    /// <summary>Where the letter comes to rest, also while the wheel is still growing.</summary>
    public Vector2 FindLetter(string letter) => Shown.FirstOrDefault(slot => slot.Letter == letter) is { } found
        ? Node.Position + found.Position / Screen.UnitsPerWorld
        : Vector2.Zero;

    public void UpdateRandomLetter()
    {
        foreach (var slot in Shown)
            slot.ShowAppearTimeCount(Board.CountOn(slot.Letter[0], Board.randomLetter));
    }

    public void PauseGame() => CancelDraw();

    /// <summary>The pause has cancelled the chain, so there is nothing to pick up.</summary>
    public void ResumeGame()
    {
    }

    public void EndGame()
    {
        // This goes over the shown slots, so it has to come before HideSlots leaves none.
        ReleaseAll();
        CancelDraw();
        HideSlots();
        Node.KillTweens();
        Node.TweenScale(0, ShrinkSeconds).With(Ease.Linear);
    }

    /// <summary>Sets the letters round the ring, counter-clockwise from the top, a whole number of degrees apart.</summary>
    public void BuildLayout(List<char> list)
    {
        // More letters mean smaller slots: five give a size of 130 and eight give 100. With five
        // the ring is 267 - 65 - 10 = 192, so a slot's outer edge lies at 257 and the rim stays
        // free.
        var size = 180 - 10 * list.Count;
        var ring = radius - size / 2f - RimWidth;
        foreach (var (i, slot) in circleLetters.Index())
        {
            slot.Node.Active = slot.TakesTouches = i < list.Count;
            if (i >= list.Count)
                continue;
            // The division drops the remainder: seven letters stand 51 degrees apart, which leaves
            // 54 between the last and the first. The negative sine sends the second letter to the
            // left of the top. An empty list never gets here, so there is no division by zero.
            var (sin, cos) = float.SinCos(float.DegreesToRadians(i * (360 / list.Count)));
            slot.Init(this, size, new Vector2(-sin, cos) * ring, $"{list[i]}");
            slot.ShowAppearTimeCount(Board.CountOn(list[i], randomLetter));
        }
    }

    /// <summary>
    /// Slots already chained keep their old colour, because they read Color only when they are
    /// activated or deactivated.
    /// </summary>
    public void HandleChangeColor() => line.Color = Color = Color.Hex("#" + BackgroundManager.Instance.ColorCode);

    protected override void BuildTemplate()
    {
        const float Plate = 2 * radius;
        // The wheel starts at scale zero and becomes visible only when SetData grows it.
        Node.At(Anchor.Bottom, 0, Kit.BannerClearance + radius).Sized(2 * radius, 2 * radius).Scaled(0);
        var china = Kit.Outlined(ShapeStyle.Round) with { Shadow = Palette.Ink.WithAlpha(0.2f), ShadowDrop = 12 };
        Node.Box("Plate", Plate, Plate, Color.White, china);
        Node.Box("Well", Plate - 36, Plate - 36, Palette.Cream, new ShapeStyle { Radius = ShapeStyle.Round });
        Node.Picture(new Sprite("fx/paw-print").Recolored(Color.White, Palette.Biscuit), 130);
        line = Node.Child("Line").Add<Line>(chain => chain.Width = 22);
        for (var i = 0; i < SlotCount; i++)
            circleLetters.Add(Node.Child("Slot").Hidden().Add<CircleLetter>());
    }

    protected override void OnStart() => StartRoutine(FollowTheme());

    protected override void OnDestroy() => BackgroundManager.Existing?.EvtChangeColor -= HandleChangeColor;

    private IEnumerator<Wait> FollowTheme()
    {
        // The manager may appear later than the wheel, so this looks again each frame. A press
        // also calls HandleChangeColor, so the line has the current colour even if no change event
        // came.
        while (!BackgroundManager.Exist)
            yield return Wait.Frame;
        BackgroundManager.Instance.EvtChangeColor += HandleChangeColor;
    }

    private void HideSlots() => circleLetters.ForEach(slot => slot.Node.Active = false);
}
