// PENDING services
namespace Zemble.Services;

public sealed partial class AppEventsManager : PersistentService<AppEventsManager>
{
    public void Init() { }
}
