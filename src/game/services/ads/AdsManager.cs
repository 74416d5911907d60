// PENDING services
namespace Zemble.Services;

public sealed partial class AdsManager : PersistentService<AdsManager>
{
    public void Init() { }
    public void ShowBanner(bool show) { }
    public void LoadInter() { }
    public bool CheckInter() => false;
    public bool CheckCooldownInter(float seconds) => true;
    public void ShowInter(AdsEvent.NoParamEvent? closeEvent) => closeEvent?.Invoke();
    public bool CheckVideo() => true;
    public void ShowVideo(AdsEvent.NoParamEvent? rewardedCallback, AdsEvent.NoParamEvent? closeCallback, Action? clickCallback)
    {
        rewardedCallback?.Invoke();
        closeCallback?.Invoke();
    }
}
