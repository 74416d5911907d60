namespace Zemble.Screens;

/// <summary>What the tutorials' templates share. Like the things they point at, the pieces hang on the bottom edge.</summary>
public static class TutorialKit
{
    /// <summary>A world point outside the view, where a hand waits.</summary>
    public static readonly Vector2 Parked = new(-10, 0);

    /// <summary>How far short of its target a paw stops, so that it never hides it.</summary>
    private const float Standoff = 32;

    /// <summary>Makes the node a canvas of its own, in front of the screen and behind the popups.</summary>
    public static Node AsTutorialLayer(this Node node)
    {
        node.Stretch().SortingOrder = Layers.Tutorial;
        return node;
    }

    public static MessageBoard MessageBoard(this Node parent, float y) =>
        parent.Child("Message board").At(Anchor.Bottom, 0, y).Add<MessageBoard>();

    /// <summary>A parked paw. It reaches up from below, or from the right by <paramref name="lean"/> degrees.</summary>
    public static Rig Hand(this Node parent, string clip = PointingPaw.Tap, float lean = 35)
    {
        var hand = parent.Paw("Hand").At(Anchor.Bottom, Parked.X * Screen.UnitsPerWorld, 0);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(lean));
        hand.Bone("wrist").Turned(lean).At(sin * Standoff, -cos * Standoff);
        hand.Play(hand.AutoPlay = clip);
        return hand;
    }

    /// <summary>Makes a hand come from the other side.</summary>
    public static void Mirror(this Node hand, bool isMirrored = true) => hand.Scale = new Vector2(isMirrored ? -1 : 1, 1);

    /// <summary>The box that a hand will cover once it is moved to a world point, as it stands now, in canvas units.</summary>
    public static Rect? ReachAt(this Rig hand, Vector2 point)
    {
        if (hand.DrawnBounds() is not { } box)
            return null;
        return box.Moved(point * Screen.UnitsPerWorld - hand.Node.CanvasPosition);
    }

    /// <summary>Takes a hand out of the view, and keeps its height.</summary>
    public static void Park(this Node hand) => hand.Position = hand.Position with { X = Parked.X };
}
