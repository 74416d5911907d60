/*
 * Switches music and sound and tells the caller when the popup closes. Show keeps the callback and
 * opens the popup, OnStart ties each toggle to SettingData so that a change is stored at once, and
 * Back closes through Hide.
 */
namespace Zemble.Screens;

/// <summary>The two plain switches that came before <see cref="PopupSettingMenu"/>. No screen opens it.</summary>
public sealed partial class PopupSetting : SingletonPopup<PopupSetting>
{
    private Button backBtn = null!;
    private Button customizeBtn = null!;
    private Button rateBtn = null!;
    private Toggle musicTg = null!;
    private Toggle soundTg = null!;
    private Action? onHide;

    public void Show(Action? onHide)
    {
        this.onHide = onHide;
        Show(null, true, null);
    }

    public override void Hide()
    {
        if (!IsShowed)
            return;
        // Reached only while the popup is shown, so a stray Hide does not raise the callback. It
        // runs before the base class hides the popup.
        onHide.Raise();
        base.Hide();
    }

    public void OnToggleMusic(bool isOn) => SettingData.Instance.MUSIC = isOn;

    public void OnToggleSound(bool isOn) => SettingData.Instance.SOUND = isOn;

    public void OnClickBack() => Hide();

    public void OnClickRate() { }

    public void OnClickCustomize() { }

    protected override void OnStart()
    {
        backBtn.Clicked += OnClickBack;
        Bind(musicTg, SettingData.Instance.MUSIC, OnToggleMusic);
        Bind(soundTg, SettingData.Instance.SOUND, OnToggleSound);
        customizeBtn.Clicked += OnClickCustomize;
        rateBtn.Clicked += OnClickRate;
    }

    /// <summary>The decorations hear the first value; the setting hears only changes.</summary>
    private static void Bind(Toggle toggle, bool isOn, Action<bool> store)
    {
        toggle.SetWithoutNotice(isOn);
        // SetWithoutNotice tells nobody, so without this the row's label and knobs would not
        // follow the loaded value.
        toggle.RaiseChanged();
        toggle.Changed += store;
    }
}
