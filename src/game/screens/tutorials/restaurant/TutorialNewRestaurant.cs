/*
 * Runs the tour as a chain of coroutines and taps. Open talks and then shows the dish hole;
 * FoodClick picks dish 0 and starts ShowFloor, which waits for popups to clear, talks again and
 * shows the floor hole; FloorClick starts HandOver, which passes the player to level select.
 * DisableCanvas only hides the tour when EvtTutorialLevel5Clicked is raised; isShowing stays true
 * until the component is destroyed.
 */
namespace Zemble.Screens;

/// <summary>
/// The long restaurant tutorial: a tour of the second floor and its first dish, which level select takes over and ends.
/// The game shows the short one.
/// </summary>
public sealed partial class TutorialNewRestaurant : RestaurantTutorial
{
    private const float GrowSeconds = 1;
    private const float AfterPopupSeconds = 0.8f;
    private const float BeforeBoardSeconds = 0.5f;
    private const float BeforeFloorSeconds = 0.3f;
    private const float HandOverSeconds = 1;
    private const int HandOverOrder = 100;

    private static readonly (string Line, float Seconds)[] FirstTalk =
    [
        ("Congratulation! You have unlocked a new restaurant!", 1.85f),
        ("Each restaurant has their signature dishes. Let's select one!", 1.55f),
    ];

    private static readonly (string Line, float Seconds)[] SecondTalk =
    [
        ("Your new restaurant is now opened!", 1.9f),
        ("But the dishes are not ready yet.", 2),
        ("Continue your journey to find more new dishes.", 2),
        ("Let's go!", 1.7f),
    ];

    /// <summary>
    /// Counts from zero, so index 1 needs a list of at least two floors.
    /// </summary>
    private static Floor SecondFloor => Restaurant.lstFloor[1];

    public void FoodClick()
    {
        // Input goes off before the fade, or a second tap could run the callback twice and start
        // ShowFloor twice.
        foodRect.TakesInput = false;
        Manager.FadeOut(foodAreaMask, true, fadeTime, () =>
        {
            boardObj.Hide();
            // Talk pops this same board in a full second before its first line, so the old line
            // must be gone by then.
            boardObj.Clear();
            SecondFloor.OnClickFood(0);
            StartRoutine(ShowFloor());
        });
    }

    public void FloorClick() => StartRoutine(HandOver());

    public void DisableCanvas() => fadeBG.Node.Active = floor2AreaMask.Node.Active = canvas.Active = false;

    protected override void OnEnable() => GameEventManager.Instance.EvtTutorialLevel5Clicked += DisableCanvas;

    protected override void OnDisable() => GameEventManager.Existing?.EvtTutorialLevel5Clicked -= DisableCanvas;

    protected override void OnDestroy() => TutorialManager.Existing?.isShowing = false;

    protected override void PlaceHoles()
    {
        Place(foodRect, Restaurant.tutFoodRect);
        Place(floor2Rect, Restaurant.tutFloorRect);
    }

    protected override IEnumerator<Wait> Open()
    {
        Manager.isShowing = true;
        Restaurant.View.JumpToStreet();
        Manager.FadeIn(fadeBG, false, fadeTime);
        yield return Wait.Seconds(fadeTime);
        yield return Wait.For(StartRoutine(Talk(FirstTalk)));
        // Zero seconds on both swaps the plain dim for the holed one in one step, without the
        // screen brightening between them.
        Manager.FadeOut(fadeBG, false, 0);
        Manager.FadeIn(foodAreaMask, true, 0);
    }

    private IEnumerator<Wait> Talk((string Line, float Seconds)[] lines)
    {
        // The pop takes its own second, and the last line also gets its full time: the first talk
        // lasts 1 + 1.85 + 1.55 = 4.4 s. The caller hides the board.
        boardObj.PopIn(GrowSeconds, Ease.OutQuad);
        yield return Wait.Seconds(GrowSeconds);
        foreach (var (line, seconds) in lines)
        {
            boardObj.Say(line);
            yield return Wait.Seconds(seconds);
        }
    }

    private IEnumerator<Wait> ShowFloor()
    {
        yield return Wait.Until(HasNoPopUpOpening);
        yield return Wait.Seconds(AfterPopupSeconds);
        Manager.FadeIn(fadeBG, false, fadeTime);
        // Counted from the start of the 0.3 s fade, which leaves 0.2 s of full dim before the
        // board.
        yield return Wait.Seconds(BeforeBoardSeconds);
        yield return Wait.For(StartRoutine(Talk(SecondTalk)));

        boardObj.Hide();
        Manager.FadeOut(fadeBG, false, fadeTime);
        yield return Wait.Seconds(fadeTime + BeforeFloorSeconds);
        Manager.FadeIn(floor2AreaMask, true, fadeTime);
    }

    private IEnumerator<Wait> HandOver()
    {
        floor2Rect.TakesInput = false;
        Manager.FadeOut(floor2AreaMask, true, fadeTime);
        SecondFloor.OnClickFloor();
        canvas.SortingOrder = HandOverOrder;

        // Closing the popup now would leave the tutorial with no way to its end.
        var levels = PopupLevelSelect.Instance;
        levels.Node.TakesInput = false;
        yield return Wait.Seconds(HandOverSeconds);
        levels.Node.TakesInput = true;
        levels.ShowTutorial();
    }
}
