// PENDING chapters
namespace Zemble.Screens;

public sealed partial class PopupLevelSelect : SingletonPopup<PopupLevelSelect>
{
    public void Show(int floorIndex, int foodIndex) { }
    public void ShowTutorial() { }
}
