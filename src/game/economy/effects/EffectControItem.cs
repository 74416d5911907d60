// PENDING win
namespace Zemble.Economy;

/// <summary>The fly-in of a pack's icons. Whoever places one sets where they land.</summary>
public sealed partial class EffectControItem : SingletonComponent<EffectControItem>
{
    public Node? target;
    public void HandleEffect(Node[] param) { }
}
