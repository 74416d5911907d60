namespace Zemble.Screens;

/// <summary>The settings. Each control reads its own state when the menu opens, and stores a change at once.</summary>
public sealed partial class PopupSettingMenu : SingletonPopup<PopupSettingMenu>
{
    private Label tvVersion = null!;

    public delegate void EventHandler();

    /// <summary>Raised when the menu opens.</summary>
    public static event EventHandler? CallSlideEventHandler
    {
        add => World.Current.Shared<Listeners>().Opened += value;
        remove => World.Current.Shared<Listeners>().Opened -= value;
    }

    public void Show()
    {
        canCloseWithOverlay = true;
        World.Shared<Listeners>().Opened?.Invoke();
        tvVersion.Text = App.Version;
        Show(null, true, null);
    }

    public void Close() => Hide();

    public void ShowRateUs()
    {
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
        PopUpRating.Instance.Show();
    }

    public void ShowHowToPlay()
    {
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
        PopupHowToPlay.Instance.Show();
    }

    public void OpenPolicy() => Links.OpenPrivacy();

    private sealed class Listeners
    {
        public EventHandler? Opened;
    }
}
