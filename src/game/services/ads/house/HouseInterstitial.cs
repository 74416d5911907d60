/*
 * Fills a full-screen ad with a poster for one dish: ribbon, heading and bobbing picture above, a
 * menu panel with name and description below, and a counter with two guests and the chef at the
 * foot. It supplies the contents and the backdrop colour, and leaves the rest to FullScreenAd.
 */
namespace Zemble.Services;

/// <summary>A poster for one dish, shown between levels.</summary>
public sealed class HouseInterstitial(Advert advert) : FullScreenAd
{
    private const float CounterHeight = 150;

    protected override Color Backdrop => advert.Tone.Face;

    protected override void BuildContents(Node contents)
    {
        var poster = contents.Child("Poster").At(0, 110);
        poster.Rays(900, Palette.Cream).At(0, 170);
        // The backdrop takes the advert's own tone, so a Coral advert gets a Sky ribbon, as a
        // Coral one would blend in.
        var ribbon = poster.Ribbon(760, advert.Tone == Tone.Coral ? Tone.Sky : Tone.Coral);
        ribbon.Root.At(0, 590);
        ribbon.Title.Saying(advert.Floor.name);
        poster.Heading("Special", 800, 70, 50).At(0, 460).Localised("ads_special");
        var dish = Showpiece(poster, 480);
        dish.Parent!.At(0, 160);
        dish.Picture(advert.Dish.sprite, 480).Node.Bob();
        poster.Sparkles(760, 480).At(0, 170);

        var menu = poster.Panel(900, 310).At(0, -270).Node;
        menu.Text("Dish", 800, 84, 68).At(0, 84).Saying(advert.Dish.name);
        menu.Paragraph("Description", 800, 160).At(0, -40).Saying(advert.Dish.descr);

        // The box is 160 high with its centre at 70, so it spans -10 to 150: its lower outline
        // falls off the screen and its top sits at CounterHeight.
        contents.Box("Floor", Screen.ReferenceWidth + 20, CounterHeight + 10, Palette.Wood, Kit.Outlined(0))
            .At(Anchor.Bottom, 0, CounterHeight / 2 - 5);
        var cast = contents.Child("Cast").At(Anchor.Bottom, 0, CounterHeight - 50);
        cast.Cat(advert.Guest(0), 1.1f, CatClips.Cheer).At(-370, 0);
        cast.Cat(advert.Guest(1), 1.1f, CatClips.Wave).At(360, 0);
        cast.Cat(advert.Chef, 1.3f, CatClips.Cook).At(-40, -20);
    }
}
