/*
 * Builds the nodes that show one booster: a main button with three pills in one spot, for the
 * owned count, the gem price and the video offer, and a padlock button that takes its place while
 * the booster is locked. Both buttons lead to ButtonClick. InitUI shows and hides these parts
 * through the fields set in BuildTemplate, so BuildTemplate must run first.
 */
namespace Zemble.Puzzle;

public sealed partial class ButtonBooster
{
    private const float Size = 136;
    private const float PillY = -76;

    public Button mButton = null!;

    private Node remainObj = null!;
    private Label tvRemain = null!;
    private Node gemObj = null!;
    private Label tvGemPrice = null!;
    private Node adsObj = null!;
    private Node lockObj = null!;
    private Label tvLevelUnlock = null!;
    /// <summary>
    /// Stays null for every type but Supermeow, so its users must check.
    /// </summary>
    private Node? refillObj;

    protected override void BuildTemplate()
    {
        Node.Sized(Size, Size);
        mButton = AddButton($"{type}", RewardArt.Of(type), Info.Tone);
        var face = mButton.Face!;
        tvRemain = face.Pill("Count", 112, 50, 34).At(0, PillY);
        remainObj = tvRemain.Node;

        gemObj = face.Pill("Price", 124, 50).At(0, PillY).Node;
        gemObj.Picture(RewardArt.Gem, 40).At(-32, -1);
        tvGemPrice = gemObj.Text("Amount", 64, 44, 34).At(20, 0);

        adsObj = face.Box("Video", 112, 50, Tone.Green.Face, Kit.Outlined(ShapeStyle.Round)).At(0, PillY).Node.Pulse(0.08f);
        adsObj.Picture("icons/video", 44);

        var padlock = AddButton($"{type}Lock", "icons/lock", Tone.Cream);
        lockObj = padlock.Node;
        tvLevelUnlock = padlock.Face!.Pill("Level", 148, 50, 28).At(0, PillY);

        if (type == BOOSTER_TYPE.Supermeow)
            BuildRefill();
    }

    private Button AddButton(string name, Sprite icon, Tone tone)
    {
        var button = Node.IconButton(name, icon, tone, null, Size);
        button.Face!.Find("Icon")!.At(0, 10);

        // These buttons have a tap sound of their own in place of the usual click.
        button.ClearListeners();
        // Added after the clearing, which would otherwise remove it too.
        button.Clicked += ButtonClick;
        return button;
    }

    /// <summary>The plus that leads to Super Meow's packs. Most of its touch area lies outside the button.</summary>
    private void BuildRefill()
    {
        refillObj = Node.Child("MoreSuperMeow").Sized(96, 96).At(72, 84);
        // The shift of -14, -20 draws the visible plus nearer to the button, at 58, 64, while the
        // touch area stays centred on 72, 84.
        var plus = refillObj.Box("Face", 56, 60, Tone.Green.Face, Kit.Raised(Tone.Green, 22, lip: 10)).At(-14, -20).Node;
        plus.Picture("icons/plus", 40).At(0, 4);
        refillObj.Pressable(plus, () => GameUIManager.Instance.ShowPopupSuperMeow());
    }
}
