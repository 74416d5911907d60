// PENDING gifts
namespace Zemble.Economy;

public sealed partial class PopupDailyQuest : SingletonPopup<PopupDailyQuest>
{
    public void Show() { }
}
