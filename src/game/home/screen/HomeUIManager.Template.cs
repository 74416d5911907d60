/*
 * Builds the home screen's top row, the sale button and a layer for collecting rewards. The prize
 * nodes, the pack items and the mask start hidden, and DisableTask shows one of them together with
 * the mask for a set time. OnCreate and OnStart use the gem counter and the developer button, so
 * this has to run before them.
 */
namespace Zemble.Home;

public sealed partial class HomeUIManager
{
    private const float TopRowY = -96;

    /// <summary>
    /// As long as DisableTask keeps a prize on screen, so the prize has shrunk and faded to nothing
    /// just as its node is hidden.
    /// </summary>
    private static readonly Clip Present = new Clip("present", CollectSeconds)
        .Keys(Clip.Self, Channel.Scale, (0, 0.2f), (0.3f, 1, Ease.OutBack), (0.75f, 1.06f), (1, 0.2f, Ease.InBack))
        .Keys(Clip.Self, Channel.Alpha, (0, 0), (0.1f, 1), (0.88f, 1), (1, 0));

    /// <summary>The buttons along the top of the screen.</summary>
    public Node Controls { get; private set; } = null!;

    public Node SaleButton { get; private set; } = null!;

    protected override void BuildTemplate()
    {
        Controls = Node.Child("Controls").Stretch();
        BuildTopRow(Controls.Child("Top row").Stretch().SlidingIn(200));

        var saleSlot = Controls.Child("Sale slot").At(Anchor.Top, HomeLooks.SideButtonX, HomeLooks.SideButtonY).PoppingUp();
        SaleButton = saleSlot.Child("Sale").Sized(HomeLooks.SideButtonSize, HomeLooks.SideButtonSize + 8);
        SaleButton.Add<ButtonSales>();

        // In front of the popups, since the shop stays open while its packs are collected.
        var collecting = Node.Child("Collecting").Stretch();
        collecting.SortingOrder = Layers.Rewards;
        mask = collecting.Child("Mask").Stretch().Hidden();
        // Being a raycast target is what lets the mask swallow taps while it is active.
        mask.Paint(Palette.Dim.WithAlpha(0.5f)).RaycastTarget = true;
        gemCollectAnim = Presentation(collecting, "items/gems-3");
        supermeowCollectAnim = Presentation(collecting, RewardArt.Of(BOOSTER_TYPE.Supermeow));
        packCollectAnim = Presentation(collecting, "items/bundle-2");
        var landing = collecting.Child("Landing").At(Anchor.Bottom, 0, 300);
        // The target is handed over while the component is being added. The icons fly to this
        // point, 300 above the bottom edge.
        collectItem = collecting.Child("Pack items").Hidden().Add<EffectControItem>(flyIn => flyIn.target = landing);
    }

    private static Node Presentation(Node parent, Sprite prize)
    {
        var node = parent.Child("Prize").Hidden();
        node.Rays(860);
        node.Picture("fx/glow", 720);
        node.Picture(prize, 420);
        node.Sparkles(520, 520);
        node.Add<Animator>().Playing(Present);
        return node;
    }

    private void BuildTopRow(Node row)
    {
        var profile = row.IconButton("Profile", "icons/cat", Tone.Sky, ShowUserProfile).At(Anchor.TopLeft, 92, TopRowY);
        Node.Add<InfoNotification>(notice => notice.imgNoti = profile.Dot());
        row.IconButton("Settings", "icons/gear", Tone.Sky, ShowPopupSetting).At(Anchor.TopLeft, 226, TopRowY);
        // CheckMode shows or hides this from OnStart, by whether the app is in developer mode.
        btnCheat = row.IconButton("Developer", "icons/wrench", Tone.Coral, ShowPopupCheat).At(Anchor.TopLeft, 360, TopRowY).Node;
        gemCounter = row.GemCounter(ShowPopupShop);
    }
}
