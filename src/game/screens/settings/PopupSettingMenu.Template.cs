/*
 * Builds the settings menu from top to bottom: volume sliders, switches, the letter input choice,
 * three page buttons and the version line. Each control gets a component or handler of its own
 * here, so the popup itself keeps only the version label, which Show fills. Sliders save when
 * released, through the controller that Volume returns.
 */
namespace Zemble.Screens;

public sealed partial class PopupSettingMenu
{
    private const float CardWidth = 780;
    private const float RowHeight = 116;

    protected override void BuildTemplate()
    {
        var panel = this.Frame("settings_title", 1400, Close, Tone.Sky).Panel;
        var frame = panel.Parent!.At(0, -90);
        // Sibling index 0 puts the cat behind the panel, so only the part above the top edge
        // shows.
        frame.Cat(CatLooks.Engineer, 0.95f, CatClips.Wave).At(Anchor.Top, -250, 22).Node.SiblingIndex = 0;

        BuildVolumes(panel.Card("Volumes", CardWidth, 3 * RowHeight + 28).At(0, 410).Node);
        BuildSwitches(panel.Card("Switches", CardWidth, 2 * RowHeight + 20).At(0, 76).Node);

        var input = panel.Card("Letters", CardWidth, 236).At(0, -188).Node;
        input.Text("Title", CardWidth - 60, 60, 38).At(0, 72).Localised("settings_input");
        input.Child("Input mode").At(0, -34).Add<ButtonSwitch>();

        PageButton(panel, "HowToPlay", "help_title", "icons/question", Tone.Plum, ShowHowToPlay).At(-266, -452);
        PageButton(panel, "Rate", "rating_title", "icons/star", Tone.Coral, ShowRateUs).At(0, -452);
        PageButton(panel, "Privacy", "settings_privacy", "icons/shield", Tone.Sky, OpenPolicy).At(266, -452);

        panel.Paragraph("Version title", 300, 50, 32).Colored(Palette.SoftInk).Aligned(TextAlign.Right).At(-135, -622)
            .Localised("settings_version");
        // The title's right edge is at -135 + 150 = 15 and this label's left edge at 177 - 150 =
        // 27, so the two read as one line with a gap of 12 whatever the length of either text.
        tvVersion = panel.Paragraph("Version", 300, 50, 32).Colored(Palette.SoftInk).Aligned(TextAlign.Left).At(177, -622);
    }

    private static void BuildVolumes(Node card)
    {
        // The second argument counts rows from the middle of the card: 1, 0 and -1 give heights of
        // 116, 0 and -116.
        var music = Volume(card, 1, "Music", "settings_music", Tone.Coral, SoundType.music, PlayerPrefSoundType.music_value);
        music.slider.Released += music.SaveMusicData;

        // The music is always playing; the other two need a sample for their new level to be heard.
        var sound = Volume(card, 0, "Sound", "settings_sound", Tone.Gold, SoundType.sfx, PlayerPrefSoundType.sound_value);
        // Added before the sample's handler, so the new level is saved by the time the click
        // plays.
        sound.slider.Released += sound.SaveSoundData;
        sound.slider.Released += () => SoundManager.Instance.PlayUIButtonClick();

        var voice = Volume(card, -1, "Voice", "settings_voice", Tone.Plum, SoundType.voice, PlayerPrefSoundType.voice_over_value);
        voice.slider.Released += voice.SaveVoiceOverData;
        voice.slider.Released += () => SoundManager.Instance.RandomVoiceHome();
    }

    /// <summary>
    /// Returns the controller rather than the slider, because each sound group saves through a
    /// different method, which the caller must hook up.
    /// </summary>
    private static SlideController Volume(
        Node card, int place, string name, string titleKey, Tone tone, SoundType group, PlayerPrefSoundType key)
    {
        // The name also picks the icon, as "Music" gives "icons/music", so a renamed row needs a
        // picture to match.
        var row = TitledRow(card, place * RowHeight, $"icons/{name.ToLowerInvariant()}", titleKey, 210);
        var slider = row.Slider(name, 420, tone).At(Anchor.Right, -234, 0);
        return slider.Node.Add(new SlideController(slider, group, key));
    }

    private static void BuildSwitches(Node card)
    {
        // Returns the toggle so that the caller can put the handler for its setting on the same
        // node.
        Toggle Switch(string name, float y, Sprite icon, string key) =>
            TitledRow(card, y, icon, key, 440).Switch(name).At(Anchor.Right, -110, 0);

        // Half a row up and half a row down, 58 and -58, centres the two rows in the card.
        Switch("Notifications", RowHeight / 2, "icons/bell", "settings_notifications").Node.Add<SwitchNotificationButtonHandler>();
        Switch("Vibration", -RowHeight / 2, "icons/vibrate", "settings_vibration").Node.Add<SwitchVibrationButtonHandler>();
    }

    private static Node TitledRow(Node card, float y, Sprite icon, string key, float titleWidth)
    {
        var row = card.Child("Row").Sized(CardWidth, RowHeight).At(0, y);
        row.Picture(icon, 78).At(Anchor.Left, 68, 0);
        // Adding half the width keeps the left edge at 124 for any title: a width of 210 is
        // centred at 229, and one of 440 at 344.
        row.Text("Title", titleWidth, 90, 40).Aligned(TextAlign.Left).At(Anchor.Left, 124 + titleWidth / 2, 0).Localised(key);
        return row;
    }

    /// <summary>
    /// The caller places the button; at a width of 246, the spacing of 266 used above leaves gaps
    /// of 20.
    /// </summary>
    private static Button PageButton(Node panel, string name, string key, Sprite icon, Tone tone, Action open)
    {
        var button = panel.Button(name, tone, 246, 230, open);
        button.Face!.Picture(icon, 104).At(0, 42);
        button.Face!.Heading("Caption", 216, 80, 32, tone.Lip).At(0, -50).Localised(key);
        return button;
    }
}
