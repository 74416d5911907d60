namespace Zemble.Home;

public sealed partial class PopupNewChapter
{
    private const float FloorWidth = 960;
    private const float FloorHeight = 433;
    private const float CounterDishSize = 116;
    private const float CounterDishY = -24;
    private const float TrophyDishSize = 420;

    private static readonly float[] CounterDishX = [-212, -102, 102, 212];

    private Node room = null!;
    private Node trophy = null!;
    private Image trophyDish = null!;
    private Label trophyName = null!;
    private Rig chef = null!;
    private Image emptyPlace = null!;

    protected override void BuildTemplate()
    {
        var root = this.Popping();
        root.Child("Shade").Stretch(-400, -400, -400, -400).Paint(Palette.Dim.WithAlpha(0.6f));
        BuildFloor(root);

        trophy = root.Child("Trophy").At(0, 480);
        trophy.Rays(760);
        trophyName = trophy.Heading("Name", 960, 110, 76).At(0, -290);
        trophyDish = root.Picture(null, TrophyDishSize).At(0, 480);

        // The header hangs from this box's top and the card stands on its bottom, whatever the height of the screen.
        var above = root.Child("Above").Sized(Screen.ReferenceWidth, Screen.ReferenceHeight).At(0, 170);
        above.Child("Header").At(Anchor.Top, 0, 700).Add<HeaderNewChapter>();
        var card = above.Panel(760, 220).Named("NextDish").At(Anchor.Bottom, Screen.ReferenceWidth, ChapterInfoPosition.Y).Hidden().Node;
        card.Text("Caption", 680, 44, 32).Colored(Palette.SoftInk).At(0, 68).Localised("reveal_next");
        chapterInfo = card.Text("Chapter", 700, 70, 54).At(0, 10);
        levelInfo = card.Text("Levels", 680, 50, 38).Colored(Tone.Sky.Lip).At(0, -52);

        leftEffect = root.Confetti().At(-500, -500).Hidden().Node.Turned(-22);
        rightEffect = root.Confetti().At(500, -500).Hidden().Node.Turned(22);
        tvButton = root.Heading("Prompt", 900, 100, 62).At(0, -650).Localised("reveal_tap");
        btnRect = tvButton.Node;
        button = root.Child("Continue").Stretch().Pressable(null, OnClick).Node;
    }

    private void BuildFloor(Node root)
    {
        floorRect = root.Child("Floor").Pivoted(Anchor.Bottom).Sized(FloorWidth, FloorHeight).At(0, -500);
        backImage = floorRect.Picture(null, FloorWidth, FloorHeight);
        backImgBecome = floorRect.Picture(null, FloorWidth, FloorHeight).Colored(Color.White.WithAlpha(0));
        chef = floorRect.Cat(CatLooks.Host, 0.74f).At(0, -146);
        frontImage = floorRect.Picture(null, FloorWidth, FloorHeight);
        frontImgBecome = floorRect.Picture(null, FloorWidth, FloorHeight).Colored(Color.White.WithAlpha(0));
        floorRect.Picture("home/roof", 1000, 190).At(Anchor.Top, 0, 92);
        room = floorRect.Child("Room");
        topEffect = floorRect.Sparkles(FloorWidth, FloorHeight).Hidden().Node;
    }

    /// <summary>Puts the earlier dishes on the counter, and holds the one just finished up high.</summary>
    private void LayTable(FloorData floor, int foodIndex)
    {
        chef.Load(Cats.Wearing(CatLooks.Chefs[floor.id])).Play(CatClips.Cook);
        room.Text("Name", 280, 50, 30).At(0, -146).Saying(floor.name.ToUpperInvariant());
        for (var i = 0; i <= foodIndex; i++) emptyPlace = room.Picture(floor.foods[i].sprite, CounterDishSize).At(CounterDishX[i], CounterDishY);
        emptyPlace.Enabled = false;
        (trophyDish.Sprite, trophyName.Text) = (floor.foods[foodIndex].sprite, floor.foods[foodIndex].name);
    }

    private void ServeDish(float seconds)
    {
        trophy.TweenAlpha(0, seconds / 2);
        trophyDish.Node.TweenScale(CounterDishSize / TrophyDishSize, seconds).With(Ease.InQuad);
        trophyDish.Node.TweenMove(emptyPlace.Node.Position, seconds).With(Ease.InBack).Then(() =>
        {
            (trophyDish.Enabled, emptyPlace.Enabled) = (false, true);
            chef.Play(CatClips.Cheer, blend: 0.2f);
        });
    }
}
