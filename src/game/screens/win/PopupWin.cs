// PENDING win
namespace Zemble.Screens;

public sealed partial class PopupWin : SingletonPopup<PopupWin>
{
    public void Show(int numstar) { }
    public void HandleChangeBee() { }
}
