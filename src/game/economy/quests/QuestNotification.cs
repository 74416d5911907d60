namespace Zemble.Economy;

/// <summary>Lights a badge while a quest can be claimed; the game screen sets the badge.</summary>
public sealed class QuestNotification : SingletonComponent<QuestNotification>
{
    public Image? imgMess;

    public void Recheck() => HandleQuestCheck();

    public void HandleQuestCheck() => imgMess?.Enabled = QuestManager.Instance.HasClaimableQuest;

    protected override void OnStart()
    {
        QuestManager.Instance.EvtQuestCheck += HandleQuestCheck;
        Recheck();
    }

    protected override void OnDestroy() => QuestManager.Existing?.EvtQuestCheck -= HandleQuestCheck;
}
