/*
 * Builds the film's scene: clouds and skyline, the sky with its dishes, the street, the restaurant
 * and the guests on the pavement, then the playing panel and the ending. BuildContents fills the
 * fields that Play and Finish drive afterwards, so it has to run before them. The courses and the
 * ending start hidden, and the other half of the class decides when they show.
 */
namespace Zemble.Services;

public sealed partial class HouseVideo
{
    private const float StreetHeight = 480;
    /// <summary>
    /// Has to stay below Seconds: the walk ends by playing Wave, which would otherwise replace the
    /// Cheer started by Finish.
    /// </summary>
    private const float WalkSeconds = 2.2f;

    private static readonly Clip Serve = new Clip("serve", 0.35f).Keys(Clip.Self, Channel.Scale, (0, 0.3f), (0.35f, 1, Ease.OutBack));

    protected override Color Backdrop => Tone.Sky.Face;

    protected override void BuildContents(Node contents)
    {
        contents.Picture("home/cloud-0", 320, 140).At(Anchor.Top, -370, -330).Node.Bob(14, 5);
        contents.Picture("home/cloud-1", 240, 110).At(Anchor.Top, 400, -520).Node.Bob(-12, 6);
        // The 700-high skyline is centred at 828, so it starts at 478 and overlaps the 480-high
        // street by 2 units, leaving no gap.
        contents.Picture("home/skyline", 1080, 700).At(Anchor.Bottom, 0, StreetHeight + 348);

        // The dishes keep to the middle of the sky, however tall that is.
        var sky = contents.Child("Sky").Stretch(top: 90, bottom: StreetHeight + FloorView.Height + FloorView.RoofHeight - 40);
        sky.Rays(760, Palette.Cream).At(0, 50);
        var plate = Showpiece(sky, 420);
        plate.Parent!.At(0, 50);
        // One node per food, in the floor's order, which is also the order in which Play shows
        // them.
        courses = [.. advert.Floor.foods.Select(food => Course(plate, food))];

        contents.Picture("home/street", 1080, StreetHeight).At(Anchor.Bottom, 0, StreetHeight / 2);
        var chef = BuildRestaurant(contents.Child("Restaurant").At(Anchor.Bottom, 0, StreetHeight + FloorView.Height / 2f));
        var pavement = contents.Child("Pavement").At(Anchor.Bottom, 0, StreetHeight - 90);
        cast = [chef, Arrive(pavement, advert.Guest(0), side: -1), Arrive(pavement, advert.Guest(1), side: 1)];

        playing = contents.Panel(900, 220).Named("Playing").At(Anchor.Bottom, 0, 180).Node;
        playing.Box("Dial", 140, 148, Tone.Coral.Face, Kit.Raised(Tone.Coral, ShapeStyle.Round)).At(-335, 6);
        countdown = playing.Heading("Countdown", 120, 110, 84, Tone.Coral.Lip).At(-335, 12);
        playing.Text("Hint", 640, 80, 38).At(80, 52).Localised("ads_keep_watching");
        progress = playing.Bar("Progress", 640).At(80, -32);

        ending = contents.Child("Ending").Hidden().At(Anchor.Bottom, 0, 150);
        ending.Confetti().At(0, 300);
        ending.Heading("Thanks", 900, 80, 54).At(0, 145).Localised("ads_thanks");
        // The button sits inside the hidden ending, so it can be pressed only once Finish has set
        // IsFinished.
        ending.TextButton("CollectAd", "ads_collect", Tone.Green, Close, 620, 150, "icons/gift").Node.Pulse();
    }

    private static Node Course(Node plate, FoodData food)
    {
        var course = plate.Child("Course").Hidden();
        course.Picture(food.sprite, 400);
        course.Heading("Dish", 860, 90, 68).At(0, -260).Saying(food.name);
        course.Add<Animator>().Playing(Serve);
        return course;
    }

    /// <summary>
    /// Side is -1 for the left and 1 for the right: the guest walks from 680 to 340 units off the
    /// middle, then waves. Scaling by -side leaves the left guest as drawn and mirrors the right
    /// one, so the two face opposite ways.
    /// </summary>
    private static Rig Arrive(Node pavement, Skin guest, int side)
    {
        var cat = pavement.Cat(guest, 0.95f, CatClips.Move).At(side * 680, 0);
        cat.Node.Scale *= new Vector2(-side, 1);
        cat.Node.TweenAnchoredX(side * 340, WalkSeconds).With(Ease.Linear).InRealTime().Then(() => cat.Play(CatClips.Wave));
        return cat;
    }

    /// <summary>
    /// Returns the chef so that it joins the guests in cast and cheers with them at the end.
    /// </summary>
    private Rig BuildRestaurant(Node floor)
    {
        var view = FloorView.Add(floor);
        view.Show(advert.Floor);
        FloorView.AddRoof(floor, FloorView.Height / 2f);
        return view.Chef;
    }
}
