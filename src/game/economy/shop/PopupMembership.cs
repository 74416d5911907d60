// PENDING shop
namespace Zemble.Economy;

public sealed partial class PopupMembership : SingletonPopup<PopupMembership>
{
    public void Show() { }
    public void CheatTime() { }
}
