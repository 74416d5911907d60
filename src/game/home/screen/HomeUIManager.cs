/*
 * Keeps the home screen's labels and gem counter current and opens the popups behind its buttons.
 * OnCreate shows the gems and listens for changes, and OnDestroy stops listening. OnStart writes
 * the level, so tvLevel and dailyObj must have been assigned by then.
 */
namespace Zemble.Home;

/// <summary>The home screen's controller: its labels, its gem counter and the popups behind its buttons.</summary>
public sealed partial class HomeUIManager : SingletonComponent<HomeUIManager>
{
    public Label tvLevel = null!;

    private GemCounter gemCounter = null!;
    private Node btnCheat = null!;

    public void CheckMode() => btnCheat.Active = App.IsDeveloper;

    /// <summary>
    /// NextLevel counts from zero, so index 0 reads "LEVEL 1".
    /// </summary>
    public void WriteLevel() => tvLevel.Text = $"LEVEL {RestaurantManager.NextLevel + 1}";

    /// <summary>
    /// The event carries its value as an object. It must be a boxed int, since null or another type
    /// throws here.
    /// </summary>
    public void HandleGemChange(object? value) => gemCounter.RollTo((int)value!);

    public void ShowPopupCheat() => PopUpCheat.Instance.Show();

    public void ShowUserProfile()
    {
        PopupUserProfile.Instance.Show();
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
    }

    public void ShowPopupInfo() => ShowUserProfile();

    public void ShowPopupSetting()
    {
        PopupSettingMenu.Instance.Show();
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
    }

    public void ShowPopUpSuperMeow() => PopupSuperMeow.Instance.ShowInShop();

    public void ShowPopupShop() => PopupShop.Instance.Show();

    public void ShowPopupAchievement() => PopupAchievements.Instance.Show();

    protected override void OnCreate()
    {
        base.OnCreate();
        gemCounter.Show(PlayerData.Instance.Gem);
        PlayerData.Instance.EvtGemChange += HandleGemChange;
        GlobalSetting.Instance.SCREEN = GAME_SCREEN.HOME;
        AdsManager.Instance.ShowBanner(false);
    }

    protected override void OnStart()
    {
        GlobalSetting.Instance.SCREEN = GAME_SCREEN.HOME;
        WriteLevel();
        CheckMode();
        if (BoxesTaken == BoxesPerDay)
            dailyObj.Active = false;
    }

    /// <summary>
    /// Goes through Existing, so that nothing is demanded of the player data if it is already gone.
    /// </summary>
    protected override void OnDestroy() => PlayerData.Existing?.EvtGemChange -= HandleGemChange;
}
