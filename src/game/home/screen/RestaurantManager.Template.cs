/*
 * Builds the home panel: the restaurant behind, the gift button at the top, and a dock with Play
 * between the membership and profit buttons. The fields filled here are used by the rest of the
 * class, whose OnCreate writes the profit clock at once, so the template must be built first. The
 * gift button starts locked and is released from outside this class.
 */
namespace Zemble.Home;

public sealed partial class RestaurantManager
{
    private const float DockTop = 416;
    private const float DockRowY = 296;
    private const float ClockButtonX = 410;

    /// <summary>
    /// The event fires at 0.35 seconds, shortly before the entrance ends at 0.45.
    /// </summary>
    private static readonly Clip PlayEntrance = new Clip("enter", 0.45f)
        .Keys(Clip.Self, Channel.Scale, (0, 0.5f), (0.45f, 1, Ease.OutBack))
        .Event(0.35f, nameof(ScripAnimButtonPlay.CheckTutol));

    /// <summary>All of the panel's buttons.</summary>
    public Node Controls { get; private set; } = null!;

    public Button ProfitButton { get; private set; } = null!;

    public Label LevelCaption { get; private set; } = null!;

    protected override void BuildTemplate()
    {
        restaurant = Node.Child("Restaurant").Stretch().Add<Restaurant>();
        Controls = Node.Child("Controls").Stretch();

        var giftSlot = Controls.Child("Gift slot").At(Anchor.Top, -HomeLooks.SideButtonX, HomeLooks.SideButtonY).PoppingUp();
        btnGift = giftSlot.IconButton("Gift", "icons/gift", Tone.Gold, ShowDailyGift, HomeLooks.SideButtonSize);
        // Keeps the button's normal look during the lock set just below.
        btnGift.GreysOut = false;

        // Until the day check has run, the button would open yesterday's boxes.
        btnGift.Interactable = false;

        var dock = Controls.Child("Dock").At(Anchor.Bottom, 0, 0).SlidingIn(-MenuManager.Height * 3);
        BuildTray(dock);
        BuildPlay(dock.Child("Play slot").At(0, DockRowY));
        (btnMembership, tvMembership) = ClockButton(dock, "Membership", "icons/crown", Tone.Plum, ShowMembership, -ClockButtonX);
        (ProfitButton, tvProfit) = ClockButton(dock, "Profit", "items/till", Tone.Sky, ShowProfit, ClockButtonX);
        // Has to follow the creation of the profit button, whose node it hands to the restaurant.
        restaurant.tutProfitRect = ProfitButton.Node;
    }

    /// <summary>The counter that the buttons stand on, so that they never lie over a floor.</summary>
    private static void BuildTray(Node dock)
    {
        // The tray fills the space from the top of the menu bar up to DockTop, which is why its
        // centre lies half its height below DockTop.
        const float Height = DockTop - MenuManager.Height;
        var tray = dock.Box("Tray", Screen.ReferenceWidth, Height, Palette.Biscuit).At(0, DockTop - Height / 2);
        // Takes the taps that miss a button, so they do not reach the floors behind.
        tray.RaycastTarget = true;
        tray.Node.Box("Edge", Screen.ReferenceWidth + 40, 24, Palette.Sand, Kit.Outlined(0)).At(Anchor.Top, 0, 0);
    }

    /// <summary>A button with a pill across its lower edge, which is part of it.</summary>
    private static (Button, Label) ClockButton(Node dock, string name, Sprite icon, Tone tone, Action onClick, float x)
    {
        var node = dock.Child(name).At(x, DockRowY - 4).Sized(220, 190);
        var face = node.Child("Face").At(0, 16).Sized(150, 150);
        face.Paint(tone.Face, Kit.Raised(tone, 54, lip: 18));
        face.Picture(icon, 108).At(0, 12);
        // The pill hangs from the face and moves with it. Its lower edge is at 16 - 78 - 27 = -89,
        // inside the node's half height of 95, so a tap on the clock counts as a tap on the
        // button.
        return (node.Pressable(face, onClick), face.Pill("Clock", 220, 54, 30).At(0, -78));
    }

    private void BuildPlay(Node slot)
    {
        btnPlay = slot.Button("Play", Tone.Green, 540, 176, OnplayGame);
        btnPlay.Node.Pulse(0.025f, 1.8f);
        LevelCaption = btnPlay.Caption();
        var hook = btnPlay.Node.Add<ScripAnimButtonPlay>();
        // The handler ignores which event arrived, so any event added to PlayEntrance would also
        // call CheckTutol.
        slot.Add<Animator>().Playing(PlayEntrance).EventReached += _ => hook.CheckTutol();
    }

    /// <summary>
    /// Reads earnTime at the moment of the tap, so the popup gets the current total.
    /// </summary>
    private void ShowProfit() => PopupIdleProfit.Instance.Show(earnTime);
}
