// PENDING home
namespace Zemble.Home;

public sealed partial class Floor : Component
{
    public void OnClickFloor() { }
    public void OnClickFood(int id) { }
}
