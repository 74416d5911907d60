// PENDING settings
namespace Zemble.Screens;

public sealed partial class PopupUserProfile : SingletonPopup<PopupUserProfile>
{
    public void Show() { }
}
