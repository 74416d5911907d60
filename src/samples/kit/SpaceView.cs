namespace Zemble.Samples;

/// <summary>Draws the ground and every <see cref="Body"/> below its node, from above or at an angle.</summary>
internal sealed class SpaceView : Component
{
    /// <summary>Canvas units for one unit of space.</summary>
    public float Zoom { get; private init; }

    /// <summary>The point shown in the middle.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>Degrees away from looking straight down.</summary>
    public float Tilt { get; set; }

    public Action<Pen>? Ground { get; set; }

    /// <summary>Fills the panel above its status line, showing <paramref name="span"/> units from bottom to top.</summary>
    public static SpaceView In(Node panel, float span)
    {
        var node = panel.Child("Space").Stretch(20, 20, 20, 80);
        node.ClipsChildren = true;
        return node.Add(new SpaceView { Zoom = node.Size.Y / span });
    }

    public Vector2 Project(Vector3 point)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Tilt));
        var offset = point - Focus;
        return new Vector2(offset.X, offset.Z * cos + offset.Y * sin) * Zoom;
    }

    /// <summary>A level circle with a rim.</summary>
    public void Disc(Pen pen, Vector3 center, float radius)
    {
        Span<Vector2> rim = stackalloc Vector2[90];
        for (var i = 0; i < rim.Length; i++) rim[i] = Project(center + Transform3D.DirectionOf(360f * i / rim.Length) * radius);
        pen.Polygon(rim, Palette.Sand);
        pen.Polygon(rim, Palette.Toast, Widgets.OutlineWidth);
    }

    /// <summary>Level squares, <paramref name="cells"/> each way from their lowest corner.</summary>
    public void Lattice(Pen pen, Vector3 corner, int cells, float cellSize, Color color)
    {
        for (var i = 0; i <= cells; i++)
        {
            var (along, across) = (i * cellSize, cells * cellSize);
            pen.Line(Project(corner + new Vector3(along, 0, 0)), Project(corner + new Vector3(along, 0, across)), 3, color);
            pen.Line(Project(corner + new Vector3(0, 0, along)), Project(corner + new Vector3(across, 0, along)), 3, color);
        }
    }

    /// <summary>The running bodies, the farthest first.</summary>
    public IEnumerable<Body> Bodies() =>
        Node.Subtree(liveOnly: true).Select(node => node.Get<Body>()).OfType<Body>().OrderByDescending(body => body.Transform.Position.Z);

    protected override void BuildTemplate() => Node.Child("Picture").Stretch().Add<Sketch>(sketch => sketch.Paint = Paint);

    private void Paint(Pen pen)
    {
        Ground?.Invoke(pen);
        foreach (var body in Bodies()) body.Draw(pen, this);
    }
}
