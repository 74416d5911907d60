namespace Zemble.Core;

/// <summary>
/// What holds for the whole run: the current screen, the one-second tick, toasts, the ads flag and the membership.
/// </summary>
public sealed partial class GlobalSetting : PersistentService<GlobalSetting>
{
    private const int FrameRate = 90;
    private const int MembershipDays = 7;

    /// <summary>The one-second tick that drives every countdown.</summary>
    public Action? EvtCounttime;

    public Action<bool>? EvtChangeAdsState;

    /// <summary>Raised at every assignment of <see cref="SCREEN"/>, which still holds the old value meanwhile.</summary>
    public Action<GAME_SCREEN>? EvtChangeScene;

    public GAME_MODE mode;

    /// <summary>A booster is running, so the letters ignore taps.</summary>
    public bool usingBooster;

    private readonly Template toastObj = Template.Of<MyToast>();
    private readonly Template toastUI = Template.Of<MessegerUI>();
    private GAME_SCREEN gScreen = GAME_SCREEN.LOADING;
    private DateTime? endTime;

    public GAME_SCREEN SCREEN
    {
        get => gScreen;
        set
        {
            EvtChangeScene.Raise(value);
            gScreen = value;
        }
    }

    public bool canShowAds { get; private set; } = true;

    public bool ISMEMBER => MemberTime > TimeSpan.Zero;

    /// <summary>What is left of the membership: negative once it has run out, zero if there never was one.</summary>
    public TimeSpan MemberTime => endTime - Time.Now ?? TimeSpan.Zero;

    /// <summary>A short message at the centre of the screen.</summary>
    public void ShowToast(string message) => Pool.Spawn(toastObj, Vector2.Zero).Get<MyToast>()?.ShowMess(message);

    /// <summary>A short rising message on the canvas of the reward effects.</summary>
    public void ShowToastUI(string message)
    {
        var canvas = ItemEffect.Instance.canvas;
        Pool.Spawn(toastUI, canvas.Position, canvas).Scaled(1).Get<MessegerUI>()?.ShowMess(message);
    }

    public void RemoveAds()
    {
        AllowAds(false);
        AdsManager.Instance.ShowBanner(false);
    }

    public void ActiveAds() => AllowAds(true);

    /// <summary>Starts a week of membership from last midnight. It replaces a running one rather than extending it.</summary>
    public void SetMemberTime() => EndMembershipAt(Time.Now.Date.AddDays(MembershipDays));

    public void CheatMemberTime() => EndMembershipAt(Time.Now.Date.AddSeconds(2));

    protected override void OnServiceCreate()
    {
        World.TargetFrameRate = FrameRate;
        World.KeepsScreenAwake = true;
        canShowAds = Stored.GetFlag(Const.SHOW_AD, true);
        endTime = Stored.GetDate(Const.MEMBER_TIME);
    }

    protected override void OnStart()
    {
        // The play time is added during the last teardown, when the player's state could no longer be created.
        _ = PlayerData.Instance;

        // A repeating invocation keeps step with the clock, where a chain of waits would lose part of a frame each second.
        InvokeRepeating(() => EvtCounttime.Raise(), 1, 1);
    }

    protected override void OnServiceDestroy()
    {
        if (PlayerData.Existing is { } player)
            player.PlayTime = uint.CreateSaturating(player.PlayTime + (long)Time.SinceStart);
    }

    private void AllowAds(bool allowed)
    {
        Stored.SetFlag(Const.SHOW_AD, canShowAds = allowed);
        EvtChangeAdsState.Raise(allowed);
    }

    private void EndMembershipAt(DateTime end)
    {
        endTime = end;
        Stored.SetDate(Const.MEMBER_TIME, end);
    }
}
