// PENDING settings
namespace Zemble.Screens;

public sealed partial class PopupSettingMenu : SingletonPopup<PopupSettingMenu>
{
    public void Show() { }
}
