namespace Zemble.Economy;

/// <summary>
/// The savings box that wins feed. The first launch that finds enough in it opens a window of two days, at whose end it
/// empties. The loading scene creates it.
/// </summary>
public sealed class KittybankManager : PersistentService<KittybankManager>
{
    // The states that are announced.
    public const int Hidden = 0;
    public const int Active = 1;
    public const int Full = 2;

    public const int GemsPerWin = 25;

    /// <summary>The amount from which the bank can be taken. It is above the reference amount, so there is a saving.</summary>
    public const int valueActive = 750;

    /// <summary>The most that the bank holds, which keeps the advertised saving under 100 per cent.</summary>
    public const int valueHighlight = 1400;

    /// <summary>The source that analytics hears for a take.</summary>
    internal const string Source = "KittyBank";

    /// <summary>The amount that the advertised saving is measured against.</summary>
    private const int ReferenceAmount = 720;

    private static readonly TimeSpan Window = TimeSpan.FromHours(48);

    /// <summary>Carries the time left, each second while the window runs.</summary>
    public Action<TimeSpan>? EvtTimeChange;

    public Action<int>? EvtStateChange;

    private int gemCollect;

    /// <summary>The window runs.</summary>
    public bool IsActive { get; private set; }

    public bool IsFull => gemCollect == valueHighlight;

    public bool CanBeTaken => gemCollect >= valueActive;

    /// <summary>The state last announced.</summary>
    public int State { get; private set; }

    public int GemValue => gemCollect;

    public TimeSpan TimeRemain { get; private set; }

    /// <summary>The advertised saving in whole per cent; never negative.</summary>
    public int Saving => Math.Max(0, (gemCollect - ReferenceAmount) * 100 / ReferenceAmount);

    public void AddGem(int value)
    {
        // The button counts up from the old amount.
        GameUIManager.Existing?.ShowAnimKittyBankScale();
        Store((long)gemCollect + value);
        Announce(IsFull ? Full : CanBeTaken ? Active : State);
    }

    /// <summary>Empties the bank; the caller pays its gems out.</summary>
    public void TakeKittyBank() => Deactive();

    /// <summary>Opens the window if it is due, or announces a bank that is full.</summary>
    public void CheckSate()
    {
        if (!CanBeTaken) return;
        if (!IsActive)
        {
            RunWindow(Window);
            Announce(Active);
        }
        else if (IsFull)
        {
            Announce(Full);
        }
    }

    public void Deactive()
    {
        (IsActive, TimeRemain) = (false, TimeSpan.Zero);
        Store(0);
        Prefs.SetString(Const.KITTY_TIME_ACTIVE, "");
        GlobalSetting.Instance.EvtCounttime -= HandleCountdownTime;
        Announce(Hidden);
    }

    public void HandleCountdownTime()
    {
        if (!IsActive) return;
        EvtTimeChange.Raise(TimeRemain);
        TimeRemain -= TimeSpan.FromSeconds(1);
        if (TimeRemain < TimeSpan.Zero) Deactive();
    }

    protected override void OnServiceCreate() => gemCollect = Math.Clamp(Prefs.GetInt(Const.KITTY_GEM_COLLECTED), 0, valueHighlight);

    protected override void OnStart()
    {
        Log.Info("kitty bank gem value: " + gemCollect);
        if (gemCollect > 0 && Stored.GetDate(Const.KITTY_TIME_ACTIVE) - Time.Now is { } left)
        {
            // A clock that was put back does not stretch the window.
            if (left > TimeSpan.Zero) RunWindow(left < Window ? left : Window);
            else Deactive();
        }

        CheckSate();
    }

    protected override void OnServiceDestroy() => GlobalSetting.Existing?.EvtCounttime -= HandleCountdownTime;

    private void RunWindow(TimeSpan length)
    {
        (IsActive, TimeRemain) = (true, length);
        Stored.SetDate(Const.KITTY_TIME_ACTIVE, Time.Now + length);
        EvtTimeChange.Raise(length);
        GlobalSetting.Instance.EvtCounttime += HandleCountdownTime;
    }

    private void Store(long amount) =>
        Prefs.SetInt(Const.KITTY_GEM_COLLECTED, gemCollect = (int)Math.Clamp(amount, 0, valueHighlight));

    private void Announce(int state) => EvtStateChange.Raise(State = state);
}
