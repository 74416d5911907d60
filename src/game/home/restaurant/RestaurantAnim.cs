namespace Zemble.Home;

/// <summary>The building with its street and roof, in a view that scrolls. The intro moves all of it.</summary>
public sealed partial class RestaurantAnim : Component
{
    private const float GlideSeconds = 0.6f;

    private ScrollView scroll = null!;
    private Node tower = null!;
    private Node roof = null!;
    private float storeys;
    private Tween? glide;

    public Node rectTransform => Node;

    /// <summary>Holds the floors; its origin is the middle of the ground floor.</summary>
    public Node Stack { get; private set; } = null!;

    public Node RoofLogo { get; private set; } = null!;

    /// <summary>The engineer, who waits on the roof for the next floor to build.</summary>
    public Node workingPet { get; private set; } = null!;

    public UIElementMove Drag { get; private set; } = null!;

    /// <summary>Zero at the street, and negative above it.</summary>
    public float Scrolled => scroll.Offset;

    /// <summary>How high above the bottom of an unscrolled view the roof's logo is.</summary>
    public static float LogoHeight(int floors) => StreetLevel + floors * FloorView.Height + LogoAboveEaves;

    /// <summary>Puts the roof on this many floors and shows the topmost.</summary>
    public void TopOut(int floors)
    {
        glide?.Kill();
        SetStoreys(floors);
        scroll.JumpTo(scroll.Range.Min);
    }

    public void JumpToStreet()
    {
        glide?.Kill(complete: true);
        scroll.JumpTo(0);
    }

    public void GlideToTop()
    {
        if (glide is not { IsRunning: true })
            RaiseRoof((int)storeys, GlideSeconds);
    }

    /// <summary>Lifts the roof onto this many floors while the view makes its way to the top.</summary>
    public void RaiseRoof(int floors, float seconds)
    {
        var (fromStoreys, fromOffset) = (storeys, scroll.Offset);
        glide?.Kill();
        glide = Node.TweenValue(0, 1, seconds, progress =>
        {
            SetStoreys(float.Lerp(fromStoreys, floors, progress));
            scroll.JumpTo(float.Lerp(fromOffset, scroll.Range.Min, progress));
        }).With(Ease.InOutSine);
    }

    private void SetStoreys(float value)
    {
        storeys = value;
        var eaves = StreetLevel + value * FloorView.Height;
        roof.At(0, eaves);
        tower.Sized(Screen.ReferenceWidth, eaves + Headroom);
    }
}
