/*
 * Shows a floor and lets the player page through its dishes. Show fills everything at once through
 * Setup, while the arrows go through ShowFood, which changes the index immediately and then swaps
 * the dish and texts with tweens. During a swap only the arrow that leads back works; EnableArrows
 * restores both to their proper state at the end.
 */
namespace Zemble.Home;

/// <summary>A floor's picture, with a page for each of its dishes.</summary>
public sealed partial class PopupFloorInfo : SingletonPopup<PopupFloorInfo>
{
    private const float changeFoodTweenTime = 0.16f;

    private Label floorName = null!;
    private FloorView floorView = null!;
    private Label foodNameText = null!;
    private Label foodDescText = null!;
    private Label foodNumText = null!;
    private Button prevButton = null!;
    private Button nextButton = null!;
    private FoodFloorInfo food = null!;
    private FloorData floorData = null!;
    /// <summary>
    /// Zero-based index into the floor's dishes; the page number shows it plus one.
    /// </summary>
    private int currentFoodID;

    private Node foodObject => food.Node;

    /// <summary>
    /// The id must be a valid index of the floor's dishes, since Setup reads that dish without a
    /// range check.
    /// </summary>
    public void Show(FloorData floorData, int id)
    {
        Setup(floorData, id);
        base.Show();
    }

    public FloorData GetFloorData() => floorData;

    public FoodData GetCurrentFood() => floorData.foods[currentFoodID];

    public void NextFood() => ShowFood(currentFoodID + 1, wayBack: prevButton);

    public void PrevFood() => ShowFood(currentFoodID - 1, wayBack: nextButton);

    /// <summary>An arrow that is only waiting for a swap keeps its colour; one with no page behind it greys.</summary>
    private static void SetArrow(Button arrow, bool isUsable, bool greys)
    {
        arrow.GreysOut = greys;
        arrow.Interactable = isUsable;
    }

    private static void Rewrite(Label label, string text)
    {
        // An earlier fade must not live on, or its callback would write the previous page's text
        // over this one.
        label.Node.KillTweens();
        label.TweenFade(0, changeFoodTweenTime).With(Ease.InQuad).Then(() =>
        {
            label.Text = text;
            label.TweenFade(1, changeFoodTweenTime);
        });
    }

    private void Setup(FloorData floor, int id)
    {
        (floorData, currentFoodID) = (floor, id);
        // Works only after the floor is stored, because the dish asks for it back through
        // GetFloorData.
        food.Setup(GetCurrentFood(), id, this);
        floorName.Text = floor.name.ToUpperInvariant();
        floorView.Show(floor);
        (foodNameText.Text, foodDescText.Text) = (GetCurrentFood().name, GetCurrentFood().descr);
        ShowPageNumber();
        EnableArrows();
    }

    private void ShowFood(int id, Button wayBack)
    {
        // With five dishes, a step on from index 4 asks for 5 and ends here, before anything has
        // changed.
        if (id < 0 || id >= floorData.foods.Count) return;
        // Set before the animation, so a quick turn back counts from the new page and not from the
        // dish still in view.
        currentFoodID = id;
        SetArrow(prevButton, prevButton == wayBack, greys: false);
        SetArrow(nextButton, nextButton == wayBack, greys: false);
        ShowPageNumber();

        // Turning back during a swap replaces it, so that its end cannot free an arrow for the wrong page.
        foodObject.KillTweens();
        foodObject.TweenScale(0, changeFoodTweenTime).With(Ease.InBack).Then(() =>
        {
            food.Setup(GetCurrentFood(), id, this);
            foodObject.TweenScale(1, changeFoodTweenTime).With(Ease.OutBack).Then(EnableArrows);
        });
        // The texts fade out and in over the same two spans as the dish's scaling, so all three
        // change together.
        Rewrite(foodNameText, GetCurrentFood().name);
        Rewrite(foodDescText, GetCurrentFood().descr);
    }

    private void ShowPageNumber() => foodNumText.Text = $"{currentFoodID + 1}/{floorData.foods.Count}";

    private void EnableArrows()
    {
        // Of three dishes, index 2 leaves only Previous usable; a floor with a single dish greys
        // both arrows.
        SetArrow(prevButton, currentFoodID > 0, greys: true);
        SetArrow(nextButton, currentFoodID < floorData.foods.Count - 1, greys: true);
    }
}
