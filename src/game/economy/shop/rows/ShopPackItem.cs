namespace Zemble.Economy;

/// <summary>A bundle of gems and boosters in the shop.</summary>
public sealed class ShopPackItem(Bundle bundle) : Component
{
    private readonly IReadOnlyList<GameReward> rewards = bundle.Rewards;
    private Node[] effect = [];

    public void OnClickTake() => PackDelivery.FromRow(rewards, effect, "shop", bundle.TrackingName);

    /// <summary>Grants the bundle through the home screen's collect animation, unreported.</summary>
    public void GetReward() => PackDelivery.AtHome(OwedRewards.Owe(rewards, null), () =>
    {
        foreach (var _ in rewards.Where(reward => reward.type == RewardType.Gem)) Log.Info("232");
    });

    protected override void BuildTemplate()
    {
        Node.Shelf(bundle.Tone, ShopKit.PackRowHeight).RowArt(bundle.Art, 236);
        Node.RowTitle().Localised(bundle.TitleKey);
        effect = Node.RowRewards(rewards);
        Node.RowTake(OnClickTake);
        Node.Sticker(270).Localised(bundle.TagKey).Node.Parent!.At(Anchor.BottomLeft, ShopKit.TextLeft + 140, 80);
    }
}
