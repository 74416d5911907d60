// PENDING gifts
namespace Zemble.Economy;

/// <summary>Lights a badge while a quest can be claimed; the game screen sets the badge.</summary>
public sealed partial class QuestNotification : SingletonComponent<QuestNotification>
{
    public Image? imgMess;
    public void Recheck() { }
}
