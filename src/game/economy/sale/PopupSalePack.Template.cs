/*
 * Builds the sale popup's frame, with the name, timer, buttons and reward card, and a set of pack
 * pictures beside it. The row in the card is left empty here; ShowRewards fills it with a pack's
 * rewards and can be called again for another pack.
 */
namespace Zemble.Economy;

public sealed partial class PopupSalePack
{
    private Node rewardRow = null!;

    protected override void BuildTemplate()
    {
        const float ArtHeight = 210;
        var frame = this.Frame("sale_title", 1280, Close);
        var panel = frame.Panel;
        btnClose = frame.Close!;
        panel.Rays(560).At(0, ArtHeight);
        tvPackname = panel.Heading("Name", 740, 90, 68).At(0, 492).Colored(Tone.Gold.Face).InLanguageFont();
        rewardRow = panel.Card("Rewards", 780, 230).At(0, -150).Node.Row("Row", 50).At(0, 16);
        tvTimeRemain = panel.Timer(660, 80, 38);
        tvTimeRemain.Node.Parent!.At(0, -346);
        btnTake = panel.TextButton("Take", "shop_take", Tone.Green, Take).At(0, -504);
        btnTake.Node.Pulse();

        // The pictures stand outside the frame, so that they stay for the fly-in when the frame goes.
        itemNeedToExit = [panel.Parent!];
        // One hidden picture per entry in SalePacks.Looks, at the same index. They share one spot,
        // so two shown at once would overlap.
        packs = [.. Enumerable.Range(0, SalePacks.Looks.Count).Select(index => Node.SaleArt(index).At(0, ArtHeight).Hidden())];
        Node.Sparkles(680, 380).At(0, ArtHeight);
    }

    private void ShowRewards(List<GameReward> rewards)
    {
        // Clears the row first, or the rewards of an earlier call would stay beside the new ones.
        FunctionCommon.DeleteAllChild(rewardRow);
        foreach (var reward in rewards) rewardRow.Reward(reward, 136);
    }
}
