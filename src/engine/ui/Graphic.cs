namespace Zemble.Engine;

/// <summary>The side from which a partly filled graphic is shown.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Something drawn in its node's rectangle. Disabling it hides it and leaves the children shown.</summary>
public abstract class Graphic : Component
{
    private protected Graphic()
    {
    }

    /// <summary>An image's tint, a shape's face or a label's ink; its alpha fades the whole graphic.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Whether the pointer lands on it. Off unless asked for; controls are hit by their own rectangle.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Only the ellipse inside the rectangle is hit.</summary>
    public bool HasRoundHitArea { get; set; }

    internal abstract void Draw(Renderer renderer, in DrawState state, in Rect rect);

    /// <summary>A chance to start on slow work before the graphic comes into view.</summary>
    internal virtual void Prepare(Renderer renderer)
    {
    }

    internal override bool IsHitAt(Vector2 point, in Rect rect) =>
        RaycastTarget && rect.Contains(point) && (!HasRoundHitArea || ((point - rect.Center) / rect.Size).Length() <= 0.5f);

    internal Rect FilledPart(in Rect rect) => FillOrigin switch
    {
        FillOrigin.Left => rect with { Width = rect.Width * Fill },
        FillOrigin.Right => rect with { X = rect.X + rect.Width * (1 - Fill), Width = rect.Width * Fill },
        FillOrigin.Bottom => rect with { Height = rect.Height * Fill },
        _ => rect with { Y = rect.Y + rect.Height * (1 - Fill), Height = rect.Height * Fill },
    };
}
