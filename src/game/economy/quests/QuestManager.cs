// PENDING gifts
namespace Zemble.Economy;

public sealed partial class QuestManager : PersistentService<QuestManager>
{
    public void CheckQuest(QUEST_TYPE type) { }
}
