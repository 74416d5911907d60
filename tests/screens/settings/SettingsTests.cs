/*
 * Drives the settings menu, and the older settings popup and button, through taps, swipes and
 * restarts. Most tests start with Open, which boots the game and brings up the menu, then compare
 * three things: what the game does now, what Prefs holds and what the controls show. After a
 * restart the menu is gone, so a test calls OpenMenu again before it looks for a control. The
 * older popup and button are not part of that menu, so their tests boot the game themselves.
 */
namespace Zemble.Tests.Screens;

public class SettingsTests
{
    private static readonly PlayerSetup Returning = new PlayerSetup().AtLevel(3);

    [Theory]
    [InlineData("Music", "music", "music_value", -20)]
    [InlineData("Sound", "sfx", "sound_value", -45)]
    [InlineData("Voice", "voice", "voice_over_value", -35)]
    public void ASliderIsHeardAtOnceSavedOnReleaseAndSilentAtItsEnd(string name, string group, string key, float minimum)
    {
        using var player = Open(Returning);
        // Reads the mixer afresh on each call, so it gives the level in force and not the saved
        // one.
        float Heard() => player.World.Mixer.Group(group).Decibels;
        var before = Heard();
        var middle = player.PointOf(player.Find(name)!.Node);

        player.PressAt(middle);
        // For Music the press must land between -19 and one decibel below the starting level,
        // while Prefs keeps the old value until the release.
        Assert.InRange(Heard(), minimum + 1, before - 1);
        Assert.Equal(before, Prefs.GetFloat(key));
        player.Release();
        Assert.Equal(Heard(), Prefs.GetFloat(key));

        // Dragging 400 to the left of the middle reaches the slider's end. There the mixer is
        // silent, but Prefs holds the slider's minimum, -20 for Music.
        player.Swipe(middle, new Vector2(-400, 0));
        Assert.Equal((MixerGroup.Silence, minimum), (Heard(), Prefs.GetFloat(key)));

        player.Restart(kill: true);
        OpenMenu(player);
        // The saved minimum has to be read back as silence with the slider at 0, and not as an
        // audible -20 decibels.
        Assert.Equal((MixerGroup.Silence, 0f), (Heard(), ((Slider)player.Find(name)!).Value));
    }

    /// <summary>
    /// One value of the wrong type, one that is not a number and one far out of range: each must
    /// fall back to 0 decibels, which lies a little above the slider's middle.
    /// </summary>
    [Theory]
    [InlineData("loud")]
    [InlineData(float.NaN)]
    [InlineData(900f)]
    public void AVolumeThatMakesNoSenseOpensAtZeroDecibels(object stored)
    {
        using var player = Open(Returning.Storing(Const.FIRST_TIME_OPEN, 1).Storing(Const.MUSIC_VALUE, stored));
        Assert.Equal(0, player.World.Mixer.Group("music").Decibels);
        Assert.InRange(((Slider)player.Find("Music")!).Value, 0.5f, 0.7f);
    }

    [Fact]
    public void TheSwitchesActAtOnceAndAreRemembered()
    {
        using var player = Open(Returning);
        player.Tap("Notifications");
        player.Tap("Vibration");
        Assert.Empty(DesktopReminders.Instance.Schedule);
        // Off is stored as -1 for the two notification keys but as 0 for vibration. The default of
        // 1 in the next check makes a missing key fail instead of passing for off.
        Assert.Equal((-1, -1), (Prefs.GetInt(Const.SETTING_NOTIFICATION), Prefs.GetInt(Const.CAN_NOTI_OFFLINE)));
        Assert.Equal(0, Prefs.GetInt(Const.SETTING_VIBRATE, 1));

        player.Restart(kill: true);
        OpenMenu(player);
        Assert.Equal((-30, -30), (KnobX(player, "Notifications"), KnobX(player, "Vibration")));
        player.Tap("Notifications");
        Assert.NotEmpty(DesktopReminders.Instance.Schedule);
        Assert.Equal(1, Prefs.GetInt(Const.SETTING_NOTIFICATION));
    }

    [Fact]
    public void ATapOnASlidingKnobTurnsItBack()
    {
        using var player = Open(Returning);
        // The second tap comes while the knob still slides, so the setting and the knob must both
        // end where they began: on, at 30.
        player.DoubleTap("Vibration");
        player.Wait(0.5f);
        Assert.Equal((true, 30), (SettingData.Instance.VIBRATE, KnobX(player, "Vibration")));
    }

    [Theory]
    [InlineData(0, "Wheel", "Wheel")]
    [InlineData(1, "Tiles", "Tap tiles")]
    public void TheNextLevelUsesTheChosenControl(int before, string choice, string caption)
    {
        using var player = Open(Returning.Storing(Const.DRAW_CONTROL, before));
        player.Tap(choice);
        // Choosing the other control flips the stored number: from 0, a tap on Wheel stores 1, and
        // the next level then has CircleLetter objects and no Letter.
        Assert.Equal(1 - before, Prefs.GetInt(Const.DRAW_CONTROL));
        Assert.Single(player.Texts, caption);

        player.Tap("PopupSettingMenu/Close");
        player.StartLevel();
        Assert.Equal((before == 0, before == 1), (player.Live<CircleLetter>().Any(), player.Live<Letter>().Any()));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void PrivacyOpensAWebAddressOrElseTheShippedPage(string address, bool isUsed)
    {
        using var player = Open(Returning with { Settings = new() { [Links.PrivacySetting] = address } });
        player.Tap("Privacy");
        var opened = Assert.Single(player.Platform.Opened);
        // A file address or an empty one is not opened as given; the page opened instead is a
        // local file, so its text can be read here.
        if (isUsed)
            Assert.Equal(address, opened.AbsoluteUri);
        else
            Assert.Contains("Your privacy", File.ReadAllText(opened.LocalPath));
    }

    [Fact]
    public void HelpOpensAboveTheMenuAndATapOutsideClosesTheMenu()
    {
        using var player = Open(Returning);
        player.Tap("HowToPlay");
        player.Tap("PopupHowToPlay/Close");
        player.Wait(0.5f);
        Assert.IsType<PopupSettingMenu>(player.TopPopup);
        // This point lies near the left edge, beside the menu.
        player.TapAt(new Vector2(20, 900));
        player.WaitUntil(() => player.TopPopup is null);
    }

    [Fact]
    public void TheOlderPopupShowsAndStoresItsToggles()
    {
        using var player = new Player(ZembleGame.Start, Returning.Storing(Const.SETTING_MUSIC, 2));
        player.ArriveHome();
        var hides = 0;
        PopupSetting.Instance.Show(onHide: () => hides++);
        player.Wait(0.5f);
        // A stored 2 shows as Off, and sound, with nothing stored by this test, shows as On.
        Assert.Equal(["Off", "On"], player.Texts.Where(text => text is "On" or "Off"));

        player.Tap("Music");
        player.Tap("Sound");
        player.DoubleTap("Back");
        // Back is tapped twice, but the hide callback may run only once.
        Assert.Equal((1, 0, 1), (Prefs.GetInt(Const.SETTING_MUSIC), Prefs.GetInt(Const.SETTING_SOUND), hides));
    }

    /// <summary>
    /// Turning sound off also mutes that tap's own click, so of two taps only the one that turns it
    /// on again is heard. Turning music off leaves both clicks.
    /// </summary>
    [Theory]
    [InlineData(TypeButton.MusicButton, Const.SETTING_MUSIC, 2)]
    [InlineData(TypeButton.SoundButton, Const.SETTING_SOUND, 1)]
    public void TheOlderButtonStoresTwoForOffAndMutesInSilence(TypeButton type, string key, int clicks)
    {
        using var player = new Player(ZembleGame.Start, Returning.Storing(key, 1));
        player.ArriveHome();
        Templates.Load(nameof(ButtonSetting))!.Instantiate<ButtonSetting>().type = type;
        // Sounds from the way home would otherwise be counted among the clicks.
        player.Heard.Clear();
        player.Tap(nameof(ButtonSetting));
        Assert.Equal(2, Prefs.GetInt(key));
        player.Tap(nameof(ButtonSetting));
        Assert.Equal((1, clicks), (Prefs.GetInt(key), player.Heard.Count(clip => clip == "ClickButton")));
    }

    /// <summary>
    /// The caller owns the player and must dispose it. The rating tests start here too.
    /// </summary>
    internal static Player Open(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup);
        OpenMenu(player);
        return player;
    }

    private static void OpenMenu(Player player)
    {
        player.ArriveHome();
        player.Tap("Settings");
        // Gives the menu time to finish opening before a test reads or presses its controls.
        player.Wait(0.5f);
    }

    /// <summary>
    /// The knob's place shows the switch's state: -30 is off and 30 is on.
    /// </summary>
    private static float KnobX(Player player, string name) => player.Find(name)!.Node.Find("Knob")!.AnchoredPosition.X;
}
