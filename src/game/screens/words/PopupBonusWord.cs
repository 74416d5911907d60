// PENDING board
namespace Zemble.Screens;

public sealed partial class PopupBonusWord : SingletonPopup<PopupBonusWord>
{
    public void Show() { }
}
