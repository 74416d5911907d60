// PENDING home
namespace Zemble.Home;

/// <summary>The home screen's controller.</summary>
public sealed partial class HomeUIManager : SingletonComponent<HomeUIManager>
{
    public void CheckDaily() { }
    public void CheckHideDaily() { }
    public void CollectSuperMeow(int value) => PlayerData.Instance.Bees += value;
    public void CollectPack(Action? callback) => callback?.Invoke();
    protected override void OnStart() => GlobalSetting.Instance.SCREEN = GAME_SCREEN.HOME;
}
