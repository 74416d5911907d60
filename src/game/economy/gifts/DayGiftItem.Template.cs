/*
 * Builds the card of one gift day and fills it. BuildTemplate makes the three looks and the title
 * and prize row they share; ShowGift, which Init calls before Wear picks a look, writes the day
 * and its rewards.
 */
namespace Zemble.Economy;

public sealed partial class DayGiftItem
{
    private const float ClaimedAlpha = 0.45f;
    private const float PrizesY = -14;

    private Label title = null!;
    private Node prizes = null!;

    protected override void BuildTemplate()
    {
        // Wear finds the looks as children 0 to 2 in the order of the Look enum, so these cards
        // must be created first and in this order.
        var ready = Card("Ready", Tone.Gold);
        ready.Rays(220).At(0, PrizesY);
        ready.Sparkles(Node.Size.X - 40, 200).At(0, PrizesY);
        ready.Pulse(0.04f);
        Card("Claimed", Tone.Green).Tick(64).At(Anchor.BottomRight, -16, 22);
        Card("To come", Node.Size.X > Node.Size.Y ? Tone.Plum : Tone.Sky);

        title = Node.Heading("Day", 220, 56, 40).At(Anchor.Top, 0, -42).InLanguageFont();
        prizes = Node.Row("Prizes", 0).At(0, PrizesY);
        btnItem = Node.Add<Button>(button => button.Clicked += OnClick);
    }

    private Node Card(string name, Tone tone)
    {
        var card = Node.Child(name).Shelf(tone, Node.Size.Y, Node.Size.X);
        card.Box("Band", Node.Size.X - 28, 60, tone.Face, new ShapeStyle { Radius = 26 }).At(Anchor.Top, 0, -42);
        return card;
    }

    private void ShowGift(GiftData gift)
    {
        title.Text = FunctionCommon.FormatString(GameLanguage.Get("gifts_day"), giftId + 1);
        // Two rewards on a card 260 wide get (260 - 40) / 2 = 110 each; four on one 824 wide would
        // get 196 and are held to 146.
        var size = Math.Min(146, (Node.Size.X - 40) / gift.rewards.Count);
        prizes.Get<RowLayout>()!.Spacing = new Vector2(Node.Size.X > Node.Size.Y ? 44 : 4, 0);
        // Init runs at each opening of the popup, so without this the prizes would pile up.
        FunctionCommon.DeleteAllChild(prizes);
        foreach (var reward in gift.rewards)
            prizes.Reward(reward, size);
    }
}
