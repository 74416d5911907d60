namespace Zemble.Engine;

public sealed partial class Node
{
    private int? sortingOrder;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rectangle that the node hangs on.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that is placed, scaled and turned about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot, in canvas units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond what the anchors span: simply the size when both anchors are one point.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>When false the pointer passes through the node and everything below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false no control at or below this node reacts, though each still stops the pointer.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Cuts off whatever reaches beyond the rectangle, for drawing and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A promise that the children stay within this margin of the rectangle, so they can be skipped when it is off screen.</summary>
    public float? CullMargin { get; set; }

    /// <summary>Draws the subtree without colour.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>Makes the node a canvas of its own, drawn in front of every lower order wherever it hangs. The stage has order 0.</summary>
    public int? SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            if (IsLive && value != null) World.Layers.Add(this);
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>From the parent's pivot to this node's, in canvas units.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPointIn(ParentRect);
    }

    /// <summary>The pivot in canvas units from the centre of the screen.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(posed: false).Translation;
        set
        {
            if (Parent == null) LocalPosition = value;
            else if (Matrix3x2.Invert(Parent.ToCanvas(posed: false), out var inverse)) LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>The pivot in world units.</summary>
    public Vector2 Position
    {
        get => CanvasPosition / Screen.UnitsPerWorld;
        set => CanvasPosition = value * Screen.UnitsPerWorld;
    }

    /// <summary>The box that the node covers on the canvas right now, animation included.</summary>
    public Rect CanvasBounds => Rect.Transform(ToCanvas(posed: true));

    /// <summary>The opacity that the node is drawn with, all ancestors and animation included.</summary>
    public float EffectiveAlpha => Alpha * Pose.Alpha * (Parent?.EffectiveAlpha ?? 1);

    internal Rect ParentRect => Parent?.Rect ?? default;

    /// <summary>A screen point in the node's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToCanvas(posed: true), out var inverse) ? Vector2.Transform(screenPoint - Screen.Size / 2, inverse) : default;

    public Node At(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Hangs the node on one point of its parent (see <see cref="Anchor"/>) and offsets it from there.</summary>
    public Node At(Vector2 anchor, float x, float y)
    {
        AnchorMin = AnchorMax = anchor;
        return At(x, y);
    }

    public Node Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    public Node Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    public Node Scaled(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    public Node Turned(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    public Node Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public Node Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }

    internal Rect RectIn(in Rect parentRect)
    {
        var size = parentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new Rect(-size * Pivot, size);
    }

    internal Matrix3x2 ToParent(in Rect parentRect, in Pose pose)
    {
        var position = AnchorPointIn(parentRect) + AnchoredPosition + pose.Offset;
        var scale = Scale * pose.Scale;
        var degrees = Rotation + pose.Rotation;
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    internal Matrix3x2 ToCanvas(bool posed)
    {
        var local = ToParent(ParentRect, posed ? Pose : Pose.Rest);
        return Parent == null ? local : local * Parent.ToCanvas(posed);
    }

    private Vector2 AnchorPointIn(in Rect parentRect) => parentRect.Min + parentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
