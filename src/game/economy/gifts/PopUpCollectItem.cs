/*
 * Shows a list of rewards as items that fly to the gem counter. Show and ShowDay8 both go through
 * Present, which asks for the HUD, opens the popup, sets the landing point and then spawns the
 * items; they differ only in whether the rewards are granted on the way. Hide gives the HUD
 * request back, so whatever closes the popup must go through it.
 */
namespace Zemble.Economy;

/// <summary>Holds up the rewards of a gift for a moment, flies them away and closes itself.</summary>
public sealed class PopUpCollectItem : SingletonPopup<PopUpCollectItem>
{
    private const float ItemScale = 1.5f;
    private const float ItemPitch = 230;

    private readonly HudRequest hud = new();
    private Node point = null!;
    private Node endPoint = null!;

    public void Show(List<GameReward> rewards, string src) => Present(src, () => TakeReward(rewards));

    /// <summary>Shows rewards that are granted elsewhere.</summary>
    public void ShowDay8(List<GameReward> rewards, string src) => Present(src, () => TakeRewarDaily(rewards));

    /// <summary>
    /// FindAll is used for its side effect too: it grants every reward, in order, before the first
    /// item appears, and keeps those for which Grant returns true. Coins are granted but do not
    /// fly.
    /// </summary>
    public void TakeReward(List<GameReward> rewards) => TakeRewarDaily(rewards.FindAll(DailyGifts.Grant));

    /// <summary>Flies the rewards without granting them.</summary>
    public void TakeRewarDaily(List<GameReward> rewards)
    {
        foreach (var reward in rewards)
            SpwanGift(RewardArt.Of(reward), reward.value);
    }

    public void SpwanGift(Sprite sprite, float value)
    {
        var item = point.Child("Item").Scaled(ItemScale).Add(new CollectItem(sprite, $"{value}", endPoint));
        // Each new item recentres the whole row: two stand at -115 and 115, three at -230, 0 and
        // 230. The new one moves only after it has its place.
        foreach (var (index, shown) in point.Children.Index())
            shown.At((index - (point.Children.Count - 1) / 2f) * ItemPitch, 0);
        item.Move();
    }

    public override void Hide()
    {
        hud.Release();
        base.Hide();
    }

    protected override void BuildTemplate()
    {
        var root = this.Popping();
        root.Rays(900).At(0, 120);
        root.Picture("fx/glow", 760).At(0, 120);
        root.Cat(CatLooks.Host, 1.3f, CatClips.Cheer).At(0, -520);
        root.Confetti().At(0, 420);
        root.Ribbon(720, Tone.Gold).Title.Localised("gifts_collected").Node.Parent!.At(0, 470);
        point = root.Child("Items").At(0, 140);
        endPoint = root.Child("Landing");
    }

    private void Present(string source, Action spawn)
    {
        Log.Info("Collecting " + source);
        hud.Ask();
        base.Show();
        // Must be set before spawn, because each item is handed endPoint as its target.
        endPoint.Position = ItemEffect.Instance.iconGem.Position;
        spawn();

        // It is the items that close the popup when they land.
        if (point.Children.Count == 0)
            Hide();
    }
}
