// PENDING board
namespace Zemble.Screens;

public sealed partial class PopupHowToPlay : SingletonPopup<PopupHowToPlay>
{
    public void Show() { }
}
