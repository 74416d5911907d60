namespace Zemble.Economy;

/// <summary>Shows what the kitty bank holds, and pays it out. The level waits meanwhile.</summary>
public sealed partial class PopupKittyBank : SingletonPopup<PopupKittyBank>
{
    /// <summary>The popup is a step of the offers at a level's start, which goes on when it has closed.</summary>
    public bool isOffer;

    private readonly HudRequest hud = new();
    private Label value = null!;
    private Label tvSave = null!;
    private Label tvSaveSale = null!;
    private Label tvTimeRemain = null!;
    private ProgressBar prg = null!;
    private Node timer = null!;
    private Node bankArt = null!;

    public void Show()
    {
        if (IsShowed) return;
        var bank = KittybankManager.Instance;
        GameEventManager.Instance.OnPauseGame();
        ShowSavings();
        timer.Active = bank.IsActive;
        HandleTimeChange(bank.TimeRemain);
        bank.EvtTimeChange += HandleTimeChange;
        bank.EvtStateChange += HandleChangeState;
        Show(null, true, null);
        hud.Ask();
    }

    public void Close() => Hide();

    public override void Hide()
    {
        if (IsShowed) Leave(null);
    }

    public void Take()
    {
        if (!IsShowed) return;

        // The bank is emptied at once, so that a window which ends while the popup closes cannot take the gems along.
        var gemValue = KittybankManager.Instance.GemValue;
        var ticket = OwedRewards.Owe(GameReward.Gems(gemValue), null);
        var source = bankArt.Position;
        Leave(() =>
        {
            GlobalEventManager.Instance.OnTrackingCurrencyEarn(KittybankManager.Source, gemValue);
            if (!ticket.Close()) return;
            ItemEffect.Instance.parentPointCoin.Position = source;
            ItemEffect.Instance.CollectGem(gemValue);
        });
        KittybankManager.Instance.TakeKittyBank();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening();
    }

    private void Leave(Action? whenClosed)
    {
        GameEventManager.Instance.OnResumeGame();
        StopListening();
        Hide(whenClosed + EndOffer);
        hud.Release();
    }

    private void EndOffer()
    {
        if (isOffer) GameEventManager.Instance.EvtCloseLevelOffer.Raise();
        isOffer = false;
    }

    private void ShowSavings()
    {
        var bank = KittybankManager.Instance;
        tvSave.Text = $"Save {bank.Saving}% on shopping";
        tvSaveSale.Text = $"+{bank.Saving}%";
        BankRig.ShowSavings(prg, value, bank.GemValue);
    }

    private void HandleTimeChange(TimeSpan time) => tvTimeRemain.Text = time.AsClock();

    private void HandleChangeState(int state)
    {
        if (state == KittybankManager.Hidden) Close();
        else ShowSavings();
    }

    private void StopListening()
    {
        KittybankManager.Existing?.EvtTimeChange -= HandleTimeChange;
        KittybankManager.Existing?.EvtStateChange -= HandleChangeState;
    }
}
