// PENDING shop
namespace Zemble.Economy;

/// <summary>The shop's panel of the home menu bar.</summary>
public sealed partial class ShopManager : MenuPanel
{
}
