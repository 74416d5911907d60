// PENDING shop
namespace Zemble.Economy;

public sealed partial class PopupSuperMeow : SingletonPopup<PopupSuperMeow>
{
    public void Show() { }
    public void ShowInShop() { }
}
