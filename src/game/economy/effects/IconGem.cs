// PENDING win
namespace Zemble.Economy;

/// <summary>Pulses the gem icon on whose node it is placed.</summary>
public sealed partial class IconGem : SingletonComponent<IconGem>
{
    public Action? scaleIconGem;
}
