namespace Zemble.Puzzle;

/// <summary>Ravedu Dezo's wizard: he appears, sends a light from his wand to each of his cells, bows and vanishes.</summary>
public sealed partial class AngleMeow : Component
{
    private const string SpellClip = "animation";
    private const string CastEvent = "VFX";
    private const float ShowSeconds = 4;

    private List<CellLetter> cells = [];

    public void ActiveAngle(List<CellLetter> targets)
    {
        cells = targets;
        Node.Active = true;
        StartRoutine(ShowTask());
    }

    /// <summary>Ends the show, and with it the use.</summary>
    public void DeactiveAngle()
    {
        Dismiss();
        BoosterManager.Instance.FinishLights();
    }

    /// <summary>Takes the wizard off the stage at whatever point of his show.</summary>
    public void Dismiss()
    {
        skeleton.EventReached -= HandleEvent;
        skeleton.Stop();
        flash.Node.Active = Node.Active = false;
    }

    private IEnumerator<Wait> ShowTask()
    {
        skeleton.EventReached += HandleEvent;
        skeleton.Play(SpellClip);
        yield return Wait.Seconds(ShowSeconds);
        DeactiveAngle();
    }

    private void HandleEvent(string name)
    {
        if (name == CastEvent)
            HandleActiveSkill();
    }

    private void HandleActiveSkill()
    {
        flash.Node.Active = true;
        foreach (var cell in cells)
            BoosterManager.Instance.SendLight(pos.Position, cell);
    }
}
