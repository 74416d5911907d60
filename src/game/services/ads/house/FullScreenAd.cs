namespace Zemble.Services;

/// <summary>An ad that covers the screen and keeps all input from the game until it is closed.</summary>
public abstract class FullScreenAd : Component
{
    /// <summary>Its controls wait this long, so that the second half of a double tap cannot close it.</summary>
    private const float OpeningSeconds = 0.35f;

    private Node controls = null!;

    public event Action? Clicked;

    public event Action? Closed;

    protected abstract Color Backdrop { get; }

    protected sealed override void BuildTemplate()
    {
        Node.SortingOrder = Layers.FullScreenAds;
        var fading = new ShapeStyle { FadeTo = Color.Lerp(Backdrop, Palette.Cream, 0.8f) };
        Node.Stretch().Paint(Backdrop, fading).RaycastTarget = true;
        controls = Node.Child("Contents").Stretch();
        controls.TakesInput = false;
        BuildContents(controls);
        Advert.Mark(controls, 150, 76).At(Anchor.TopLeft, 120, -100);
        controls.IconButton("CloseAd", "icons/close", Tone.Gold, Close).At(Anchor.TopRight, -100, -100);
    }

    protected abstract void BuildContents(Node contents);

    protected override void OnCreate()
    {
        World.Input.Curtain = Node;
        Node.TweenDelay(OpeningSeconds, () => controls.TakesInput = true).InRealTime();
    }

    /// <summary>Makes a part of the ad answer a tap.</summary>
    protected Node Showpiece(Node parent, float size)
    {
        var piece = parent.Child("Advert").Sized(size, size);
        var face = piece.Child("Face").Stretch();
        piece.Pressable(face, () => Clicked.Raise());
        return face;
    }

    protected void Close()
    {
        Node.Hidden().Destroy();
        Closed.Raise();
    }
}
