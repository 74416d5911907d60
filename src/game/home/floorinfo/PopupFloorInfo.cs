// PENDING chapters
namespace Zemble.Home;

public sealed partial class PopupFloorInfo : SingletonPopup<PopupFloorInfo>
{
    public void Show(FloorData floorData, int id) { }
}
