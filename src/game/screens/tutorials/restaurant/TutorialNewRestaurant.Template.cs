/*
 * Builds the tour's canvas in order: a pointer block, a plain dim, a dim with a hole for the dish,
 * one with a hole for the floor, and the message board. Tappable returns each hole, and PlaceHoles
 * keeps that node over its target in the restaurant.
 */
namespace Zemble.Screens;

public sealed partial class TutorialNewRestaurant
{
    private Shape fadeBG = null!;
    private MessageBoard boardObj = null!;
    private CutOffMaskUI foodAreaMask = null!;
    private CutOffMaskUI floor2AreaMask = null!;
    private Node foodRect = null!;
    private Node floor2Rect = null!;

    protected override void BuildTemplate()
    {
        base.BuildTemplate();
        canvas.Child("Block").Add<PointerBlock>().Cover();
        fadeBG = canvas.Child("Dim").Stretch().Hidden().Paint(Palette.Dim.WithAlpha(0));

        foodAreaMask = CutOffMaskUI.Add(canvas, "Dish hole", 150, 150, 44);
        foodRect = Tappable(foodAreaMask, FoodClick, Anchor.Center);
        floor2AreaMask = CutOffMaskUI.Add(canvas, "Floor hole", FloorView.Width + 30, FloorView.Height + 20, 44);
        floor2Rect = Tappable(floor2AreaMask, FloorClick, new Vector2(0.7f, 0.15f));
        boardObj = canvas.MessageBoard(580);
    }

    /// <summary>Puts a button and a paw in a dim's hole, and returns the hole.</summary>
    private static Node Tappable(CutOffMaskUI dim, Action onClick, Vector2 pawAnchor)
    {
        // The button and the paw hang on the hole, the dim's parent, so they go along when
        // PlaceHoles moves it.
        var hole = dim.Node.Parent!;
        hole.Child("Look").Stretch().Pressable(null, onClick);
        hole.Hand().At(pawAnchor, 0, 0);
        return hole;
    }
}
