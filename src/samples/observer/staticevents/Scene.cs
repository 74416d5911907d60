/*
 * Shows enemies floating in a translucent sphere above a floor disc, with the score below. The
 * controller makes them from the template that BuildEnemy fills, and the ground painter draws a
 * stalk under each body in the view.
 */
namespace Zemble.Samples.Observer.StaticEvents;

internal static class Scene
{
    /// <summary>The floor touches the bottom of the sphere in which enemies appear.</summary>
    private const float FloorHeight = -1;

    public static Sample Sample { get; } = new(
        "static-events", "Static events", "An enemy lasts three seconds. The score hears of its end through one event that all enemies share.", Build)
    {
        Keys = [("Space", "add an enemy")],
        PanelHeight = Sample.Square,
    };

    private static void Build(Node panel)
    {
        // A span of 3 holds the sphere, 2 across, and the floor disc, 2.4 across.
        var view = SpaceView.In(panel, span: 3);
        (view.Tilt, view.Focus) = (65, new Vector3(0, -0.15f, 0));
        var controller = view.Node.Add(new StaticEventsController(new Template(nameof(Enemy), BuildEnemy)));
        panel.Status(() => $"{controller.enemiesKilled} killed  ·  score {controller.score}");
        view.Ground = pen =>
        {
            view.Disc(pen, new Vector3(0, FloorHeight, 0), 1.2f);
            // Zoom is the drawn length of one unit, so this circle outlines the unit sphere from
            // which the controller picks positions.
            pen.Circle(view.Project(Vector3.Zero), view.Zoom, Palette.Sky.Face.WithAlpha(0.15f));
            foreach (var body in view.Bodies()) PaintStalk(pen, view, body.Transform.Position);
        };
    }

    private static void BuildEnemy(Node node)
    {
        node.Add<Transform3D>();
        // The controller instantiates the template by this type, so the node must carry an Enemy.
        node.Add<Enemy>();
        node.Add(new Body(Figure.Cat, 0.15f, Palette.Plum.Face));
    }

    /// <summary>A line down to the floor tells high from far away.</summary>
    private static void PaintStalk(Pen pen, SpaceView view, Vector3 position)
    {
        // Same X and Z, but at floor height: an enemy at Y 0.5 gets a stalk 1.5 units long.
        var foot = view.Project(position with { Y = FloorHeight });
        pen.Line(foot, view.Project(position), 4, Palette.Toast);
        pen.Circle(foot, 9, Palette.Toast);
    }
}
