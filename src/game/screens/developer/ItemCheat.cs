namespace Zemble.Screens;

/// <summary>A row of the developer panel that adds the typed amount to the gems or to one booster.</summary>
/// <param name="rewardType">Which of them it is; the reward's value is unused.</param>
public sealed class ItemCheat(GameReward rewardType) : Component
{
    private TextField input = null!;
    private Button plusButton = null!;
    private Label text = null!;

    private BOOSTER_TYPE? Booster => rewardType.type == RewardType.Booster ? (BOOSTER_TYPE)rewardType.id : null;

    private int Amount => Booster is { } booster ? PlayerData.Instance.Owned(booster) : PlayerData.Instance.Gem;

    public void ShowCount() => text.Text = Booster == BOOSTER_TYPE.Supermeow ? $" {Amount}" : $"{Amount}";

    /// <summary>A negative amount takes away.</summary>
    public void TakeReward()
    {
        if (CheatNumber.Read(input.Text, (long)int.MinValue - Amount, (long)int.MaxValue - Amount) is not { } more)
        {
            input.Text = CheatNumber.Refusal;
            return;
        }

        (rewardType with { value = more }).Grant();
        ShowCount();
    }

    protected override void BuildTemplate()
    {
        Node.Picture(RewardArt.Of(rewardType), 90).At(-348, 0);
        text = Node.Text("Count", 250, 80, 42).At(-165, 0);
        input = Node.TextField("Amount", "developer_amount", 310).At(128, 0);
        plusButton = Node.IconButton("Add", "icons/plus", Tone.Green, null, 98).At(350, 0);
    }

    protected override void OnStart()
    {
        plusButton.Clicked += TakeReward;
        ShowCount();
    }
}
