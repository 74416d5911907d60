namespace Zemble.Economy;

/// <summary>The shop's Super Meow row.</summary>
public sealed class ShopSuperMeowItem(int rewardValue) : Component
{
    public void OnClickTake()
    {
        if (HomeUIManager.Existing is { } home)
        {
            home.CollectSuperMeow(rewardValue);
            return;
        }

        // Over a level there is no home screen to play its collect animation.
        ItemEffect.Instance.parentPointGem.Position = Node.Position;
        ItemEffect.Instance.HandleSuperMewEffect();
        GameReward.Booster(BOOSTER_TYPE.Supermeow, rewardValue).Grant();
        PopupWin.Existing?.HandleChangeBee();
    }

    protected override void BuildTemplate()
    {
        Node.Shelf(Tone.Sky, 310);
        Node.Reward(GameReward.Booster(BOOSTER_TYPE.Supermeow, rewardValue), 180).At(Anchor.Left, 132, 24);
        Node.RowTitle().Localised("supermeow_title");
        Node.Paragraph("Note", 540, 84, 31).Aligned(TextAlign.Left).Localised("supermeow_note")
            .At(Anchor.TopLeft, ShopKit.TextLeft + 270, -122);

        // This take makes no sound of its own.
        var btntake = Node.RowTake(null);
        btntake.ClearListeners();
        btntake.Clicked += OnClickTake;
    }
}
