// PENDING gifts
namespace Zemble.Economy;

/// <summary>Lights a badge while an achievement can be claimed; whoever places it sets the badge.</summary>
public sealed partial class InfoNotification : SingletonComponent<InfoNotification>
{
    public Image? imgNoti;
}
