namespace Zemble.Economy;

/// <summary>Lists the achievements: those that can be claimed, and then the others, the nearest first.</summary>
public sealed partial class PopupAchievements : SingletonPopup<PopupAchievements>
{
    private const float SortDelay = 0.1f;

    private readonly HudRequest hud = new();
    private Node taskCompleted = null!;
    private Node taskIncompleted = null!;

    public void Show()
    {
        if (IsShowed)
            return;
        Init();
        canCloseWithOverlay = true;
        hud.Ask();
        base.Show();
    }

    public void Init()
    {
        FunctionCommon.DeleteAllChild(taskCompleted);
        FunctionCommon.DeleteAllChild(taskIncompleted);
        foreach (var achievement in AchievementManager.Instance.lstAchievement)
            taskCompleted.Child($"{achievement.type}").Add(new TaskAchievement(achievement, this)).Init();
    }

    public void Close() => Hide();

    public override void Hide()
    {
        hud.Release();
        base.Hide();
    }

    public void Sorts() => StartRoutine(Sort());

    public IEnumerator<Wait> Sort()
    {
        yield return Wait.Seconds(SortDelay);
        foreach (var row in taskIncompleted.Children.OrderByDescending(row => row.Get<TaskAchievement>()!.Progress).ToList())
            row.BringToFront();
    }

    /// <summary>Puts a row into its half of the list. One that is there already stays under the player's finger.</summary>
    internal void File(TaskAchievement row, bool canClaim)
    {
        var group = canClaim ? taskCompleted : taskIncompleted;
        if (row.Node.Parent != group)
            row.Node.SetParent(group);
        Sorts();
    }
}
