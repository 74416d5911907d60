// PENDING shop
namespace Zemble.Economy;

public sealed partial class PopupShop : SingletonPopup<PopupShop>
{
    public void Show() { }
}
