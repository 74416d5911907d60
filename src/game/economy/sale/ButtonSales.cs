// PENDING shop
namespace Zemble.Economy;

/// <summary>The sale button. It builds its own look under the node that the home screen gives it.</summary>
public sealed partial class ButtonSales : Component
{
}
