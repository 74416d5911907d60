namespace Zemble.Services;

/// <summary>Reports that the game was opened, and a few milestones. Events asked for before it is ready are dropped.</summary>
public sealed class AppEventsManager : PersistentService<AppEventsManager>
{
    private const int MilestoneLevel = 30;

    /// <summary>The stored play time from which a launch counts as that of a returning player.</summary>
    private const int ReturningPlayTime = 11;

    private bool isOk;

    private IAppEventsClient Client => World.Provided<IAppEventsClient>() ?? World.Shared<LocalAppEvents>();

    public void Init() => Activate(afterInitialising: () =>
    {
        isOk = true;
        TimePlayGame(PlayerData.Instance.PlayTime >= ReturningPlayTime ? 5 : 10);
    });

    public void TimePlayGame(int minute) => Send($"Play_{minute}_Min");

    public void PassLevel(int level)
    {
        Send($"PassLevel_{level}");
        if (level == MilestoneLevel)
            Send("level_achieved");
    }

    public void WatchAds(int number) => Send($"Watch_{number}_Video");

    public void DailyGift(int day) => Send($"Day_{day}_Gift");

    public void Rated() => Send("rated");

    protected override void OnServiceCreate() => World.BackgroundChanged += HandleBackground;

    protected override void OnServiceDestroy() => World.BackgroundChanged -= HandleBackground;

    private void HandleBackground(bool isInBackground)
    {
        if (!isInBackground)
            Activate();
    }

    private void Activate(Action? afterInitialising = null)
    {
        if (Client.IsInitialised)
            Client.ActivateApp();
        else
            Client.Initialise(Client.ActivateApp + afterInitialising);
    }

    private void Send(string name)
    {
        if (isOk)
            Client.LogAppEvent(name, 1);
    }
}
