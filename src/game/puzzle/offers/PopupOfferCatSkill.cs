// PENDING boosters
namespace Zemble.Puzzle;

public sealed partial class PopupOfferCatSkill : SingletonPopup<PopupOfferCatSkill>
{
    public void Show(int type) => GameEventManager.Instance.EvtCloseLevelOffer.Raise();
}
