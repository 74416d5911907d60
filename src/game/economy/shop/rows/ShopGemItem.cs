/*
 * Draws one gem pack as a tile. A tap moves the gems' start point onto the tile, plays the collect
 * effect and reports the same amount to tracking.
 */
namespace Zemble.Economy;

/// <summary>A gem pack of the shop.</summary>
public sealed class ShopGemItem(CountPack pack) : Component
{
    /// <summary>The anchor that the gems fly from.</summary>
    internal Node? pointSpwanItems;

    private readonly int rewardValue = pack.Count;

    public void OnClickTake()
    {
        pointSpwanItems?.Position = Node.Position;
        ItemEffect.Instance.CollectGem(rewardValue);
        GlobalEventManager.Instance.OnTrackingCurrencyEarn(pack.TrackingName, rewardValue);
    }

    protected override void BuildTemplate() =>
        Node.Tile(Tone.Pink, pack.Art, OnClickTake).Amount.Text = $"{rewardValue} {Kit.GemTag}";

    /// <summary>
    /// Every tile borrows this one shared node, so a tap has to reposition it first.
    /// </summary>
    protected override void OnEnable() => pointSpwanItems = ItemEffect.Instance.parentPointGem;
}
