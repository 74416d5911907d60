// PENDING settings
namespace Zemble.Screens;

public sealed partial class PopUpCheat : SingletonPopup<PopUpCheat>
{
    public void Show() { }
}
