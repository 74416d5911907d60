/*
 * Builds the popup's panel, two toggle rows above three buttons, and fills the fields that OnStart
 * binds later.
 */
namespace Zemble.Screens;

public sealed partial class PopupSetting
{
    protected override void BuildTemplate()
    {
        var panel = this.Frame("settings_title", 800, null, Tone.Sky).Panel;
        musicTg = ToggleRow(panel, "Music", "icons/music", "settings_music", 225);
        soundTg = ToggleRow(panel, "Sound", "icons/sound", "settings_sound", 70);
        // At 378 wide and centred 201 either side of the middle, the pair spans 12 to 390 each
        // way: a gap of 24, flush with the 780 wide rows.
        customizeBtn = panel.TextButton("Customize", "settings_customize", Tone.Plum, null, 378, 124).At(-201, -95);
        rateBtn = panel.TextButton("Rate", "rating_title", Tone.Coral, null, 378, 124).At(201, -95);
        backBtn = panel.TextButton("Back", "settings_back", Tone.Green, null).At(0, -265);
    }

    private static Toggle ToggleRow(Node panel, string name, Sprite icon, string key, float y)
    {
        var row = panel.Card("Row", 780, 136).At(0, y).Node;
        row.Picture(icon, 78).At(-322, 0);
        row.Text("Title", 300, 90, 40).Aligned(TextAlign.Left).At(-116, 0).Localised(key);
        var state = row.Text("State", 140, 60, 34).At(120, 0);
        state.Node.Add<AutoChangeFontTM>();
        var toggle = row.Switch(name).At(280, 0);
        // It has to sit on the toggle's own node, where it looks for the Toggle to follow. The on
        // and off words are fetched once, here, and swapped afterwards.
        toggle.Node.Add(new CustomToggle
        {
            colorImage = state,
            colorOn = Tone.Green.Lip,
            colorOff = Palette.SoftInk,
            onObj = toggle.Knob(isOn: true).Node,
            offObj = toggle.Knob(isOn: false).Node,
            contentTxt = state.InLanguageFont(),
            onString = GameLanguage.Get("settings_on"),
            offString = GameLanguage.Get("settings_off"),
        });
        return toggle;
    }
}
