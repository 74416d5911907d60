// PENDING gifts
namespace Zemble.Economy;

public sealed partial class PopupWelcomeGift : SingletonPopup<PopupWelcomeGift>
{
    public void Show() { }
}
