/*
 * Gives Super Meows over a level or from the shop. Show and ShowInShop share Open, which pauses
 * the game and stores isInShop, and Take reads that to choose between paying at once and paying
 * after the popup has hidden.
 */
namespace Zemble.Economy;

/// <summary>The three Super Meow packs. Over a level a take closes the popup; from the shop it stays for more.</summary>
public sealed partial class PopupSuperMeow : SingletonPopup<PopupSuperMeow>
{
    private Label tvOwned = null!;
    private bool isInShop;

    public void Show() => Open(inShop: false);

    public void ShowInShop() => Open(inShop: true);

    public override void Hide()
    {
        // Resumes only if the popup is showing, to match the pause in Open.
        if (IsShowed) GameEventManager.Instance.OnResumeGame();
        base.Hide();
    }

    protected override void OnEnable()
    {
        PlayerData.Instance.EvtBeesChange += ShowOwned;
        // The event reports changes only, so the current count is written at once.
        ShowOwned(PlayerData.Instance.Bees);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayerData.Existing?.EvtBeesChange -= ShowOwned;
    }

    private static void Pay(OwedRewards.Ticket ticket)
    {
        ticket.Settle();
        PopupWin.Existing?.HandleChangeBee();
    }

    private void Open(bool inShop)
    {
        isInShop = inShop;
        if (!IsShowed) GameEventManager.Instance.OnPauseGame();
        Show(null, true, null);
    }

    private void Take(CountPack pack, Node source)
    {
        GlobalEventManager.Instance.OnTrackingResourceEarn(BOOSTER_TYPE.Supermeow, pack.TrackingName, pack.Count);
        var ticket = OwedRewards.Owe(GameReward.Booster(BOOSTER_TYPE.Supermeow, pack.Count), null);
        if (isInShop)
        {
            // The fly-in point moves to the pressed button before the effect starts.
            ItemEffect.Instance.parentPointGem.Position = source.Position;
            ItemEffect.Instance.HandleSuperMewEffect();
            Pay(ticket);
        }
        else
        {
            // The resume sits in the Hide without a callback, so this path makes the call itself.
            GameEventManager.Instance.OnResumeGame();
            Hide(() => Pay(ticket));
        }
    }

    private void ShowOwned(object? count) => tvOwned.Text = $"{count}";
}
