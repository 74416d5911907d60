namespace Zemble.Economy;

/// <summary>A plain gem pack that pays after a moment, with no fly-in and no report.</summary>
public sealed class GemShopButton(int rewardValue, Sprite art) : Component
{
    private const float PayDelay = 1.4f;

    public void OnClickTake() => Invoke(OwedRewards.Owe(GameReward.Gems(rewardValue), Node).Settle, PayDelay);

    protected override void BuildTemplate() => Node.Tile(Tone.Pink, art, OnClickTake).Amount.Text = $"{rewardValue} {Kit.GemTag}";
}
