namespace Zemble.Engine;

/// <summary>
/// Scrolls <see cref="Content"/> up and down by drag and by wheel. The content rests at anchored y 0: hung from the top
/// it is a list that scrolls down, hung from the bottom a tower that scrolls up.
/// </summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 170;
    private const float GlideDecay = 2.5f;
    private const float SpringRate = 14;
    private const float LongestOvershoot = 320;
    private const float RestingSpeed = 15;
    private const float LongestStep = 0.1f;

    /// <summary>A press on content that glides faster than this only stops it.</summary>
    private const float CatchingSpeed = 400;

    private bool isHeld;
    private float grabOffset;
    private float lastOffset;
    private float velocity;
    private float wheelLeft;
    private long jumpedInFrame = -1;

    public Node? Content { get; set; }

    /// <summary>It can be pulled past its ends and springs back; otherwise it stops there.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>The content's anchored y.</summary>
    public float Offset
    {
        get => Content?.AnchoredPosition.Y ?? 0;
        set => Content?.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    /// <summary>The least and the greatest <see cref="Offset"/> at rest.</summary>
    public (float Min, float Max) Range
    {
        get
        {
            var hidden = Math.Max(0, (Content?.Size.Y ?? 0) - Node.Size.Y);
            var pivot = Content?.Pivot.Y ?? 1;
            return (hidden * (pivot - 1), hidden * pivot);
        }
    }

    internal override bool TakesDrag => true;

    internal override bool TakesWheel => true;

    /// <summary>Jumps to an offset and ends any gliding. Content that is only laid out at the end of this frame will do.</summary>
    public void JumpTo(float offset)
    {
        (Offset, jumpedInFrame) = (offset, World.Clock.Frame);
        velocity = wheelLeft = 0;
    }

    internal override bool CatchesPress()
    {
        var wasGliding = Math.Abs(velocity) > CatchingSpeed;
        velocity = wheelLeft = 0;
        return wasGliding;
    }

    internal override void Down(PointerEvent pointer) => CatchesPress();

    internal override void BeginDrag(PointerEvent pointer)
    {
        (isHeld, lastOffset) = (true, Offset);
        grabOffset = Offset - Node.ScreenToLocal(pointer.PressPosition).Y;
    }

    internal override void Drag(PointerEvent pointer)
    {
        var pulled = grabOffset + Node.ScreenToLocal(pointer.Position).Y;
        var beyond = pulled - Clamp(pulled);
        Offset = Clamp(pulled) + (IsElastic ? beyond / (2 + Math.Abs(beyond) / LongestOvershoot) : 0);
    }

    internal override void EndDrag(PointerEvent pointer) => isHeld = false;

    internal override void Wheel(float notches) => (wheelLeft, velocity) = (Clamp(Offset + wheelLeft - notches * UnitsPerNotch) - Offset, 0);

    protected override void BuildTemplate() => ShowsHand = false;

    protected override void OnDisable() => (isHeld, velocity, wheelLeft) = (false, 0, 0);

    protected override void OnUpdate()
    {
        var step = Math.Min(World.Clock.RealDelta, LongestStep);
        if (step <= 0 || !Interactable || jumpedInFrame == World.Clock.Frame) return;
        var spring = 1 - float.Exp(-SpringRate * step);
        if (isHeld)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / step, spring);
            lastOffset = Offset;
            return;
        }

        var wheeled = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * spring;
        var offset = Offset + velocity * step + wheeled;
        var beyond = offset - Clamp(offset);
        wheelLeft -= wheeled;
        velocity *= float.Exp(-(beyond == 0 ? GlideDecay : 2 * SpringRate) * step);
        if (Math.Abs(velocity) < RestingSpeed || (beyond != 0 && !IsElastic)) velocity = 0;
        Offset = offset - (IsElastic && Math.Abs(beyond) > 0.5f ? beyond * spring : beyond);
    }

    private float Clamp(float offset) => Math.Clamp(offset, Range.Min, Range.Max);
}
