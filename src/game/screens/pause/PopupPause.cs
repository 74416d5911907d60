// PENDING win
namespace Zemble.Screens;

public sealed partial class PopupPause : SingletonPopup<PopupPause>
{
    public void Show() { }
}
