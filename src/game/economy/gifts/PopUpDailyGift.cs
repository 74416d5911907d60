// PENDING gifts
namespace Zemble.Economy;

public sealed partial class PopUpDailyGift : SingletonPopup<PopUpDailyGift>
{
    public void Show() { }
}
