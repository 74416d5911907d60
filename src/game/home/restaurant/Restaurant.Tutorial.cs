namespace Zemble.Home;

// When the restaurant tutorial opens, and what it points at.
public sealed partial class Restaurant
{
    /// <summary>Long enough to admire a new floor, and for the day's gift to open first.</summary>
    private const float TutorialDelay = 1.4f;

    // Where the tutorials cut their holes: the second floor's first dish, that floor, and the profit button.
    public Node tutFoodRect = null!;
    public Node tutFloorRect = null!;
    public Node tutProfitRect = null!;

    private Routine? tutorial;

    private void OfferTutorial()
    {
        if (lstFloor.ElementAtOrDefault(1)?.Node.Active == true && !TutorialManager.Instance.unlockRestaurant)
            tutorial ??= StartRoutine(ShowTutorial());
    }

    private IEnumerator<Wait> ShowTutorial()
    {
        yield return Wait.Seconds(TutorialDelay);
        while (!HasNoPopUpOpening() || TutorialManager.Instance.isShowing || RestaurantManager.Instance.IsLeaving)
            yield return Wait.Frame;
        Scenes.Spawn(nameof(TutorialNewRestaurantNew)).Stretch().Add<TutorialNewRestaurantNew>();
    }
}
