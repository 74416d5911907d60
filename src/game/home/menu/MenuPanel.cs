// PENDING home
namespace Zemble.Home;

/// <summary>The base of the home screen's panels.</summary>
public partial class MenuPanel : Component
{
}
