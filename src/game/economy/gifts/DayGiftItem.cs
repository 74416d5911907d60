namespace Zemble.Economy;

/// <summary>One day of the 7-day gift. Its first three children are its looks: ready, claimed and still to come.</summary>
public sealed partial class DayGiftItem : Component
{
    /// <summary>Carries the day, from 0.</summary>
    public ActionEvent.OneParam? EvtClick;

    private Button btnItem = null!;
    private int giftId;

    private enum Look
    {
        Ready,
        Claimed,
        ToCome,
    }

    public bool canClaim { get; private set; }

    public void Init(int id, GiftData gift)
    {
        Node.GetInParents<PopupWeeklyGift>()!.EvtClose += OnClick;
        giftId = id;
        ShowGift(gift);
        Wear(Look.ToCome);
        var (today, lastClaimed) = (PlayerData.Instance.DailyGift, PlayerData.Instance.LastDailyGift);
        if (today >= id && lastClaimed >= id)
            isCompleted();
        else if (today >= id && lastClaimed == id - 1)
            IsReadyForClaim();
    }

    public void OnClick()
    {
        if (!canClaim)
            return;
        canClaim = false;
        EvtClick.Raise(giftId);
        SoundManager.Instance.PlaySoundClip(NameAudioClip.OpenReward);
    }

    /// <summary>Marks the day as claimed.</summary>
    public void isCompleted() => Wear(Look.Claimed);

    /// <summary>Marks the day as the one to claim.</summary>
    public void IsReadyForClaim() => Wear(Look.Ready);

    protected override void OnDisable() => EvtClick = null;

    private void Wear(Look look)
    {
        foreach (var each in Enum.GetValues<Look>())
            Node.Children[(int)each].Active = each == look;
        btnItem.ShowsHand = canClaim = look == Look.Ready;
        prizes.Alpha = look == Look.Claimed ? ClaimedAlpha : 1;
    }
}
