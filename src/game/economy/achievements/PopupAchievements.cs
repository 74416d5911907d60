// PENDING gifts
namespace Zemble.Economy;

public sealed partial class PopupAchievements : SingletonPopup<PopupAchievements>
{
    public void Show() { }
}
