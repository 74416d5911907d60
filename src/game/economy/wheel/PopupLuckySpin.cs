// PENDING boosters
namespace Zemble.Economy;

public sealed partial class PopupLuckySpin : SingletonPopup<PopupLuckySpin>
{
    public void Show() => GameEventManager.Instance.EvtCloseLevelOffer.Raise();
}
