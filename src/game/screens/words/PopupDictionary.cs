// PENDING board
namespace Zemble.Screens;

public sealed partial class PopupDictionary : SingletonPopup<PopupDictionary>
{
    public void Show(List<string> lst, string beginWord) { }
}
