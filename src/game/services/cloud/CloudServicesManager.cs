// PENDING services
namespace Zemble.Services;

public sealed partial class CloudServicesManager : PersistentService<CloudServicesManager>
{
    public void Init() { }
    public void FetchInterstitialAdFrequency() { }
}
