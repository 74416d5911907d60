/*
 * Keeps in memory which tutorials are done and records the end of each. LoadFlags fills the flags
 * from the saved keys, and the Complete methods raise them. Most of these also store the key and
 * report the lesson; the bonus and challenge words leave the key to their overlays, and the
 * restaurant has no report.
 */
namespace Zemble.Screens;

// What the player has been taught. Nothing is written before a tutorial's end, so one that is cut short comes back.
public sealed partial class TutorialManager
{
    public const string RestaurantKey = "ulock_restaurant";

    private const string SuperMeowKey = "ulock_b4";

    /// <summary>Raised before the shop tutorial's key is written.</summary>
    public Action? EvtEndShopTutorial;

    public bool unlockPlay { get; private set; }

    public bool unlockConfirm { get; private set; }

    public bool unlockBooster1 { get; private set; }

    public bool unlockBooster2 { get; private set; }

    public bool unlockBooster3 { get; private set; }

    /// <summary>Super Meow has no tutorial, so only a save can bring this.</summary>
    public bool unlockBooster4 { get; private set; }

    public bool unlockRestaurant { get; private set; }

    public bool unlockBonusWord { get; private set; }

    public bool unlockChallengeWord { get; private set; }

    public bool unlockShop { get; private set; }

    public void CompletePlayTutorial()
    {
        unlockPlay = true;
        StoreAndReport(Lesson.Play);
    }

    public void CompleteComfirmTutorial()
    {
        unlockConfirm = true;
        StoreAndReport(Lesson.Confirm);
    }

    public void CompleteUseBooster(BOOSTER_TYPE type)
    {
        // The flags are numbered in the order in which CheckBoosterReady teaches the boosters. A
        // type with no case here sets, stores and reports nothing.
        switch (type)
        {
            case BOOSTER_TYPE.KittyPaw:
                unlockBooster1 = true;
                StoreAndReport(Lesson.KittyPaw);
                break;
            case BOOSTER_TYPE.Catfish:
                unlockBooster2 = true;
                StoreAndReport(Lesson.Catfish);
                break;
            case BOOSTER_TYPE.RaveduDezo:
                unlockBooster3 = true;
                StoreAndReport(Lesson.RaveduDezo);
                break;
        }
    }

    /// <summary>The overlay writes the key.</summary>
    public void CompleteBonusWordTutorial()
    {
        (unlockBonusWord, isShowing) = (true, false);
        // Until the overlay has stored the key, CheckBonusWordTutorial would read the flag back as
        // false and begin the lesson again.
        Report(Lesson.BonusWord);
    }

    /// <summary>The overlay writes the key.</summary>
    public void CompleteChallengeWordTutorial()
    {
        (unlockChallengeWord, isShowing) = (true, false);
        Report(Lesson.ChallengeWord);
    }

    public void CompleteShopTutorial()
    {
        // Listeners run before the flag is raised, so unlockShop still has its old value for them.
        EvtEndShopTutorial.Raise();
        unlockShop = true;
        StoreAndReport(Lesson.Shop);
    }

    public void CompleteTutRestaurant()
    {
        unlockRestaurant = true;
        // With no restaurant panel there are no buttons to enable, but the tutorial is still
        // marked as done.
        if (RestaurantManager.Existing is { } panel)
            panel.btnPlay.Interactable = panel.btnMembership.Interactable = panel.btnGift.Interactable = true;
        Stored.SetFlag(RestaurantKey, true);
        // The getter also counts the level overlays, so it turns false only if none is in line.
        isShowing = false;
    }

    private static void Report(Lesson lesson) => GlobalEventManager.Instance.OnTrackingCompleteTutorial(lesson.Name);

    private static void StoreAndReport(Lesson lesson)
    {
        lesson.Store();
        Report(lesson);
    }

    /// <summary>
    /// Runs when the service is created. The bonus word, challenge word and shop flags are read
    /// again by their Check methods before each decision; the others change after this only through
    /// a Complete method.
    /// </summary>
    private void LoadFlags()
    {
        unlockPlay = Lesson.Play.IsDone;
        unlockConfirm = Lesson.Confirm.IsDone;
        unlockBooster1 = Lesson.KittyPaw.IsDone;
        unlockBooster2 = Lesson.Catfish.IsDone;
        unlockBooster3 = Lesson.RaveduDezo.IsDone;
        unlockBooster4 = Stored.GetFlag(SuperMeowKey);
        unlockRestaurant = Stored.GetFlag(RestaurantKey);
        unlockBonusWord = Lesson.BonusWord.IsDone;
        unlockChallengeWord = Lesson.ChallengeWord.IsDone;
        unlockShop = Lesson.Shop.IsDone;
    }
}
