namespace Zemble.Economy;

/// <summary>The look that achievements and quests share: a medal with its prize, the goal, and a bar under it.</summary>
internal sealed record GoalRow(Image Icon, Label Goal, ProgressBar Bar, Label Count, Image Gem, Label Reward)
{
    public const float Width = Kit.RowWidth;
    public const float Gap = 18;

    private const float Height = 228;
    private const float TextLeft = 176;

    /// <summary>A tall popup for a list of rows, set low enough to clear the floating gem counter. Returns its panel.</summary>
    public static Node Board(BasePopup popup, string titleKey, Action close, Tone tone)
    {
        var panel = popup.Frame(titleKey, 1440, close, tone, 900).Panel;
        panel.Parent!.At(0, -40);
        return panel;
    }

    /// <summary>Dresses the node as a row. Its bottom right corner is left free for buttons.</summary>
    public static GoalRow Build(Node row, Tone tone, float textWidth)
    {
        row.Shelf(tone, Height);
        var medal = row.Box("Medal", 132, 132, tone.Face, Kit.Raised(tone, ShapeStyle.Round, lip: 10) with { ShadowDrop = 0 });
        var icon = medal.At(Anchor.Left, 90, 6).Node.Picture(null, 92).At(0, 4);

        const float GoalWidth = 480;
        var goal = row.Text("Goal", GoalWidth, 84, 34).Aligned(TextAlign.Left).At(Anchor.TopLeft, TextLeft + GoalWidth / 2, -58)
            .InLanguageFont();
        var bar = row.Bar("Progress", textWidth, 50, tone).At(Anchor.BottomLeft, TextLeft + textWidth / 2, 74);
        var count = bar.Node.Heading("Count", textWidth - 40, 46, 32);

        var gem = row.Picture(RewardArt.Gem, 58).At(Anchor.TopRight, -54, -56);
        var reward = row.Text("Reward", 84, 56, 40).Aligned(TextAlign.Right).At(Anchor.TopRight, -128, -56);
        return new GoalRow(icon, goal, bar, count, gem, reward);
    }
}
