// PENDING tutorials
namespace Zemble.Screens;

/// <summary>The short restaurant tutorial. The home screen adds it to a new node once the second floor stands.</summary>
public sealed partial class TutorialNewRestaurantNew : Component
{
}
