/*
 * Draws the transitions that PopupSceneSwitch picks from, and makes the two clips that move them.
 * Each has two awning halves that meet in the middle and an emblem with a cat. The clips find
 * these nodes by the names Near, Far and Emblem, so a node and its keys must be renamed together.
 */
namespace Zemble.Core;

public sealed partial class PopupSceneSwitch
{
    /// <summary>Each half of a transition is a square this large, enough to cover the tallest canvas at any angle.</summary>
    private const float HalfSide = 2700;

    /// <summary>
    /// How far a half is moved aside, and also the length of its stripes.
    /// </summary>
    private const float OpenGap = 1450;
    private const float StripeWidth = 135;

    protected override void BuildTemplate()
    {
        // Made before the transitions, whose animators receive both clips. The halves meet at 0.5
        // seconds and the emblem is full size at 0.7, within the 1.5 seconds that LoadScene waits
        // before it lets the new scene in.
        showClip = new Clip("cover", 0.8f)
            .Keys("Near", Channel.X, (0, -OpenGap), (0.5f, 0, Ease.OutCubic))
            .Keys("Far", Channel.X, (0, OpenGap), (0.5f, 0, Ease.OutCubic))
            .Keys("Emblem", Channel.Scale, (0.3f, 0), (0.7f, 1, Ease.OutBack));
        hideClip = new Clip("uncover", 0.4f)
            .Keys("Near", Channel.X, (0.05f, 0), (0.4f, -OpenGap, Ease.InQuad))
            .Keys("Far", Channel.X, (0.05f, 0), (0.4f, OpenGap, Ease.InQuad))
            .Keys("Emblem", Channel.Scale, (0, 1), (0.2f, 0, Ease.InBack));
        contains =
        [
            Transition("Curtains", 0, Tone.Coral, CatLooks.Chefs[0], CatClips.Cook),
            Transition("Shutters", 90, Tone.Sky, CatLooks.Guests[2], CatClips.Wave),
            Transition("Wrapping", 35, Tone.Plum, CatLooks.Guests[8], CatClips.Jump),
        ];
    }

    /// <summary>Stripes along the half's travel, each ending in a scallop, as on the restaurant's awnings.</summary>
    private static void PaintAwning(Pen pen, Tone tone)
    {
        // 2700 / 135 gives 20 stripes, numbered -10 to 9. An odd negative number leaves -1, which
        // is not 0 either, so the colours alternate across the centre too.
        for (var y = -HalfSide / 2; y < HalfSide / 2; y += StripeWidth)
        {
            var color = (int)(y / StripeWidth) % 2 == 0 ? tone.Face : Color.Lerp(tone.Face, Palette.Cream, 0.45f);
            var end = new Vector2(0, y + StripeWidth / 2);
            pen.Circle(end, StripeWidth / 2, color);
            pen.Circle(end, StripeWidth / 2, Palette.Ink, Kit.OutlineWidth);
            // Painted after the circle, it hides the inner half of the outline and leaves the
            // scallop. The extra unit at the top and at the right covers the seams.
            pen.Polygon([new(-OpenGap, y - 1), new(1, y - 1), new(1, y + StripeWidth), new(-OpenGap, y + StripeWidth)], color);
        }
    }

    private Node Transition(string name, float degrees, Tone tone, Skin cat, string clip)
    {
        var art = Node.Child(name).Hidden();
        // The turn is on the parent of both halves, so the same X keys move them sideways at 0
        // degrees and up and down at 90. The emblem stays outside it and upright.
        var halves = art.Child("Halves").Turned(degrees);
        halves.Child("Near").Add<Sketch>().Paint = pen => PaintAwning(pen, tone);
        var far = halves.Child("Far");
        // Mirrored, so that the same painting points its scallops at the other half.
        far.Scale = new Vector2(-1, 1);
        far.Add<Sketch>().Paint = pen => PaintAwning(pen, tone);

        var plate = Kit.Raised(Tone.Cream, ShapeStyle.Round, lip: 16) with { Highlight = 0 };
        var emblem = art.Box("Emblem", 600, 616, Palette.Cream, plate).Node;
        emblem.Cat(cat, 1.1f, clip).At(0, -200);
        art.Add<Animator>().With(showClip, hideClip);
        return art;
    }
}
