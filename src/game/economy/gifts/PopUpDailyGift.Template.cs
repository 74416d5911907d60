/*
 * Lays out the popup of the three boxes and fills the fields that the other half of the class
 * works with.
 */
namespace Zemble.Economy;

public sealed partial class PopUpDailyGift
{
    private static readonly Tone[] Wrappings = [Tone.Coral, Tone.Sky, Tone.Plum];

    protected override void BuildTemplate()
    {
        var frame = this.Frame("gifts_box_title", 1100, ClosePopupup, width: 920);
        var panel = frame.Panel;
        btnClose = frame.Close!;

        panel.Cat(CatLooks.Host, 0.74f, CatClips.Wave).At(Anchor.TopLeft, 170, -366);
        var bubble = panel.Box("Speech", 540, 190, Color.White, Kit.Outlined(48)).At(Anchor.TopRight, -320, -230).Node;
        tvHint = bubble.Text("Hint", 490, 160, 42).InLanguageFont();

        var table = panel.Card("Table", 850, 560).At(Anchor.Bottom, 0, 432).Node;
        table.Box("Cloth", 790, 142, Palette.Sand, new ShapeStyle { Radius = 24 }).At(0, -200);
        table.Box("Shelf", 820, 44, Palette.Wood, Kit.Outlined(18)).At(0, -124);
        table.Sparkles(760, 200).At(0, 150);
        // The number of wrappings sets the number of boxes, and LoadBoxes rejects a stored list of
        // another length. Each box passes its own index to OnBoxClick, which also picks its reward
        // in listDailyReward. The boxes stand at x -274, 0 and 274.
        listBoxGift =
        [
            .. Wrappings.Select((tone, index) =>
                table.Child($"Box {index + 1}").At((index - 1) * 274, 10).Add(new BoxGift(tone, () => OnBoxClick(index)))),
        ];
        tvTime = DailyGifts.Countdown(panel);
    }
}
