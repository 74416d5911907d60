namespace Zemble.Home;

/// <summary>Makes its node as wide as the menu bar, once there is one.</summary>
public sealed class FitUI : Component
{
    private const float PollSeconds = 0.1f;

    protected override void OnStart() => StartRoutine(Fit());

    private IEnumerator<Wait> Fit()
    {
        while (!MenuManager.Exists)
            yield return Wait.Seconds(PollSeconds);
        Node.Size = Node.Size with { X = float.Round(MenuManager.Instance.pnlRect.Size.X) };
    }
}
