/*
 * Builds the look of the loading scene in code, from the sky at the back to the bar in front. It
 * also sets loadBar, which OnStart in the other half of the class uses at once, so this has to
 * have run by then.
 */
namespace Zemble.Core;

public sealed partial class LoadingScene
{
    private const float StreetHeight = 480;
    private const float BarWidth = 760;

    protected override void BuildTemplate()
    {
        Node.Paint(Color.Hex("#6ec3ff"), new ShapeStyle { FadeTo = Color.Hex("#d9f0ff") });
        Node.Picture("home/cloud-0", 320, 140).At(Anchor.Top, -330, -200).Node.Bob(14, 5);
        Node.Picture("home/cloud-2", 400, 120).At(Anchor.Top, 330, -800).Node.Bob(-12, 6);
        // Centred at 480 + 348 = 828 and 700 high, it reaches down to 478, two units below the
        // street's top edge, which leaves no gap.
        Node.Picture("home/skyline", 1080, 700).At(Anchor.Bottom, 0, StreetHeight + 348);
        Node.Picture("home/street", 1080, StreetHeight).At(Anchor.Bottom, 0, StreetHeight / 2);
        Node.Picture("logo", 860, 236).At(Anchor.Top, 0, -500).Node.Bob();
        Node.Heading("Tagline", 900, 80, 48).At(Anchor.Top, 0, -680).Localised("loading_tagline");

        // A cat's origin is between its feet, so the chef stands at 480 - 70 = 410, on the street.
        var cast = Node.Child("Cast").At(Anchor.Bottom, 0, StreetHeight - 70);
        cast.Cat(CatLooks.Guests[0], 1.15f, CatClips.Wave).At(-340, 14);
        cast.Cat(CatLooks.Guests[1], 1.15f).At(350, 14);
        cast.Cat(CatLooks.Chefs[0], 1.6f, CatClips.Cook).At(-10, 0);

        loadBar = Node.Bar("Bar", BarWidth, 68).At(Anchor.Bottom, 0, 250);
        Node.Text("Loading", BarWidth, 70).At(Anchor.Bottom, 0, 160).Localised("loading_status");
    }
}
