// PENDING win
namespace Zemble.Economy;

/// <summary>The gem counter that floats above popups.</summary>
public sealed partial class HUDInCanvas : Component
{
    public Node iconGem = null!;
    public Vector2 pivot => Vector2.Zero;

    protected override void BuildTemplate()
    {
        iconGem = Node.Child("iconGem");
    }
}
