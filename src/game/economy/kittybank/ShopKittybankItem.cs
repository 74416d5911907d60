/*
 * Builds the kitty bank's shop row, keeps it in step with the bank and pays the bank out from it.
 * OnStart subscribes Refresh to the manager's state event and calls it once by hand; from then on
 * a state change redraws the bar and the saving, and decides whether the row is shown.
 */
namespace Zemble.Economy;

/// <summary>The kitty bank's row in the shop. It shows only while the bank can be taken.</summary>
public sealed class ShopKittybankItem : Component
{
    private ProgressBar prgBar = null!;
    private Label tvValue = null!;
    private Label tvSave = null!;

    public void OnClickTake()
    {
        var bank = KittybankManager.Instance;
        GlobalEventManager.Instance.OnTrackingCurrencyEarn(KittybankManager.Source, bank.GemValue);
        ItemEffect.Instance.parentPointGem.Position = Node.Position;
        ItemEffect.Instance.CollectGem(bank.GemValue);
        // Comes last because GemValue is read twice above, and taking the bank empties it.
        bank.TakeKittyBank();
    }

    protected override void BuildTemplate()
    {
        Node.Shelf(Tone.Pink, 320).RowArt("items/kitty-bank", 240);
        Node.RowTitle().Localised("bank_title");
        (prgBar, tvValue) = Node.BankBar(520, 56);
        prgBar.At(Anchor.TopLeft, ShopKit.TextLeft + 282, -128);
        tvSave = Node.Sticker(270);
        tvSave.Node.Parent!.At(Anchor.BottomLeft, ShopKit.TextLeft + 140, 80);
        Node.RowTake(OnClickTake);
    }

    protected override void OnStart()
    {
        KittybankManager.Instance.EvtStateChange += Refresh;
        Refresh(KittybankManager.Instance.State);
    }

    /// <summary>
    /// Existing may be null when the manager has gone first, and then there is nothing to
    /// unsubscribe from.
    /// </summary>
    protected override void OnDestroy() => KittybankManager.Existing?.EvtStateChange -= Refresh;

    private void Refresh(int state)
    {
        var bank = KittybankManager.Instance;
        PopupShop.SetOfferVisible(Node, bank.CanBeTaken);
        BankRig.ShowSavings(prgBar, tvValue, bank.GemValue);
        tvSave.Text = $"SAVE {bank.Saving}%";
    }
}
