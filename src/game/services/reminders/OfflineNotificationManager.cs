// PENDING services
namespace Zemble.Services;

public sealed partial class OfflineNotificationManager : SingletonComponent<OfflineNotificationManager>
{
    public void TurnOnNotification() { }
    public void CancelAllNotification() { }
    public void SetUpNotificationProfit() { }
}
