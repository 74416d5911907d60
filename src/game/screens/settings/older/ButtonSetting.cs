/*
 * Flips the stored music or sound flag on a click, repaints the icon from the store and makes
 * PlayerSetting check again. The key and the sprite both follow from the type, which must be set
 * before OnStart reads it.
 */
namespace Zemble.Screens;

public enum TypeButton
{
    MusicButton,
    SoundButton,
}

/// <summary>A lone music or sound button, lit while its setting is on.</summary>
[NamedTemplate]
public sealed class ButtonSetting : Component
{
    private const int On = 1;
    private const int Off = 2;

    public TypeButton type;
    public Color color = Color.Hex("#8956ea");

    private Image image = null!;

    private bool IsMusic => type == TypeButton.MusicButton;

    private string Key => IsMusic ? Const.SETTING_MUSIC : Const.SETTING_SOUND;

    public void Check() => image.Color = Stored.GetFlag(Key) ? color : Color.Black;

    public void HandleOnClick()
    {
        var turnsOn = !Stored.GetFlag(Key);
        // Written before the two checks, because Check reads the flag back from the store to
        // choose the colour.
        Prefs.SetInt(Key, turnsOn ? On : Off);
        Check();
        PlayerSetting.Instance.Check();
        // A music button clicks both ways. A sound button that was on gives turnsOn false and
        // IsMusic false, so no clip plays.
        if (turnsOn || IsMusic)
            SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
    }

    protected override void BuildTemplate()
    {
        // Not the kit's button, which always clicks: switching the sound off must be silent.
        var face = Node.Sized(112, 120).Box("Face", 112, 120, Palette.Cream, Kit.Raised(Tone.Cream, 42)).Node;
        image = face.Picture(null, 76).At(0, 6);
        Node.Add<Button>(button => button.Face = face).Clicked += HandleOnClick;
    }

    protected override void OnStart()
    {
        image.Sprite = IsMusic ? "icons/music" : "icons/sound";
        Check();
    }
}
