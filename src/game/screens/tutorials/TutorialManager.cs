// PENDING tutorials
namespace Zemble.Screens;

/// <summary>Starts the one-time tutorials and keeps their completion flags. The loading scene creates it.</summary>
public sealed partial class TutorialManager : PersistentService<TutorialManager>
{
    public Action? EvtEndShopTutorial;
    public bool isShowing;
    public bool unlockPlay { get; private set; } = true;
    public bool unlockConfirm { get; private set; } = true;
    public bool unlockBooster1 { get; private set; }
    public bool unlockBooster2 { get; private set; }
    public bool unlockBooster3 { get; private set; }
    public bool unlockBooster4 { get; private set; }
    public bool unlockRestaurant { get; private set; } = true;
    public bool unlockShop { get; private set; } = true;
    public void HandlePreparePlay() { }
    public void CheckChallengeWordTutorial() { }
    public void CheckBonusWordTutorial() { }
    public void CheckShopTutorial() { }
    public void CompleteTutRestaurant() { }
}
