namespace Zemble.Puzzle;

// The three boosters that open letters: Dadoz Iri's light, the Catfish and Ravedu Dezo's spell.
public sealed partial class BoosterManager
{
    private const float LightSeconds = 1;
    private const float FishSecondsPerUnit = 0.1f;

    /// <summary>The Catfish was granted by an offer: it cannot be cancelled, and brings no second fish.</summary>
    public bool isOfferCatfish;

    private int levelsStarted;

    /// <summary>The Catfish is waiting for the player to pick a cell.</summary>
    public bool IsChoosing { get; private set; }

    /// <summary>The player has picked the Catfish's cell; from here on the use cannot be cancelled.</summary>
    public void BullEyeCellSelected(CellLetter cell)
    {
        if (!IsChoosing)
            return;
        StopChoosing();
        SendFish(cell, () =>
        {
            if (CatSkill.Instance.CatFishCanShow1MoreLetter() && Board.GetCellBonusCanOpenByCatFish() is { } second)
                SendFish(second, FinishCatfish);
            else
                FinishCatfish();
        });
    }

    public void HandleTouchOnMask()
    {
        if (IsChoosing)
            Cancel();
    }

    /// <summary>Sends a light from a world point to a cell, which opens when it lands.</summary>
    internal void SendLight(Vector2 from, CellLetter cell, Action? landed = null) =>
        EffectManager.Instance.SpawnLightEffect(from, Board.CentreOf(cell), LightSeconds, Opening(cell, landed));

    /// <summary>The end of Dadoz Iri and of Ravedu Dezo.</summary>
    internal void FinishLights()
    {
        CompleteUseBooster();
        Board.CheckWordOpended();
    }

    private bool StartLight()
    {
        if (Board.GetCellCanOpenByLightbulb() is not { } first)
            return false;
        PauseAndMask();
        var from = btnLightbulb.Node.Position;
        SendLight(from, first, () =>
        {
            if (CatSkill.Instance.KittyPawCanShow1MoreLetter() && Board.GetCellCanOpenByLightbulb() is { } second)
                SendLight(from, second, FinishLights);
            else
                FinishLights();
        });
        return true;
    }

    private bool StartCatfish(CATFISH_USED_TYPE catfishType)
    {
        if (!Board.dictCellLetters.Values.Any(cell => cell.IsSecret))
            return false;
        IsChoosing = true;
        GameUIManager.Instance.SetMask(true);
        if (!isOfferCatfish)
            GameUIManager.Instance.EvtTouchOnMask += HandleTouchOnMask;
        Board.OnChooseCell(true, catfishType);
        ShowPrompt(true);
        return true;
    }

    private bool StartSpell()
    {
        var cells = Board.GetCellCanOpenByFirework();
        if (cells.Count == 0)
            return false;
        PauseAndMask();
        angle.ActiveAngle(cells);
        return true;
    }

    private void StopChoosing()
    {
        IsChoosing = false;
        GameUIManager.Instance.EvtTouchOnMask -= HandleTouchOnMask;
        ShowPrompt(false);
    }

    private void SendFish(CellLetter cell, Action arrived)
    {
        var (from, to) = (btnBullseye.Node.Position, Board.CentreOf(cell));
        EffectManager.Instance.SpawnCatFish(from, to, Vector2.Distance(from, to) * FishSecondsPerUnit, Opening(cell, arrived));
    }

    private void FinishCatfish()
    {
        Board.CheckWordOpended();
        CompleteUseBooster();
    }

    /// <summary>What to do when a flight lands. One that lands after another level has started does nothing.</summary>
    private Action Opening(CellLetter cell, Action? then)
    {
        var level = levelsStarted;
        return () =>
        {
            if (level != levelsStarted)
                return;
            Open(cell);
            then?.Invoke();
        };
    }
}
