namespace Zemble.Home;

/// <summary>The home screen's main panel: the restaurant, Play, the gift, and the profit and membership clocks.</summary>
public sealed partial class RestaurantManager : MenuPanel
{
    private const float PlayDelay = 0.1f;
    private const string NotAMember = "VIP";

    public Restaurant restaurant = null!;
    public Button btnPlay = null!;
    public Button btnMembership = null!;
    public Button btnGift = null!;

    private Label tvMembership = null!;
    private Label tvProfit = null!;
    private bool isMember;
    private TimeSpan remainMemberTime;
    private TimeSpan earnTime;
    private Routine? starting;

    public static RestaurantManager Instance => Held<RestaurantManager>.Required;

    public static RestaurantManager? Existing => Held<RestaurantManager>.Existing;

    /// <summary>The index of the level that Play starts: the first not yet won, or the last once all are.</summary>
    public static int NextLevel => Math.Min(PlayerData.Instance.HighestLevel, DataManager.Instance.Level.Count - 1);

    /// <summary>A level is about to open, so nothing else should.</summary>
    public bool IsLeaving => starting is { IsRunning: true } || PopupSceneSwitch.Existing is { IsShowed: true };

    public void HandleCountTime()
    {
        CountMembership();
        if (earnTime < IdleProfit.Cap)
            earnTime += IdleProfit.Tick;
        WriteProfit();
        if (earnTime >= IdleProfit.Cap)
            UINotiManager.Instance.EvtNotiProfit.Raise(true);
    }

    /// <summary>Restarts the clock. Paying <paramref name="value"/> is up to the caller.</summary>
    public void ClaimIdleProfit(int value)
    {
        IdleProfit.Restart();
        earnTime = TimeSpan.Zero;
        WriteProfit();
    }

    public TimeSpan GetEarnTime() => earnTime;

    public void OnplayGame()
    {
        if (IsLeaving)
            return;

        // A popup opened before the transition covers the screen would follow the player into the level.
        Scenes.Root.TakesInput = false;
        starting = StartRoutine(PlayGame());
    }

    public void ShowDailyGift()
    {
        if (HomeUIManager.IsWeeklyGiftOver)
            PopUpDailyGift.Instance.Show();
        else
            PopupWeeklyGift.Instance.Show();
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
    }

    public void ShowMembership()
    {
        PopupMembership.Instance.Show();
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
    }

    public void ShowPopupCheat() => PopUpCheat.Instance.Show();

    public void ActiveMemberShip() => btnMembership.Node.Active = !btnMembership.Node.Active;

    public void SoundGround() => SoundManager.Instance.RandomVoiceHome();

    protected override void OnCreate()
    {
        Held<RestaurantManager>.Hold(this);
        IdleProfit.EnsureRunning();
        var away = IdleProfit.TimeEarned();
        earnTime = away < IdleProfit.Cap ? away : IdleProfit.Cap;
        WriteProfit();
    }

    protected override void OnStart()
    {
        CountMembership();
        GlobalSetting.Instance.EvtCounttime += HandleCountTime;
    }

    protected override void OnDestroy() => GlobalSetting.Existing?.EvtCounttime -= HandleCountTime;

    private static IEnumerator<Wait> PlayGame()
    {
        yield return Wait.Seconds(PlayDelay);
        if (SettingData.Instance.VIBRATE)
            App.Platform.Haptic();
        GlobalSetting.Instance.mode = GAME_MODE.CROSS;
        PlayerData.Instance.Level = NextLevel;
        PopupSceneSwitch.Instance.SwitchToScene(Const.SCENE_GAME);
        SoundManager.Instance.PlayGameMusic();
        SoundManager.Instance.SoundRandom();
        if (WordDictionary.Exist)
            WordDictionary.Instance.PreLoadDictionary(PlayerData.Instance.Level);
    }

    /// <summary>Whoever is not a member is asked again each time, so a membership taken on this screen shows at once.</summary>
    private void CountMembership()
    {
        var left = remainMemberTime = isMember ? remainMemberTime - IdleProfit.Tick : GlobalSetting.Instance.MemberTime;
        isMember = left > TimeSpan.Zero;
        tvMembership.Text = isMember ? $"{left.Days}d {(left - TimeSpan.FromDays(left.Days)).AsClock()}" : NotAMember;
    }

    private void WriteProfit() => tvProfit.Text = earnTime < IdleProfit.Cap ? earnTime.AsClock() : IdleProfit.FullText;
}
