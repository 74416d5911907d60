/*
 * Builds the popup's nodes and animates the finished dish from the trophy to the counter. Show
 * calls LayTable to set out the dishes, and Reveal later calls ServeDish, which relies on the
 * place that LayTable left empty. The header, card, confetti and sparkles start hidden or off to
 * the side, and Reveal brings them in.
 */
namespace Zemble.Home;

public sealed partial class PopupNewChapter
{
    private const float TrophyDishSize = 420;

    private FloorView floorView = null!;
    private Node trophy = null!;
    private Image trophyDish = null!;
    private Label trophyName = null!;
    private Image emptyPlace = null!;

    protected override void BuildTemplate()
    {
        var root = this.Popping();
        root.Child("Shade").Stretch(-400, -400, -400, -400).Paint(Palette.Dim.WithAlpha(0.6f));
        BuildFloor(root);

        trophy = root.Child("Trophy").At(0, 480);
        trophy.Rays(760);
        trophyName = trophy.Heading("Name", 960, 110, 76).At(0, -290);
        // A child of root and not of the trophy, so the dish stays visible when ServeDish fades
        // the trophy out.
        trophyDish = root.Picture(null, TrophyDishSize).At(0, 480);

        // The header hangs from this box's top and the card stands on its bottom, whatever the height of the screen.
        var above = root.Child("Above").Sized(Screen.ReferenceWidth, Screen.ReferenceHeight).At(0, 170);
        above.Child("Header").At(Anchor.Top, 0, 700).Add<HeaderNewChapter>();
        var card = above.Panel(760, 220).Named("NextDish").Hidden().Node;
        // Parked one reference width to the side at its final height, so that Reveal's slide is
        // purely horizontal.
        card.At(Anchor.Bottom, Screen.ReferenceWidth, ChapterInfoPosition.Y);
        card.Text("Caption", 680, 44, 32).Colored(Palette.SoftInk).At(0, 68).Localised("reveal_next");
        // Reveal finds the card as this label's parent, so the label must stay a direct child of
        // it.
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
        // With the pivot at the bottom, the squash in Reveal presses the floor down onto its base.
        floorRect = root.Child("Floor").Pivoted(Anchor.Bottom).Sized(FloorView.Width, FloorView.Height).At(0, -500);
        floorView = FloorView.Add(floorRect);
        backImgBecome = FloorView.AddLayer(backImage.Node, "Next").Colored(Color.White.WithAlpha(0));
        frontImgBecome = FloorView.AddLayer(frontImage.Node, "Next").Colored(Color.White.WithAlpha(0));
        FloorView.AddRoof(floorRect, FloorView.Height / 2f);
        topEffect = floorRect.Sparkles(FloorView.Width, FloorView.Height).Hidden().Node;
    }

    /// <summary>Puts the earlier dishes on the counter, and holds the one just finished up high.</summary>
    private void LayTable(FloorData floor, int foodIndex)
    {
        // The loop includes foodIndex, so emptyPlace ends as the finished dish's picture: for
        // index 2 it is the third. The index must be at least 0, or no place is set.
        for (var dish = 0; dish <= foodIndex; dish++)
        {
            emptyPlace = floorRect.Picture(floor.foods[dish].sprite, FloorView.DishSize);
            emptyPlace.Node.AnchoredPosition = FloorView.DishPlace(dish);
        }

        // The dishes were added to the same parent after the sparkles, which have to be raised
        // above them again.
        topEffect.BringToFront();
        emptyPlace.Enabled = false;
        (trophyDish.Sprite, trophyName.Text) = (floor.foods[foodIndex].sprite, floor.foods[foodIndex].name);
    }

    private void ServeDish(float seconds)
    {
        trophy.TweenAlpha(0, seconds / 2);
        trophyDish.Node.TweenScale(FloorView.DishSize / TrophyDishSize, seconds).With(Ease.InQuad);
        // Size and position both arrive at the counter's values after the same time, so swapping
        // the flying picture for the one on the counter does not show.
        trophyDish.Node.TweenMove(emptyPlace.Node.Position, seconds).With(Ease.InBack).Then(() =>
        {
            (trophyDish.Enabled, emptyPlace.Enabled) = (false, true);
            floorView.Chef.Play(CatClips.Cheer, blend: 0.2f);
        });
    }
}
