// PENDING shop
namespace Zemble.Economy;

/// <summary>The savings box that wins feed. The loading scene creates it.</summary>
public sealed partial class KittybankManager : PersistentService<KittybankManager>
{
    public void AddGem(int value) { }
}
