// PENDING boosters
namespace Zemble.Puzzle;

public sealed partial class ButtonBooster : Component
{
    public bool IsUnlocked => false;
    public void ButtonClick() { }
}
