/*
 * Builds the rating popup, with the thinking cat and the question above a row of five stars and a
 * clear cover over that row.
 */
namespace Zemble.Screens;

public sealed partial class PopUpRating
{
    private const int Stars = 5;

    private static readonly Sprite think = "rating/cat-think";
    private static readonly Sprite smile = "rating/cat-smile";

    protected override void BuildTemplate()
    {
        var panel = this.Frame("rating_title", 980, Hide).Panel;
        var stage = panel.Child("Stage").At(0, 150);
        stage.Rays(520);
        cat = stage.Child("Float").Bob(8).Picture(think, 480);
        stage.Sparkles(600, 380);
        textMain = panel.Text("Message", 740, 130, 48).At(0, -170).Localised("rating_question");

        parentStar = panel.Card("Stars", 780, 176).At(0, -340).Node;
        var row = parentStar.Row("Row", 6);
        for (var id = 0; id < Stars; id++)
        {
            var type = id == Stars - 1 ? TypeOfButton.FiveStarButton : TypeOfButton.NormalButton;
            // List order must follow the ids, because CheckStar lights the first id stars: a tap
            // on id 3 lights 0 to 2 besides itself.
            lsBtnStar.Add(row.Child($"Star {id + 1}").Add(new BtnStar(id, type)));
        }

        // Made after the row so that it lies over the stars and catches their taps.
        safeArea = parentStar.Child("Safe area").Stretch();
        safeArea.Paint(Color.Clear).RaycastTarget = true;
    }
}
