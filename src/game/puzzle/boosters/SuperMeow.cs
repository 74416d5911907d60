namespace Zemble.Puzzle;

/// <summary>One cat flying along a word: it opens the first letter and leaves a gem on the other closed ones.</summary>
public sealed partial class SuperMeow : Component
{
    private const float FlightSeconds = 2;
    private const float RunUp = 1;
    private const float LeastRowStep = 0.02f;
    private const int VuredOpenings = 3;

    /// <summary>A template's setting for a stronger cat: it deals with more letters, and opens three more as it leaves.</summary>
    public bool vuredSkill;

    private bool isRow;
    private List<CellLetter> cells = [];
    private List<Vector2> centres = [];
    private int cellIndex;
    private int cellOpen;
    private int beesBack;

    /// <summary>Flies along <paramref name="lst"/>, calls back when it has crossed the word, and returns to its pool.</summary>
    public void Active(List<CellLetter> lst, Action? callback)
    {
        (cells, cellIndex, cellOpen, beesBack) = (lst, 0, 0, 0);
        centres = lst.ConvertAll(WordBoard.Instance.CentreOf);
        var (first, last) = (centres[0], centres[^1]);
        var screenCorner = Screen.ScreenToWorld(new Vector2(0, Screen.Height));
        isRow = Math.Abs(centres[1].X - first.X) > LeastRowStep;
        mBody.Rotation = isRow ? 0 : -90;
        Node.Position = isRow ? first with { X = screenCorner.X - RunUp } : first with { Y = screenCorner.Y + RunUp };
        mTrain.Restart();
        Node.Active = true;
        var end = last + (isRow ? Vector2.UnitX : -Vector2.UnitY) * RunUp;
        Node.TweenMove(end, FlightSeconds).With(Ease.Linear).OnUpdate(VisitReachedCells).Then(() =>
        {
            // The bee comes back in the frame in which it is paid, so a flight cut short cannot leave one too many.
            if (beesBack > 0)
                GameReward.Booster(BOOSTER_TYPE.Supermeow, beesBack).Grant();
            callback.Raise();
            Deactive();
        });
    }

    public void Deactive()
    {
        for (var i = 0; vuredSkill && i < VuredOpenings && WordBoard.Instance.GetRandomCell() is { } cell; i++)
        {
            cell.OpenLetter(false);
            WordBoard.Instance.CheckWordOpended();
        }

        Leave();
    }

    protected override void OnEnable() => GameEventManager.Existing?.EvtPreGameStart += Leave;

    protected override void OnDisable() => GameEventManager.Existing?.EvtPreGameStart -= Leave;

    private void Leave() => Pool.Despawn(Node);

    private void VisitReachedCells()
    {
        for (; cellIndex < cells.Count && HasReached(centres[cellIndex]); cellIndex++)
        {
            if (cells[cellIndex].IsSecret)
                Visit(cells[cellIndex]);
        }
    }

    private bool HasReached(Vector2 point) => isRow ? Node.Position.X >= point.X : Node.Position.Y <= point.Y;

    private void Visit(CellLetter cell)
    {
        if (cellOpen >= (vuredSkill ? VuredOpenings : 1))
        {
            if (vuredSkill)
                cell.SetGemX2();
            else
                cell.SetGem(GEM_EARN.Supermeow);
            return;
        }

        if (cellIndex == 0)
        {
            cell.OpenLetter(false);
        }
        else
        {
            cell.SetGem(GEM_EARN.Supermeow);
            beesBack++;
        }

        cellOpen++;
        WordBoard.Instance.CheckWordOpended();
    }
}
