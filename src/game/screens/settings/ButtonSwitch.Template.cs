/*
 * Builds the two-sided switch from a track, a sliding knob and a tappable side at each end.
 * MoveSwitch slides the knob between the two places in xRange and gives it the caption of the side
 * it covers. The handlers are attached in OnCreate, which needs the buttons made here.
 */
namespace Zemble.Screens;

public sealed partial class ButtonSwitch
{
    private const float SideWidth = 356;
    private const float SideHeight = 124;
    /// <summary>
    /// Shared by the knob and both sides, so the copied caption lines up with the one it replaces.
    /// </summary>
    private const float CaptionX = 46;
    private const float CaptionWidth = 216;

    protected override void BuildTemplate()
    {
        // These are -178 and 178, so the knob of 356 covers one half of the 712 track.
        xRange = new Vector2(-SideWidth / 2, SideWidth / 2);
        Node.Box("Track", 2 * SideWidth, SideHeight - 12, Palette.Sand, Kit.Outlined(44));
        mSwitch = Node.Box("Knob", SideWidth, SideHeight, Tone.Green.Face, Kit.Raised(Tone.Green, 44)).Node;
        tvSwitch = mSwitch.Heading("Choice", CaptionWidth, 84, 44, Tone.Green.Lip).At(CaptionX, 5);
        tvSwitch.Node.Add<AutoChangeFontTM>();
        (btnTap, labelLeft) = Side("Tiles", xRange.X, "icons/tiles", "settings_tiles");
        (btnDrag, labelRight) = Side("Wheel", xRange.Y, "icons/letter-wheel", "settings_wheel");
    }

    private (Button, Label) Side(string name, float x, Sprite icon, string key)
    {
        var side = Node.Child(name).Sized(SideWidth, SideHeight).At(x, 0);
        side.Picture(icon, 82).At(Anchor.Left, 68, 4);

        // Written now as well: the knob copies this text, and a caption that starts hidden would not have it yet.
        var caption = side.Text("Caption", CaptionWidth, 84, 42).At(CaptionX, 2).Localised(key).Saying(GameLanguage.Get(key));
        return (side.Pressable(null, null), caption);
    }
}
