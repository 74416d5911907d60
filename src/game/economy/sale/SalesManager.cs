namespace Zemble.Economy;

/// <summary>The daily sale: one pack for each period, out of a rotation that loses every pack that is taken.</summary>
public sealed class SalesManager : PersistentService<SalesManager>
{
    public const string RotationKey = "available_pack";
    public const string EndKey = "EndTimeSale";

    /// <summary>1 while this period's pack is still to be had.</summary>
    public const string OnOfferKey = "need_change";

    /// <summary>The source that analytics hears for a taken pack.</summary>
    internal const string Source = "StarterPack";

    /// <summary>Carries the pack's name, while <see cref="TodayPack"/> still is that pack.</summary>
    public Action<string>? EvtTakeSale;

    /// <summary>A period has ended, and the next pack has come up.</summary>
    public Action? EvtTurnPack;

    private List<SalePack> packAvailable = [];
    private DateTime endTimeSale;
    private bool isFirstShow;

    public static bool Exits => Exist;

    public SalePack? TodayPack { get; private set; }

    public bool HaveSaleToday => TodayPack != null && packAvailable.Count > 0;

    /// <summary>The end of the period. Reading it after that end begins the next, so read it before <see cref="TodayPack"/>.</summary>
    public DateTime TimeEnd
    {
        get
        {
            if (endTimeSale < Time.Now) InitPack();
            return endTimeSale;
        }
    }

    /// <summary>Offers today's pack unasked, once a run.</summary>
    public void ShowFirtTime()
    {
        if (!isFirstShow || GlobalSetting.Instance.SCREEN != GAME_SCREEN.HOME) return;
        if (Restaurant.Existing is { isBuilding: true }) return;
        ShowTodayPack(false);
        isFirstShow = false;
    }

    public void ShowTodayPack(bool forceShow)
    {
        if (!TutorialManager.Instance.unlockShop || TodayPack is not { } pack) return;
        if (forceShow) PopupSalePack.Instance.ForceShow(pack);
        else PopupSalePack.Instance.Show(pack);
    }

    /// <summary>Hands today's pack, if there is one, to whoever will grant it, and removes it for good.</summary>
    public void TakeTodayPack(Action<SalePack> callback)
    {
        if (TodayPack is not { } pack) return;
        callback.Raise(pack);
        RemoveTodayPack();
        Stored.SetFlag(OnOfferKey, false);
    }

    public void RemoveTodayPack()
    {
        if (TodayPack is not { } pack) return;
        EvtTakeSale.Raise(pack.packName);
        packAvailable.Remove(pack);
        TodayPack = null;
        SavePacks(packAvailable);
    }

    /// <summary>Resumes the stored period, or begins the next one.</summary>
    public void InitPack()
    {
        if (packAvailable.Count == 0) return;
        isFirstShow = true;
        var end = Stored.GetDate(EndKey);
        var hasEnded = end <= Time.Now;
        if (hasEnded)
        {
            RefreshPack();
            Stored.SetFlag(OnOfferKey, true);
        }

        if (end > Time.Now && !IsTooFarOff(end.Value)) endTimeSale = end.Value;
        else Setpack();
        TodayPack = Stored.GetFlag(OnOfferKey, true) ? packAvailable[0] : null;
        if (hasEnded) EvtTurnPack.Raise();
    }

    public void Setpack()
    {
        if (packAvailable is not [var first, ..]) return;
        endTimeSale = Time.Now.AddMinutes(first.timeExistInMinute);
        Stored.SetDate(EndKey, endTimeSale);
    }

    /// <summary>Turns the rotation by one.</summary>
    public void RefreshPack()
    {
        if (packAvailable is [var first, .. var rest]) SavePacks(packAvailable = [.. rest, first]);
    }

    public void SavePacks(List<SalePack> list) => Stored.SetJson(RotationKey, list);

    protected override void OnServiceCreate()
    {
        // An unreadable rotation is not replaced by a fresh one, which would offer the taken packs again.
        if (Prefs.GetString(RotationKey).Length == 0) SavePacks(packAvailable = [.. SalePacks.All]);
        else packAvailable = Stored.GetList<SalePack>(RotationKey)?.FindAll(IsSound) ?? [];
        InitPack();
    }

    protected override void OnServiceDestroy() => Stored.SetFlag(Const.CAN_NOTI_SALE, true);

    private static bool IsSound(SalePack pack) =>
        pack is { packID: not null, packName: not null, timeExistInMinute: > 0, rewards.Count: > 0 }
        && pack.rewards.TrueForAll(reward => reward is { value: > 0 });

    /// <summary>No period is this long, so the clock has been put back; waiting for that end would stall the sale.</summary>
    private bool IsTooFarOff(DateTime end) =>
        (end - Time.Now).TotalMinutes > packAvailable.Concat(SalePacks.All).Max(pack => pack.timeExistInMinute);
}
