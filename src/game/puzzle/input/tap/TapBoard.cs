/*
 * Shows up to eight letter tiles and reads a swipe as either submit or cancel. Active hooks the
 * drag events of InputManager and Deactive unhooks them, so the two belong in pairs. ShowLetter
 * fills the tiles and lists the shown nodes in shuffleLst, which ShuffleLetter later uses to hand
 * out new places. A swipe runs from HandleStartDrag through HandleDrag to HandleEndDrag, and
 * isTouched and isTrigger let it act at most once. The tiles write the word into TempWord
 * themselves, and the swipe only judges what it finds there.
 */
using Zemble.Dunmarrow.Lusk.Editor;

namespace Zemble.Puzzle;

/// <summary>The tap control: tiles in two rows, a swipe to the right to submit and any other to cancel.</summary>
public sealed class TapBoard : Component, GameControl
{
    private const int TileCount = 8;

    /// <summary>How far a drag must go on, in world units, before it counts as a swipe.</summary>
    private const float SwipeDistance = 0.1f;

    /// <summary>
    /// Has to be set before Active or Deactive runs, since both use its events.
    /// </summary>
    public InputManager input = null!;

    private readonly List<Letter> lstLetter = [];
    private readonly List<Node> shuffleLst = [];
    private AutoBuildLayout autoBuildLayout = null!;
    private Button shuffleButton = null!;
    private bool isTouched;
    private bool isTrigger;
    private Vector2 startPos;

    private static LetterBoard Board => LetterBoard.Instance;

    /// <summary>
    /// A pause blocks swipes unless the board has marked an exception to it.
    /// </summary>
    private static bool IsHeld => Board.isPause && !Board.isException;

    private IEnumerable<Letter> Shown => lstLetter.Where(tile => tile.Node.Active);

    /// <summary>
    /// A second call without Deactive in between would add each handler twice.
    /// </summary>
    public void Active()
    {
        Node.Active = true;
        input.OnStartDrag += HandleStartDrag;
        input.OnDrag += HandleDrag;
        input.OnFinishDrag += HandleEndDrag;
    }

    public void Deactive()
    {
        input.OnStartDrag -= HandleStartDrag;
        input.OnDrag -= HandleDrag;
        input.OnFinishDrag -= HandleEndDrag;
        Node.Active = false;
    }

    public void SetData(LevelData? data)
    {
        // Shuffling turns the layout off and EndGame locks the button, so both are switched back
        // on here for the new level. The data itself is not read, as the letters come through
        // ShowLetter.
        shuffleButton.Interactable = autoBuildLayout.Enabled = true;
        foreach (var tile in lstLetter)
            (tile.Node.Active, tile.TakesTaps) = (false, true);
    }

    public void ReleaseAll() => lstLetter.ForEach(tile => tile.ReleaseButton());

    public void ShowLetter(List<char> lst, char rdLetter)
    {
        shuffleLst.Clear();
        // The loop goes over the tiles, so with five letters tiles 0 to 4 are filled and 5 to 7
        // hidden, while letters beyond the eighth are ignored.
        foreach (var (i, tile) in lstLetter.Index())
        {
            tile.Node.Active = i < lst.Count;
            if (i >= lst.Count)
                continue;
            tile.SetLetter(lst[i]);
            tile.ShowAppearTimeCount(Board.CountOn(lst[i], rdLetter));
            shuffleLst.Add(tile.Node);
        }

        // After a shuffle the layout is off, so showing the letters again leaves the tiles in
        // their shuffled places.
        if (autoBuildLayout.Enabled)
            autoBuildLayout.Arrange();
        shuffleButton.Node.Active = TutorialManager.Instance.unlockConfirm;
    }

    public void TargetLetter(string letter)
    {
        // If the letter occurs twice, both tiles stay open to taps.
        foreach (var tile in Shown)
            tile.TakesTaps = tile.Char == letter;
    }

    public void UntargetLetter()
    {
        foreach (var tile in Shown)
            tile.TakesTaps = true;
    }

    /// <summary>
    /// Gives the first shown tile with this letter, or zero when none has it.
    /// </summary>
    public Vector2 FindLetter(string letter) => Shown.FirstOrDefault(tile => tile.Char == letter)?.Node.Position ?? Vector2.Zero;

    public void UpdateRandomLetter()
    {
        foreach (var tile in Shown)
            tile.ShowAppearTimeCount(Board.CountOn(tile.Char[0], Board.randomLetter));
    }

    public void PauseGame() => EndSwipe();

    public void ResumeGame() => EndSwipe();

    public void EndGame()
    {
        shuffleButton.Interactable = false;
        lstLetter.ForEach(tile => tile.HideLetter());
        autoBuildLayout.Enabled = true;
    }

    /// <summary>The tiles trade places; the level's letters keep their order.</summary>
    public void ShuffleLetter()
    {
        GameEventManager.Instance.EvtCountBoosterUsage.Raise(BOOSTER_TRACKING_TYPE.Shuffle, false);
        autoBuildLayout.Enabled = false;
        Tools.Shuffle(shuffleLst);
        // ConvertAll copies the places before any tile moves; read one at a time, they would
        // include places already changed. If tiles A, B, C stand at p0, p1, p2 and the shuffled
        // order is C, A, B, then A goes to p2, B to p0 and C to p1. Zip stops at the shorter list,
        // so the hidden tiles at the end are left alone.
        foreach (var (tile, place) in lstLetter.Zip(shuffleLst.ConvertAll(node => node.LocalPosition)))
        {
            tile.Node.LocalPosition = place;
            tile.Pop();
        }
    }

    protected override void BuildTemplate()
    {
        var trayStyle = Kit.Raised(Tone.Cream, 56, lip: 10) with { Highlight = 0 };
        Node.Box("Tray", GameLayout.LettersWidth, 500, Palette.Biscuit, trayStyle).At(Anchor.Bottom, 0, 422);
        var rows = Node.Child("Rows").At(Anchor.Bottom, 0, 490).Sized(GameLayout.LettersWidth, 320);
        autoBuildLayout = rows.Add<AutoBuildLayout>(layout => layout.Spacing = new Vector2(18, 18));
        for (var i = 0; i < TileCount; i++)
            lstLetter.Add(rows.Child("Tile").Hidden().Add<Letter>());
        shuffleButton = Node.IconButton("Shuffle", "icons/shuffle", Tone.Gold, ShuffleLetter, 104)
            .At(Anchor.Bottom, 0, GameLayout.ActionsY).Hidden();
    }

    private void HandleStartDrag(Vector2 pos)
    {
        // A drag that starts while held leaves isTouched false, so it stays without effect even if
        // the game resumes before the release.
        if (!IsHeld)
            (isTouched, isTrigger, startPos) = (true, false, pos);
    }

    private void HandleDrag(Vector2 pos)
    {
        // InputManager puts the start 0.55 units from the press, so a straight swipe fires once
        // the pointer is more than about 0.65 units from where it went down.
        if (Board.isEndGame || IsHeld || !isTouched || isTrigger || Vector2.Distance(startPos, pos) <= SwipeDistance)
            return;
        // Set before acting, so the rest of the same drag cannot submit or cancel again.
        isTrigger = true;
        var word = TempWord.Instance;
        // Only the horizontal direction counts: a steep drag that ends slightly to the right
        // submits, and an exactly vertical one cancels. With an empty buffer a swipe to the right
        // cancels too.
        if (pos.X <= startPos.X || word.TempLenght == 0)
        {
            Board.CancelWord();
        }
        else if (word.CanSubmitWord)
        {
            Board.SubmitWord("SwipeRight");
        }
        else
        {
            // The event feeds the invalid-answer count that GameManager keeps for the win report.
            GameEventManager.Instance.EvtGetInvalidAnswer.Raise();
            Board.RefuseShortWord();
        }
    }

    private void HandleEndDrag(Vector2 pos) => EndSwipe();

    private void EndSwipe() => isTouched = isTrigger = false;
}
