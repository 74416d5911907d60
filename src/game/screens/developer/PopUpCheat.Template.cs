/*
 * Builds the panel's rows from the top down and wires each button straight to its handler in the
 * class. The level row and the gift row also fill the fields that those handlers read and write.
 * Gems and boosters get an ItemCheat each, which runs its own row.
 */
namespace Zemble.Screens;

public sealed partial class PopUpCheat
{
    private const float RowStep = 136;
    private const float TopRowY = 596;

    private static readonly BOOSTER_TYPE[] Boosters =
        [BOOSTER_TYPE.KittyPaw, BOOSTER_TYPE.Catfish, BOOSTER_TYPE.RaveduDezo, BOOSTER_TYPE.Supermeow];

    protected override void BuildTemplate()
    {
        var panel = this.Frame("developer_title", 1520, Hide, Tone.Plum, 920).Panel;
        var rows = 0;
        // The shared counter goes up with each call, so the order of the calls is the order on
        // screen: the first row sits at 596, the second at 460. Cards are 10 shorter than the
        // step, which leaves the gap between them.
        Node Row(string name) => panel.Card(name, 840, RowStep - 10).At(0, TopRowY - RowStep * rows++).Node;

        var level = Row("Level");
        textLevel = level.Text("Highest", 230, 90, 38).At(-290, 0);
        input = level.TextField("Number", "developer_level", 220).At(-55, 0);
        Command(level, "Set", "developer_set", Tone.Green, HandleOnClieckButtonInit, 210).At(178, 0);
        level.IconButton("Plus", "icons/plus", Tone.Gold, HandleOnClickButtonPlus, 98).At(350, 0);

        // The zero is a placeholder: ItemCheat puts the typed amount in its place before granting.
        Row("Gems").Add(new ItemCheat(GameReward.Gems(0)));
        foreach (var booster in Boosters)
            Row($"{booster}").Add(new ItemCheat(GameReward.Booster(booster, 0)));

        var gift = Pictured(Row("Gift"), "icons/calendar");
        textDay = gift.Text("Day", 320, 90, 38).At(-120, 0);
        Command(gift, "NextDay", "developer_next_day", Tone.Sky, CheatDayInDailyGift).At(234, 0);

        var member = Pictured(Row("Membership"), "icons/crown");
        Command(member, "VipLabel", "developer_vip_label", Tone.Sky, MemberShip).At(-112, 0);
        Command(member, "EndVip", "developer_end_vip", Tone.Sky, CheatTimeMemberShip).At(234, 0);

        var profit = Pictured(Row("Profit"), "icons/clock");
        // At 676 wide around 61 it spans -277 to 399, just as the pairs of 330-wide buttons at
        // -112 and 234 do.
        Command(profit, "ProfitHour", "developer_profit_hour", Tone.Sky, OnCheatIdleProfit, 676).At(61, 0);

        var cap = Pictured(Row("Profit cap"), "items/till");
        Command(cap, "InstantProfit", "developer_profit_instant", Tone.Sky, OnCheatProfit).At(-112, 0);
        Command(cap, "NormalProfit", "developer_profit_normal", Tone.Sky, OffCheatProfit).At(234, 0);
    }

    /// <summary>
    /// Gives back the row, reached through the picture's parent, so that the caller can go on
    /// adding to it.
    /// </summary>
    private static Node Pictured(Node row, Sprite icon) => row.Picture(icon, 90).At(-348, 0).Node.Parent!;

    private static Button Command(Node row, string name, string key, Tone tone, Action run, float width = 330) =>
        row.TextButton(name, key, tone, run, width, 100);
}
