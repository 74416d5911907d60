// PENDING gifts
namespace Zemble.Economy;

public sealed partial class PopupWeeklyGift : SingletonPopup<PopupWeeklyGift>
{
    public void Show() { }
}
