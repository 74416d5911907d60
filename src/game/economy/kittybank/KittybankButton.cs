// PENDING shop
namespace Zemble.Economy;

/// <summary>The kitty bank's button. It builds its own look under the node that the game screen gives it.</summary>
public sealed partial class KittybankButton : Component
{
    public void Scale() { }
}
