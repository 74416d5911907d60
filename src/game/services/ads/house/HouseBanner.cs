/*
 * Lays out a clickable banner for one advert: a face fading to cream, a clipped hatch with the
 * first guest's cat, the dish and floor names, the dish picture and the ad mark. A press on the
 * face raises Clicked, and what follows is up to the subscriber.
 */
namespace Zemble.Services;

/// <summary>The strip along the bottom of the screen, within <see cref="Kit.BannerClearance"/>.</summary>
public sealed class HouseBanner(Advert advert) : Component
{
    private const float Width = 960;
    private const float Height = 136;
    private const float Margin = 10;

    public event Action? Clicked;

    protected override void BuildTemplate()
    {
        Node.SortingOrder = Layers.Banner;
        // The position is that of the strip's centre, so 10 + 136 / 2 = 78 leaves the 10-unit
        // margin below it.
        Node.At(Anchor.Bottom, 0, Margin + Height / 2).Sized(Width, Height);
        var face = Node.Child("Face").Stretch();
        face.Paint(Color.Lerp(advert.Tone.Face, Palette.Cream, 0.6f), Kit.Outlined(34) with { FadeTo = Palette.Cream });

        var hatch = face.Child("Hatch").Sized(200, Height - Kit.OutlineWidth).At(Anchor.Left, 116, 0);
        hatch.ClipsChildren = true;
        hatch.Cat(advert.Guest(0), 0.62f).At(0, -124);

        face.Text("Dish", 470, 60, 46).At(-20, 24).Saying(advert.Dish.name);
        face.Paragraph("Floor", 470, 44, 32).At(-20, -28).Colored(advert.Tone.Lip).Saying(advert.Floor.name);
        face.Picture(advert.Dish.sprite, 116).At(Anchor.Right, -200, 0);
        Advert.Mark(face, 104, 48).At(Anchor.TopRight, -70, -40);
        Node.Pressable(face, () => Clicked.Raise());
    }
}
