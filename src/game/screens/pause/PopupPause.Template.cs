/*
 * Builds the pause popup as a decorative scene above three buttons, where resume shares Close with
 * the frame, while restart and home leave the level.
 */
namespace Zemble.Screens;

public sealed partial class PopupPause
{
    protected override void BuildTemplate()
    {
        var panel = this.Frame("pause_title", 980, Close, Tone.Sky).Panel;
        var nook = panel.Card("Nook", 740, 440).At(0, 160).Node;
        nook.Box("Table", 680, 40, Palette.Wood, Kit.Outlined(ShapeStyle.Round)).At(0, -180);
        nook.Picture("dishes/jasmine-tea", 200).At(-220, -68);
        nook.Picture("dishes/berry-cupcake", 170).At(225, -82);
        nook.Cat(CatLooks.Host, 1.02f, CatClips.Wave).At(0, -162);

        panel.TextButton("Resume", "pause_resume", Tone.Green, Close, 740, 160, "icons/play").At(0, -175);
        // At 192 either side of the middle, two buttons 356 wide leave a gap of 28 and together
        // span 740, the width of the resume button.
        panel.TextButton("Restart", "pause_restart", Tone.Gold, Restart, 356, 130, "icons/replay").At(-192, -355);
        panel.TextButton("Home", "pause_home", Tone.Sky, Home, 356, 130, "icons/home").At(192, -355);
    }
}
