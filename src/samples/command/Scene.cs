/*
 * Sets up a cat on a chequered floor, with a controller to move it and a status line for its
 * position and history. Each painting of the floor first shifts the view just enough to keep the
 * cat in sight, then draws the squares around the view's focus.
 */
namespace Zemble.Samples.CommandPattern.RebindKeys;

internal static class Scene
{
    /// <summary>
    /// Odd, so that halving it in whole numbers leaves equal sides: 4 squares, the middle one, 4
    /// squares.
    /// </summary>
    private const int SquaresShown = 9;

    public static Sample Sample { get; } = new(
        "command", "Command", "Each key press is an object, so it can be undone, redone, replayed or bound to another key.", Build)
    {
        Keys = [("W A S D", "take a step"), ("Space", "swap A and D"), ("U", "undo"), ("R", "redo"), ("Return", "replay")],
        PanelHeight = Sample.Square,
    };

    private static void Build(Node panel)
    {
        var view = SpaceView.In(panel, SquaresShown);
        var cat = view.Node.Child("Cat").Add<MoveObject>();
        cat.Node.Add(new Body(Figure.Cat, 0.36f, Palette.Gold.Face));
        var controller = panel.Add(new GameController(cat));
        panel.Status(() => $"x {cat.Transform.Position.X}, z {cat.Transform.Position.Z}  ·  {controller.Status}");
        view.Ground = pen =>
        {
            // The floor has no end, so the view is dragged along once the cat reaches its last square.
            var reach = new Vector3(SquaresShown / 2, 0, SquaresShown / 2);
            // With the cat at x 5 and the focus at 0, the limits are 1 and 9, so the focus moves
            // to 1.
            view.Focus = Vector3.Clamp(view.Focus, cat.Transform.Position - reach, cat.Transform.Position + reach);
            PaintFloor(pen, view);
        };
    }

    private static void PaintFloor(Pen pen, SpaceView view)
    {
        const int Reach = SquaresShown / 2;
        var tile = new Vector2(view.Zoom - 8);
        for (var x = view.Focus.X - Reach; x <= view.Focus.X + Reach; x++)
        {
            for (var z = view.Focus.Z - Reach; z <= view.Focus.Z + Reach; z++)
            {
                // An odd negative sum leaves -1, not 1, so the test is against 0.
                var color = (x, z) == (0, 0) ? Palette.Green.Face : Palette.Sand.WithAlpha((x + z) % 2 == 0 ? 1 : 0.5f);
                pen.RoundBox(new Rect(view.Project(new Vector3(x, 0, z)) - tile / 2, tile), 16, color);
            }
        }
    }
}
