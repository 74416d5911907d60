namespace Zemble.Engine;

/// <summary>Places its node's active children once a frame while it is enabled. Their sizes are left alone.</summary>
public abstract class Layout : Component
{
    public Vector2 Spacing { get; set; }

    /// <summary>Kept clear on both sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Arranges now, for code that needs the places before the end of the frame.</summary>
    public abstract void Arrange();

    /// <summary>Layouts have their own turn in the frame and get no update.</summary>
    protected sealed override void OnUpdate()
    {
    }

    /// <summary>Puts a child's top left corner at an offset from this node's, counted right and down.</summary>
    protected void Place(Node child, float right, float down)
    {
        var (own, its) = (Node.Rect, child.Rect);
        child.LocalPosition = new Vector2(own.X + right - its.X, own.Max.Y - down - its.Max.Y);
    }
}
