/*
 * Builds the popup's nodes and keeps those that Show and the coroutines later fill, reveal or
 * move. BuildTemplate adds them from back to front: the card with its drizzle, the panel with
 * dish, bar, chef and chest, then the title, the controls and the gem counter. Many start hidden,
 * off their place or at a smaller scale, which is the state the tweens set out from. BuildControls
 * makes upperButton before the buttons that hang on it.
 */
namespace Zemble.Screens;

public sealed partial class PopupWin
{
    private const float AboveScreen = 1400;
    private const float BesideScreen = 700;
    private const float TitleY = 400;
    private const float DishY = 60;
    private const float BarY = -310;
    private const float BarHeight = 68;
    private const float ChefScale = 0.66f;
    private const float ButtonRowY = -565;
    private const float SideButtonX = 390;

    /// <summary>Deepens the usual dim, through which the solved grid would compete with the stars.</summary>
    private static readonly Color Dusk = Color.Hex("#35204a99");

    private Star[] stars = [];
    /// <summary>
    /// One flying star for each entry of stars; ShowTask pairs them by position.
    /// </summary>
    private Image[] smallStar = [];
    private Label[] nextCaptions = [];
    private Node[] nonHUDObjects = [];
    /// <summary>
    /// The nodes named FinalPos draw nothing. They mark where a tween ends, so a new resting place
    /// is set on them and not in the tween.
    /// </summary>
    private Node titleSection = null!, titleSectionFinalPos = null!, leftCanon = null!, rightCanon = null!;
    private Node foodGO = null!, prgAlpha = null!, giftInfo = null!, anim = null!, HUD = null!;
    private Node upperButton = null!, underButton = null!, dictButtonFinalPos = null!, supermeow = null!;
    /// <summary>
    /// Both nextButton and x2RewardButton run NextGame; ChangeButton shows the first after an old
    /// level and the second after a new one.
    /// </summary>
    private Node nextButton = null!, x2RewardButton = null!, claimButton = null!, homeButton = null!, replayButton = null!;
    private Label tvLevelCpm = null!, tvDish = null!, tvFoodStar = null!, tvPrgBar = null!, tvReward = null!, tvSupermeow = null!;
    private DishView dish = null!;
    private Image imgReward = null!;
    private ProgressBar prgStar = null!;
    private Slider prgBar = null!;
    private Rig animBox = null!;
    private Button btnDictionary = null!;

    /// <summary>
    /// The tinted cover over the dish. UpdateFoodProgress fills it to 1 minus the share of levels
    /// won, so a dish at 0.25 stays covered to 0.75.
    /// </summary>
    private Image maskImage => dish.Mask;

    protected override void BuildTemplate()
    {
        (showAnimationClip, hideAnimationClip) = (Enter, Exit);

        // The dim goes before the popup does, and the won level must stay out of reach until then.
        Node.Paint(Color.Clear).RaycastTarget = true;

        var card = Node.Child("Card").Stretch();
        card.Paint(Dusk);
        card.Child("Drizzle").At(Anchor.Top, 0, 20).Sized(Screen.ReferenceWidth, 0).Add<Particles>(stream => stream.Style = Drizzle);
        var panel = card.Panel(860, 840).At(0, -20).Node;
        panel.Rays(740).Colored(Color.White.WithAlpha(0.85f)).At(0, DishY);
        BuildDish(panel);
        BuildProgress(panel);
        // Left empty, because only FillIn knows whether the chef shares the panel with the dish.
        // It is made before the chest so that the chest is drawn over it.
        anim = panel.Child("Chef");
        BuildChest(panel);
        BuildTitle(card);
        var controls = Node.Child("Controls").Stretch();
        BuildControls(controls);
        // The gem counter is left out, since INextGame switches these off and then slides the
        // counter away alone.
        nonHUDObjects = [card, controls];

        var counter = Node.GemCounter(ShowPopupShop);
        HUD = counter.Root;
        HUD.Add<PopupWinHUDController>(hud => hud.textGem = counter.Count);
        Node.Add<Animator>().With(Enter, Exit);
    }

    private void BuildDish(Node panel)
    {
        const float DishSize = 460;
        // Starts at 0.8 for ShowTask to spring it up to full size.
        foodGO = panel.Child("Dish").At(0, DishY).Scaled(0.8f);
        dish = DishView.Add(foodGO, DishSize);
        // The popup has a bar of its own, so the dish view's would show the same thing twice.
        dish.Progress.Hidden();
        maskImage.Color = Palette.SoftInk.WithAlpha(0.8f);
        foodGO.Sparkles(560, 440);

        // Unseen: it only marks where the stars land.
        tvFoodStar = foodGO.Text("DishStars", 200, 60);
        tvFoodStar.Enabled = false;
    }

    private void BuildProgress(Node panel)
    {
        prgAlpha = panel.Child("Progress").At(0, BarY);
        // Off centre, to leave the chef room on its left and the chest on its right.
        tvDish = prgAlpha.Text("DishName", 380, 70, 48).At(20, 88);
        prgStar = prgAlpha.Bar("Bar", 640, BarHeight).At(-30, 0);
        // The inset makes the track 640 - 20 = 620 units wide, so the sparkles stay clear of the
        // bar's ends.
        var track = prgStar.Node.Child("Track").Stretch(left: 10, right: 10);
        var marker = track.Sparkles(24, 60).Node;
        // The slider draws no bar and takes no input: it only carries the sparkles along the
        // track. UpdateFoodProgress gives it the same target and time as prgStar, to keep the
        // sparkles at the tip of the fill.
        prgBar = track.Add<Slider>(slider => (slider.Handle, slider.Interactable) = (marker, false));
        tvPrgBar = prgStar.Node.Heading("Count", 200, 60, 42);
    }

    private void BuildChest(Node panel)
    {
        // Placed so that the chest opens in the panel's lower half.
        var shelf = panel.Child("ChestShelf").At(OpenChestMiddle - OpenChestX, -190 - OpenChestY);
        var chest = shelf.Child("Chest");
        // Starts at the bar's right end: (315, -298) in the panel, less the shelf's (405, -250),
        // gives (-90, -48). Subtracting the shelf keeps this spot fixed when the open chest's
        // place is changed.
        chest.LocalPosition = new Vector2(315, BarY + 12) - shelf.LocalPosition;
        animBox = chest.Add<Rig>(rig => rig.Load(ChestRig.Data).AutoPlay = ChestRig.Closed);
        animBox.Bone(ChestRig.Root).Scaled(0.55f);

        // The place lies at 190 + 35 = 225, so the prize rises from -105 to 190 in the panel, 295
        // units, when its own Y goes from -330 to CaptionY.
        giftInfo = panel.Child("PrizePlace").At(OpenChestMiddle, 190 - CaptionY).Child("Prize").At(0, -330).Hidden();
        giftInfo.Alpha = 0;
        giftInfo.Picture("fx/glow", 420);
        giftInfo.Confetti();
        imgReward = giftInfo.Picture(null, 220);
        imgReward.Node.Bob();
        tvReward = giftInfo.Heading("Amount", 300, 110, 84).At(0, -125);
    }

    private void BuildTitle(Node card)
    {
        leftCanon = Cannon(card, -1);
        rightCanon = Cannon(card, 1);
        titleSectionFinalPos = card.Child("TitlePlace").At(0, TitleY);
        // Waits above the view, hidden, until MoveTitleDown brings it to TitlePlace.
        titleSection = card.Child("Title").At(0, AboveScreen).Hidden();
        var arch = titleSection.Child("Stars").At(0, 195);
        var halo = new Sprite("fx/glow").Recolored(Color.White, Tone.Gold.Face);
        arch.Picture(halo, 620).Colored(Color.White.WithAlpha(0.45f)).At(0, 20);
        stars = Star.Row(arch);
        arch.Sparkles(660, 220);
        foreach (var (index, star) in stars.Index())
        {
            // Each star starts 0.16 s after the one before: the star at index 2 starts at 0.32 s
            // and settles at 0.72 s.
            var start = 0.16f * index;
            star.Node.Hidden().Add<Animator>().Playing(new Clip("pop", start + 0.4f)
                .Keys(Clip.Self, Channel.Scale, (start, 0), (start + 0.2f, 1.3f, Ease.OutQuad), (start + 0.4f, 1))
                .Keys(Clip.Self, Channel.Rotation, (start, 70), (start + 0.4f, 0, Ease.OutBack)));
        }
        tvLevelCpm = titleSection.Ribbon(890).Title;
        smallStar = [.. stars.Select(_ => card.Picture("icons/star", 120).Hidden())];
    }

    private static Node Cannon(Node card, int side)
    {
        // Side is -1 for the left and 1 for the right. It mirrors both the place, 420 units off
        // the middle, and the tilt of 8 degrees.
        var cannon = card.Child("Cannon").At(side * 420, TitleY + 125).Turned(side * -8).Hidden();
        cannon.Confetti().At(0, 30);
        cannon.Picture("fx/popper", 140, 200).Node.Add<Animator>().Playing(Recoil);
        return cannon;
    }

    private void BuildControls(Node controls)
    {
        // The row is revealed as a whole by ShowButton, while each button in it has a switch of
        // its own. After a chest the row therefore appears empty, and the claim button joins it
        // later.
        upperButton = controls.Child("Upper").At(0, ButtonRowY).Hidden();
        var (afterNewLevel, afterOldLevel) = (NextLevelButton(), NextLevelButton());
        (x2RewardButton, nextButton) = (afterNewLevel.Node, afterOldLevel.Node);
        // Both captions are kept, since FillIn writes them before ChangeButton picks the button to
        // show.
        nextCaptions = [afterNewLevel.Caption(), afterOldLevel.Caption()];
        claimButton = upperButton.TextButton("Claim", "common_claim", Tone.Green, ClaimPrize, 540, 164).Node.Hidden().Pulse(0.03f);
        homeButton = upperButton.IconButton("Home", "icons/home", Tone.Sky, Home, 132).At(SideButtonX, 0).Node.Hidden();

        btnDictionary = controls.IconButton("Dictionary", "icons/book", Tone.Plum, ShowDictionary, 132);
        // Waits left of the row at -700, and ShowTask slides it to DictionaryPlace at -390.
        btnDictionary.At(-BesideScreen, ButtonRowY).Hidden();
        dictButtonFinalPos = controls.Child("DictionaryPlace").At(-SideButtonX, ButtonRowY);

        // A row apart from the upper one, because ShowTask reveals it more than a second later.
        underButton = controls.Child("Under").At(0, -730).Hidden();
        replayButton = underButton.TextButton("Replay", "common_replay", Tone.Gold, Replay, 380, 104, "icons/replay").Node.Hidden();

        var meow = controls.IconButton("SuperMeow", RewardArt.Of(BOOSTER_TYPE.Supermeow), Tone.Plum, OnSupermeowClick, 124);
        supermeow = meow.At(Anchor.TopLeft, 110, -100).Node.Hidden();
        tvSupermeow = meow.Face!.Pill("Count", 100, 50).At(Anchor.Bottom, 0, -8);
    }

    private Button NextLevelButton()
    {
        var button = upperButton.Button("Next", Tone.Green, 540, 164, NextGame).Hidden();
        button.Node.Pulse(0.03f);
        return button;
    }

    /// <summary>
    /// The floor's chef cheers beside the dish, or has the panel to itself when an old level was played again. Beside
    /// the dish it stands on the bar's left end, in the corner that the dish's name leaves free: its widest hat and its
    /// pan, lifted at the height of the cheer, must stay clear of the name on the one side and the panel's edge on the
    /// other.
    /// </summary>
    private void PlaceChef(Skin chef, bool besideDish)
    {
        if (besideDish)
        {
            // The bar's top edge is at -310 + 34 = -276, and the chef is placed 4 units above it,
            // at -272.
            anim.Cat(chef, ChefScale, CatClips.Cheer).At(-336, BarY + BarHeight / 2 + 4);
            return;
        }
        anim.Cat(chef, 1.3f, CatClips.Cheer).At(0, -220);
        // Takes the bar's place, which is free because FillIn hides the progress after an old
        // level.
        anim.Text("Praise", 740, 110, 46).At(0, BarY).Localised("win_again");
    }
}
